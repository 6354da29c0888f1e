namespace Fossaro.Engine;

/// <summary>Reads and writes picture files. It may be used from any thread.</summary>
public interface IPictureCodec
{
    /// <summary>
    /// The size of a PNG or JPEG file from its header, or null when it is neither or its header is damaged. It is
    /// what the file claims, even when <see cref="Decode(byte[])"/> refuses it as too large.
    /// </summary>
    (int Width, int Height)? Measure(byte[] file);

    /// <summary>
    /// Whether <see cref="Decode(byte[], int)"/> would refuse the file from its header, and why, without decoding any
    /// of it: damaged, or too large for what its decoding would hold. One that the header allows may still be found
    /// damaged as it is decoded.
    /// </summary>
    PictureCheck Check(byte[] file, int longestSide);

    /// <summary>
    /// Null, and never an exception, for a file that is corrupt or cut short, and for a picture larger than any camera
    /// or screen has, which is refused from its header before anything is decoded.
    /// </summary>
    Texture? Decode(byte[] file);

    /// <summary>
    /// Like <see cref="Decode(byte[])"/>, but a picture with a side longer than the given one is reduced, keeping its
    /// aspect, as it is decoded. A longest side below 1 stands for no reduction.
    /// </summary>
    Texture? Decode(byte[] file, int longestSide);

    /// <summary>Draws an SVG file at the given size; null when it cannot be read.</summary>
    Texture? Rasterise(byte[] svg, int width, int height);

    /// <summary>A picture that is not <see cref="Texture.HasAlpha"/> is written as 24-bit RGB.</summary>
    byte[] EncodePng(Texture picture);

    byte[] EncodeJpeg(Texture picture);
}

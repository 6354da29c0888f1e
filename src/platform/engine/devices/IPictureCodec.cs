namespace Fossaro.Engine;

/// <summary>Reads and writes picture files. It may be used from any thread.</summary>
public interface IPictureCodec
{
    /// <summary>The size of a PNG or JPEG file from its header, or null when it is neither.</summary>
    (int Width, int Height)? Measure(byte[] file);

    /// <summary>Null for a file that is corrupt, cut short or absurdly large.</summary>
    Texture? Decode(byte[] file);

    /// <summary>
    /// Like <see cref="Decode(byte[])"/>, but a picture with a side longer than the given one is reduced, keeping its
    /// aspect, as it is decoded: however many pixels the file holds, the memory taken is that of the result.
    /// </summary>
    Texture? Decode(byte[] file, int longestSide);

    /// <summary>Draws an SVG file at the given size; null when it cannot be read.</summary>
    Texture? Rasterise(byte[] svg, int width, int height);

    /// <summary>A picture that is not <see cref="Texture.HasAlpha"/> is written as 24-bit RGB.</summary>
    byte[] EncodePng(Texture picture);

    byte[] EncodeJpeg(Texture picture);
}

/*
 * Reads picture files and SVG into textures, and writes textures as PNG or JPEG. Reading goes
 * through SkiaFiles, whose bitmap SkiaPictures.ToTexture copies into a Texture before it is
 * disposed; a null bitmap becomes a null result. Writing goes the other way, through
 * SkiaPictures.ToBitmap and the shared Encode.
 */
using SkiaSharp;

namespace Fossaro.Desktop;

public sealed class SkiaPictureCodec : IPictureCodec
{
    private const int JpegQuality = 90;

    /// <summary>A child is waiting while a photo is written, so speed counts for more than size.</summary>
    private static readonly SKPngEncoderOptions QuickPng = new(SKPngEncoderFilterFlags.Sub, zLibLevel: 1);

    public (int Width, int Height)? Measure(byte[] file)
    {
        using var codec = SkiaFiles.Open(file);
        return codec == null ? null : Orientation.UprightSize(codec);
    }

    public PictureCheck Check(byte[] file, int longestSide) => SkiaFiles.Check(file, longestSide);

    /// <summary>
    /// Zero turns reduction off, as SkiaFiles reduces only for a longest side above 0.
    /// </summary>
    public Texture? Decode(byte[] file) => Decode(file, 0);

    public Texture? Decode(byte[] file, int longestSide)
    {
        using var bitmap = SkiaFiles.Decode(file, SKAlphaType.Unpremul, longestSide);
        return bitmap == null ? null : SkiaPictures.ToTexture(bitmap);
    }

    public Texture? Rasterise(byte[] svg, int width, int height)
    {
        using var bitmap = SkiaFiles.Rasterise(svg, width, height);
        return bitmap == null ? null : SkiaPictures.ToTexture(bitmap);
    }

    public byte[] EncodePng(Texture picture) => Encode(picture, pixels => pixels.Encode(QuickPng));

    public byte[] EncodeJpeg(Texture picture) =>
        Encode(picture, pixels => pixels.Encode(SKEncodedImageFormat.Jpeg, JpegQuality));

    private static byte[] Encode(Texture picture, Func<SKPixmap, SKData?> encode)
    {
        // The pixmap points into the bitmap's memory, so the bitmap is declared first and thus
        // disposed after it.
        using var bitmap = SkiaPictures.ToBitmap(picture);
        using var pixels = bitmap.PeekPixels();
        using var file = encode(pixels) ?? throw new IOException("The picture could not be encoded.");
        return file.ToArray();
    }
}

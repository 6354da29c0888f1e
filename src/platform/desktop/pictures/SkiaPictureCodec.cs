using SkiaSharp;
using Svg.Skia;

namespace Fossaro.Desktop;

public sealed class SkiaPictureCodec : IPictureCodec
{
    /// <summary>More than any screen has; a file that claims more is damaged or hostile.</summary>
    private const long MostPixels = 64_000_000;

    private const int JpegQuality = 90;

    /// <summary>A child is waiting while a photo is written, so speed counts for more than size.</summary>
    private static readonly SKPngEncoderOptions QuickPng = new(SKPngEncoderFilterFlags.Sub, zLibLevel: 1);

    public (int Width, int Height)? Measure(byte[] file)
    {
        using var codec = Open(file);
        return codec == null ? null : (codec.Info.Width, codec.Info.Height);
    }

    public Texture? Decode(byte[] file)
    {
        using var codec = Open(file);
        if (codec == null || (long)codec.Info.Width * codec.Info.Height > MostPixels)
            return null;

        using var bitmap = new SKBitmap(SkiaPictures.Layout(codec.Info.Width, codec.Info.Height, SKAlphaType.Unpremul));
        if (codec.GetPixels(bitmap.Info, bitmap.GetPixels()) != SKCodecResult.Success)
            return null;

        var picture = SkiaPictures.ToTexture(bitmap);
        picture.HasAlpha = codec.Info.AlphaType != SKAlphaType.Opaque;
        return picture;
    }

    public Texture? Rasterise(byte[] svg, int width, int height)
    {
        using var document = new SKSvg();
        if (Parse(document, svg) is not { } drawing)
            return null;

        return SkiaPictures.Paint(width, height, canvas =>
        {
            canvas.Scale(width / drawing.CullRect.Width, height / drawing.CullRect.Height);
            canvas.DrawPicture(drawing);
        });
    }

    public byte[] EncodePng(Texture picture) => Encode(picture, pixels => pixels.Encode(QuickPng));

    public byte[] EncodeJpeg(Texture picture) =>
        Encode(picture, pixels => pixels.Encode(SKEncodedImageFormat.Jpeg, JpegQuality));

    private static SKCodec? Open(byte[] file)
    {
        using var data = SKData.CreateCopy(file);
        return SKCodec.Create(data);
    }

    private static SKPicture? Parse(SKSvg document, byte[] svg)
    {
        try
        {
            return document.Load(new MemoryStream(svg));
        }
        catch (System.Xml.XmlException)
        {
            return null;
        }
    }

    private static byte[] Encode(Texture picture, Func<SKPixmap, SKData?> encode)
    {
        using var bitmap = SkiaPictures.ToBitmap(picture);
        using var pixels = bitmap.PeekPixels();
        using var file = encode(pixels) ?? throw new IOException("The picture could not be encoded.");
        return file.ToArray();
    }
}

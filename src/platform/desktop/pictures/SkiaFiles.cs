using System.Runtime.InteropServices;
using SkiaSharp;
using Svg.Skia;

namespace Fossaro.Desktop;

/// <summary>Reads picture files into Skia's bitmaps, on any thread. An unreadable file gives null.</summary>
internal static class SkiaFiles
{
    /// <summary>Vector art is drawn in bands of about this many pixels, side by side on all cores.</summary>
    private const int PixelsOfABand = 200_000;

    /// <summary>Reads the file where it lies, without a copy: it may be as large as any file that is read.</summary>
    public static SKCodec? Open(byte[] file)
    {
        var pinned = GCHandle.Alloc(file, GCHandleType.Pinned);
        SKData? data = null;
        try
        {
            data = SKData.Create(pinned.AddrOfPinnedObject(), file.Length, (_, _) => pinned.Free());
        }
        finally
        {
            // Without the data, nothing is left to free the file.
            if (data == null)
                pinned.Free();
        }

        using (data)
            return SKCodec.Create(data);
    }

    /// <summary>
    /// Whether the file begins as a picture of a kind that Skia reads, even one whose header is damaged; Skia knows a
    /// kind by its first bytes.
    /// </summary>
    public static bool IsOfAKindRead(ReadOnlySpan<byte> file)
    {
        const int FirstBytes = 4096;
        using var start = new SKMemoryStream(file[..Math.Min(file.Length, FirstBytes)].ToArray());
        using var codec = SKCodec.Create(start, out var result);
        return result != SKCodecResult.Unimplemented;
    }

    /// <summary>What <see cref="Decode"/> would make of the file's header, without decoding any of it.</summary>
    public static PictureCheck Check(byte[] file, int longestSide = int.MaxValue)
    {
        using var codec = Open(file);
        if (codec == null)
            return WhyUnread(file);
        return IsReduced(codec, longestSide)
            ? ReducedDecoding.Check(codec, file, ReducedDecoding.Fitted(codec.Info.Size, longestSide))
            : PictureLimits.Check(codec, file, isWhole: true);
    }

    /// <summary>Why Skia cannot read the file's header.</summary>
    private static PictureCheck WhyUnread(byte[] file)
    {
        if (!IsOfAKindRead(file))
            return PictureCheck.NotAPicture;
        return JpegFrames.ScansOf(file) == JpegScans.NoHeight ? PictureLimits.NoHeight : PictureCheck.Damaged;
    }

    /// <summary>The picture upright, as its camera was held.</summary>
    /// <param name="alpha">How to store alpha, should the file have any; a reduced picture has it premultiplied.
    /// </param>
    /// <param name="longestSide">The most pixels that either side may have; a larger picture is reduced as it is
    /// decoded, so that its file's size never decides how much memory it takes. Below 1, it is not reduced.</param>
    public static SKBitmap? Decode(byte[] file, SKAlphaType alpha, int longestSide = int.MaxValue)
    {
        using var codec = Open(file);
        if (codec == null)
            return null;
        var stored = IsReduced(codec, longestSide)
            ? ReducedDecoding.Decode(file, codec, ReducedDecoding.Fitted(codec.Info.Size, longestSide))
            : DecodeWhole(codec, file, alpha);
        return stored == null ? null : Orientation.Upright(stored, codec.EncodedOrigin);
    }

    private static SKBitmap? DecodeWhole(SKCodec codec, byte[] file, SKAlphaType alpha)
    {
        if (!PictureLimits.Check(codec, file, isWhole: true).MayBeDecoded)
            return null;

        var bitmap = new SKBitmap(
            SkiaPictures.Layout(codec.Info.Width, codec.Info.Height, codec.Info.IsOpaque ? SKAlphaType.Opaque : alpha));
        if (codec.GetPixels(bitmap.Info, bitmap.GetPixels()) == SKCodecResult.Success)
            return bitmap;

        bitmap.Dispose();
        return null;
    }

    private static bool IsReduced(SKCodec codec, int longestSide) =>
        longestSide > 0 && Math.Max(codec.Info.Width, codec.Info.Height) > longestSide;

    /// <summary>The result has premultiplied alpha.</summary>
    public static SKBitmap? Rasterise(byte[] svg, int width, int height)
    {
        using var document = new SKSvg();
        if (Parse(document, svg) is not { } drawing)
            return null;

        var bitmap = new SKBitmap(SkiaPictures.Layout(width, height, SKAlphaType.Premul));
        int rows = Math.Max(1, PixelsOfABand / bitmap.Width);
        Parallel.For(0, (bitmap.Height + rows - 1) / rows, band => DrawBand(drawing, bitmap, band * rows, rows));
        return bitmap;
    }

    private static void DrawBand(SKPicture drawing, SKBitmap bitmap, int top, int rows)
    {
        var layout = bitmap.Info with { Height = Math.Min(rows, bitmap.Height - top) };
        using var band = SKSurface.Create(layout, bitmap.GetAddress(0, top), bitmap.RowBytes);
        band.Canvas.Clear();
        band.Canvas.Translate(0, -top);
        band.Canvas.Scale(bitmap.Width / drawing.CullRect.Width, bitmap.Height / drawing.CullRect.Height);
        band.Canvas.DrawPicture(drawing);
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
}

/*
 * Paints pictures and converts them to and from textures, as RGBA8 in the format that Layout sets.
 * Both directions turn the rows over in CopyFlipped. Textures hold straight alpha, so ToTexture
 * undoes premultiplication first.
 */
using SkiaSharp;

namespace Fossaro.Desktop;

/// <summary>
/// Carries pixels between Skia, whose first row is the top one, and the engine, whose first is the bottom.
/// </summary>
internal static class SkiaPictures
{
    /// <summary>
    /// Sides below 1 become 1, so a text of width 0 still gets a bitmap.
    /// </summary>
    public static SKImageInfo Layout(int width, int height, SKAlphaType alpha) =>
        new(Math.Max(1, width), Math.Max(1, height), SKColorType.Rgba8888, alpha);

    /// <summary>Draws on a transparent picture.</summary>
    public static Texture Paint(int width, int height, Action<SKCanvas> draw)
    {
        using var bitmap = new SKBitmap(Layout(width, height, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        draw(canvas);
        return ToTexture(bitmap);
    }

    public static Texture ToTexture(SKBitmap bitmap)
    {
        // ReadPixels converts to straight alpha; the inner call then skips this branch, as its
        // bitmap is Unpremul.
        if (bitmap.AlphaType == SKAlphaType.Premul)
        {
            using var straight = new SKBitmap(bitmap.Info.WithAlphaType(SKAlphaType.Unpremul));
            using var pixels = bitmap.PeekPixels();
            pixels.ReadPixels(straight.Info, straight.GetPixels(), straight.RowBytes);
            return ToTexture(straight);
        }

        var picture = new Texture(bitmap.Width, bitmap.Height) { HasAlpha = !bitmap.Info.IsOpaque };
        CopyFlipped(bitmap.GetPixelSpan(), picture.Pixels, bitmap.RowBytes);
        return picture;
    }

    public static SKBitmap ToBitmap(Texture picture)
    {
        var alpha = picture.HasAlpha ? SKAlphaType.Unpremul : SKAlphaType.Opaque;
        var bitmap = new SKBitmap(Layout(picture.Width, picture.Height, alpha));
        var pixels = bitmap.GetPixelSpan();
        CopyFlipped(picture.Pixels, pixels, bitmap.RowBytes);
        // Alpha is at bytes 3, 7, 11 and so on; without HasAlpha it becomes 255, as the Opaque
        // layout promises.
        for (int index = 3; !picture.HasAlpha && index < pixels.Length; index += Texture.BytesPerPixel)
            pixels[index] = byte.MaxValue;
        return bitmap;
    }

    private static void CopyFlipped(ReadOnlySpan<byte> from, Span<byte> to, int rowBytes)
    {
        // Of three 8-byte rows, start 0 goes to 16, 8 to 8 and 16 to 0; both sides must share one
        // row length.
        for (int start = 0; start < from.Length; start += rowBytes)
            from.Slice(start, rowBytes).CopyTo(to[(from.Length - start - rowBytes)..]);
    }
}

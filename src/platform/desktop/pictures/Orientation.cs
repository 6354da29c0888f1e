using System.Runtime.InteropServices;
using SkiaSharp;

namespace Fossaro.Desktop;

/// <summary>
/// Turns a picture upright as its camera says it was held (its EXIF orientation), which Skia's decoder reads but does
/// not apply. Every decoded picture passes here, so a photo is shown, reduced and measured the same way everywhere.
/// </summary>
internal static class Orientation
{
    /// <summary>Whether the picture is stored on its side, its width and height swapped.</summary>
    public static bool IsOnItsSide(SKEncodedOrigin origin) =>
        origin is SKEncodedOrigin.LeftTop or SKEncodedOrigin.RightTop or SKEncodedOrigin.RightBottom
            or SKEncodedOrigin.LeftBottom;

    /// <summary>The size of the picture as it is shown.</summary>
    public static (int Width, int Height) UprightSize(SKCodec codec)
    {
        var (width, height) = (codec.Info.Width, codec.Info.Height);
        return IsOnItsSide(codec.EncodedOrigin) ? (height, width) : (width, height);
    }

    /// <summary>
    /// The picture upright: the same bitmap if it is stored so, else a new one, and the stored one is disposed. Its
    /// pixels are moved, not drawn, so that they are kept exactly and alpha of any kind stays as it is; Skia offers
    /// that only by drawing.
    /// </summary>
    public static SKBitmap Upright(SKBitmap stored, SKEncodedOrigin origin)
    {
        if (origin == SKEncodedOrigin.TopLeft || stored.BytesPerPixel != sizeof(uint))
            return stored;

        var (width, height) = IsOnItsSide(origin) ? (stored.Height, stored.Width) : (stored.Width, stored.Height);
        var upright = new SKBitmap(stored.Info.WithSize(width, height));
        var from = MemoryMarshal.Cast<byte, uint>(stored.GetPixelSpan());
        var to = MemoryMarshal.Cast<byte, uint>(upright.GetPixelSpan());
        int fromRow = stored.RowBytes / sizeof(uint), toRow = upright.RowBytes / sizeof(uint);
        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++)
            {
                var (storedX, storedY) = StoredAt(origin, x, y, stored.Width, stored.Height);
                to[y * toRow + x] = from[storedY * fromRow + storedX];
            }
        }

        stored.Dispose();
        return upright;
    }

    /// <summary>Where the pixel that is shown at (x, y) is stored, in a picture stored at the given size.</summary>
    private static (int X, int Y) StoredAt(SKEncodedOrigin origin, int x, int y, int width, int height) =>
        origin switch
        {
            SKEncodedOrigin.TopRight => (width - 1 - x, y),
            SKEncodedOrigin.BottomRight => (width - 1 - x, height - 1 - y),
            SKEncodedOrigin.BottomLeft => (x, height - 1 - y),
            SKEncodedOrigin.LeftTop => (y, x),
            SKEncodedOrigin.RightTop => (y, height - 1 - x),
            SKEncodedOrigin.RightBottom => (width - 1 - y, height - 1 - x),
            SKEncodedOrigin.LeftBottom => (width - 1 - y, x),
            _ => (x, y),
        };
}

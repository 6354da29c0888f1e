using SkiaSharp;

namespace Fossaro.Desktop;

/// <summary>
/// The pixels of a picture file as the graphics device wants them: premultiplied, with the bottom row first. They
/// can be made on any thread, and stay off the managed heap, which would be slow to give so much memory back.
/// </summary>
internal sealed class Raster : IDisposable
{
    private readonly SKBitmap bitmap;

    private Raster(SKBitmap topFirst)
    {
        bitmap = topFirst;
        Flip(bitmap.GetPixelSpan(), bitmap.RowBytes);
        IsOpaque = bitmap.Info.IsOpaque || Alpha.IsOpaque(Pixels);
    }

    public Vector2 Size => new(bitmap.Width, bitmap.Height);

    public bool IsOpaque { get; }

    public ReadOnlySpan<byte> Pixels => bitmap.GetPixelSpan();

    /// <summary>Null when the file is damaged.</summary>
    public static Raster? OfFile(byte[] file) => Of(SkiaFiles.Decode(file, SKAlphaType.Premul));

    /// <inheritdoc cref="OfFile"/>
    public static Raster? OfArt(byte[] svg, Vector2 size) => Of(SkiaFiles.Rasterise(svg, (int)size.X, (int)size.Y));

    public void Dispose() => bitmap.Dispose();

    private static Raster? Of(SKBitmap? bitmap) => bitmap == null ? null : new Raster(bitmap);

    private static void Flip(Span<byte> pixels, int rowBytes)
    {
        var spare = new byte[rowBytes].AsSpan();
        for (int upper = 0, lower = pixels.Length - rowBytes; upper < lower; upper += rowBytes, lower -= rowBytes)
        {
            pixels.Slice(upper, rowBytes).CopyTo(spare);
            pixels.Slice(lower, rowBytes).CopyTo(pixels[upper..]);
            spare.CopyTo(pixels[lower..]);
        }
    }
}

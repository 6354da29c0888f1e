/*
 * Converts four-byte pixels between straight and premultiplied alpha, and tests for full opacity,
 * taking each pixel's fourth byte as its alpha.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Fossaro.Desktop;

/// <summary>
/// The engine's pictures have straight alpha. The renderer's are premultiplied, because filtering straight alpha
/// drags the colour of invisible pixels into the edges.
/// </summary>
internal static class Alpha
{
    private const uint Opaque = 0xff000000;

    /// <summary>
    /// Read as a little-endian number, a pixel has its alpha on top, so any value below 0xff000000
    /// is not fully opaque.
    /// </summary>
    public static bool IsOpaque(ReadOnlySpan<byte> pixels) =>
        !MemoryMarshal.Cast<byte, uint>(pixels).ContainsAnyInRange(0u, Opaque - 1);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Premultiply(ReadOnlySpan<byte> from, Span<byte> to)
    {
        // Brings over the alpha bytes and the opaque pixels, which the loop leaves alone.
        from.CopyTo(to);
        for (int start = 0; start < from.Length; start += Texture.BytesPerPixel)
        {
            int alpha = from[start + 3];
            for (int channel = start; alpha < byte.MaxValue && channel < start + 3; channel++)
                to[channel] = (byte)((from[channel] * alpha + byte.MaxValue / 2) / byte.MaxValue);
        }
    }

    public static void Straighten(Span<byte> pixels)
    {
        for (int start = 0; start < pixels.Length; start += Texture.BytesPerPixel)
        {
            // Alpha 0 would divide by zero, so such pixels stay as they are. Colour 100 at alpha
            // 128 becomes 25500 / 128 = 199.
            int alpha = pixels[start + 3];
            for (int channel = start; alpha > 0 && channel < start + 3; channel++)
                pixels[channel] = (byte)Math.Min(byte.MaxValue, pixels[channel] * byte.MaxValue / alpha);
        }
    }
}

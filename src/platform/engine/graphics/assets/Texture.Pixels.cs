/*
 * Reads and writes single pixels of a texture held as four bytes each, row after row. Colours run
 * from 0 to 1 outside and from 0 to 255 in the bytes, and Read and Write convert between packed
 * integers and channel vectors.
 */
using System.Runtime.InteropServices;

namespace Fossaro.Engine;

// Reading and writing pixels.
public sealed partial class Texture
{
    /// <summary>A picture with alpha, painted by a function of the position in 0..1.</summary>
    public static Texture Painted(int width, int height, Func<Vector2, Color> paint)
    {
        var picture = new Texture(width, height) { HasAlpha = true };
        for (int y = 0; y < height; y++)
        {
            // Samples at pixel centres: a picture two wide is painted at x = 0.25 and 0.75.
            for (int x = 0; x < width; x++)
                picture.SetPixel(x, y, paint(new Vector2(x + 0.5f, y + 0.5f) / picture.Size));
        }

        return picture;
    }

    public Color GetPixel(int x, int y)
    {
        // Without HasAlpha the stored fourth byte is ignored and the colour comes back opaque.
        var color = Color.From(Read(Pixels, y * Width + x) / 255);
        return HasAlpha ? color : color.WithAlpha(1);
    }

    /// <summary>Call <see cref="Apply"/> after the last change.</summary>
    public void SetPixel(int x, int y, Color color) =>
        Write(Pixels, y * Width + x, Vector4.Clamp(color.ToVector(), Vector4.Zero, Vector4.One) * 255);

    /// <summary>Takes the size and pixels of another picture.</summary>
    public void CopyFrom(Texture other)
    {
        // Resizing comes first because CopyTo throws when the destination is shorter than the
        // source.
        Resize(other.Width, other.Height);
        other.Pixels.CopyTo(Pixels, 0);
        HasAlpha = other.HasAlpha;
        Apply();
    }

    private static Vector4 Read(byte[] bytes, int pixel)
    {
        // The index counts pixels, not bytes: pixel 3 covers bytes 12 to 15.
        uint packed = MemoryMarshal.Cast<byte, uint>(bytes.AsSpan())[pixel];
        return new Vector4(packed & 255, packed >> 8 & 255, packed >> 16 & 255, packed >> 24);
    }

    private static void Write(byte[] bytes, int pixel, Vector4 channels)
    {
        // The casts below truncate, so adding a half rounds to nearest: 127.5 becomes 128, and 255
        // stays 255. Channels must already lie in 0..255, or one would spill into the next.
        channels += new Vector4(0.5f);
        MemoryMarshal.Cast<byte, uint>(bytes.AsSpan())[pixel] =
            (uint)channels.X | (uint)channels.Y << 8 | (uint)channels.Z << 16 | (uint)channels.W << 24;
    }
}

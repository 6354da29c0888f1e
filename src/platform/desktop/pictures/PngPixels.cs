using System.Buffers.Binary;

namespace Fossaro.Desktop;

/// <summary>Turns an unfiltered PNG row, of any colour type and depth, into straight RGBA8.</summary>
internal sealed class PngPixels
{
    private readonly PngHeader header;

    /// <summary>For palette files, and for grey ones below 8 bits, whose few values are looked up.</summary>
    private readonly uint[] colours;

    /// <summary>The one grey or RGB value (at the file's depth) that reads as transparent, if the file names one.
    /// </summary>
    private readonly (int Red, int Green, int Blue)? transparent;

    private PngPixels(PngHeader header, uint[] colours, (int, int, int)? transparent, bool hasAlpha)
    {
        this.header = header;
        this.colours = colours;
        this.transparent = transparent;
        HasAlpha = hasAlpha;
    }

    public bool HasAlpha { get; }

    /// <summary>Bytes of a whole pixel, at least 1, which is how far back the row filters look.</summary>
    public int BytesPerPixel => Math.Max(1, header.Samples * header.BitDepth / 8);

    /// <summary>Null if a palette file has no usable palette, or a transparency chunk has the wrong size.</summary>
    public static PngPixels? Of(PngHeader header, ReadOnlyMemory<byte> palette, ReadOnlyMemory<byte> transparency)
    {
        var alphas = transparency.Span;
        switch (header.ColourType)
        {
            case 3:
                if (palette.Length is 0 or > 768 || palette.Length % 3 != 0 || alphas.Length > palette.Length / 3)
                    return null;
                return new PngPixels(header, Palette(palette.Span, alphas), null, !alphas.IsEmpty);
            case 0 when alphas.Length is not (0 or 2):
            case 2 when alphas.Length is not (0 or 6):
                return null;
            case 0 or 2 when !alphas.IsEmpty:
                var key = header.ColourType == 0
                    ? (Sample(alphas, 0), Sample(alphas, 0), Sample(alphas, 0))
                    : (Sample(alphas, 0), Sample(alphas, 1), Sample(alphas, 2));
                return new PngPixels(header, Greys(header, key.Item1), key, hasAlpha: true);
            default:
                // Colour types with their own alpha ignore a transparency chunk, which they should not have.
                return new PngPixels(header, Greys(header, null), null, header.ColourType is 4 or 6);
        }
    }

    public void ToRgba(ReadOnlySpan<byte> row, Span<byte> rgba)
    {
        switch (header.ColourType, header.BitDepth)
        {
            case (0 or 3, < 8) or (3, 8):
                LookUp(row, rgba);
                break;
            case (0, 8):
                Grey(row, rgba, bytes: 1);
                break;
            case (0, 16):
                Grey(row, rgba, bytes: 2);
                break;
            case (2, _):
                Rgb(row, rgba, header.BitDepth / 8);
                break;
            case (4, _):
                GreyAlpha(row, rgba, header.BitDepth / 8);
                break;
            default:
                Rgba(row, rgba, header.BitDepth / 8);
                break;
        }
    }

    private void LookUp(ReadOnlySpan<byte> row, Span<byte> rgba)
    {
        int depth = header.BitDepth, mask = (1 << depth) - 1;
        for (int x = 0; x < header.Width; x++)
        {
            long bit = (long)x * depth;
            int index = (row[(int)(bit / 8)] >> (8 - depth - (int)(bit % 8))) & mask;
            BinaryPrimitives.WriteUInt32BigEndian(rgba[(x * 4)..], colours[index]);
        }
    }

    private void Grey(ReadOnlySpan<byte> row, Span<byte> rgba, int bytes)
    {
        for (int x = 0; x < header.Width; x++)
        {
            byte value = row[x * bytes];
            bool clear = transparent is { } key && Sample(row, x, bytes) == key.Red;
            Put(rgba, x, value, value, value, clear ? (byte)0 : byte.MaxValue);
        }
    }

    private void Rgb(ReadOnlySpan<byte> row, Span<byte> rgba, int bytes)
    {
        for (int x = 0; x < header.Width; x++)
        {
            int at = x * 3;
            bool clear = transparent is { } key && Sample(row, at, bytes) == key.Red
                && Sample(row, at + 1, bytes) == key.Green && Sample(row, at + 2, bytes) == key.Blue;
            Put(rgba, x, row[at * bytes], row[(at + 1) * bytes], row[(at + 2) * bytes], clear ? (byte)0 : byte.MaxValue);
        }
    }

    private void GreyAlpha(ReadOnlySpan<byte> row, Span<byte> rgba, int bytes)
    {
        for (int x = 0; x < header.Width; x++)
        {
            byte value = row[x * 2 * bytes];
            Put(rgba, x, value, value, value, row[((x * 2) + 1) * bytes]);
        }
    }

    private void Rgba(ReadOnlySpan<byte> row, Span<byte> rgba, int bytes)
    {
        if (bytes == 1)
        {
            row[..rgba.Length].CopyTo(rgba);
            return;
        }

        for (int index = 0; index < rgba.Length; index++)
            rgba[index] = row[index * 2];
    }

    /// <summary>Sixteen-bit samples keep their high byte, which is the nearest 8-bit value but for rounding.</summary>
    private static void Put(Span<byte> rgba, int x, byte red, byte green, byte blue, byte alpha)
    {
        int at = x * 4;
        (rgba[at], rgba[at + 1], rgba[at + 2], rgba[at + 3]) = (red, green, blue, alpha);
    }

    private static int Sample(ReadOnlySpan<byte> row, int index, int bytes = 2) =>
        bytes == 2 ? BinaryPrimitives.ReadUInt16BigEndian(row[(index * 2)..]) : row[index];

    /// <summary>
    /// Entries past the palette's end read as opaque black, so that a stray index spoils one pixel, not the file.
    /// </summary>
    private static uint[] Palette(ReadOnlySpan<byte> palette, ReadOnlySpan<byte> alphas)
    {
        var colours = Enumerable.Repeat(0xFFu, 256).ToArray();
        for (int index = 0; index < palette.Length / 3; index++)
        {
            uint alpha = index < alphas.Length ? alphas[index] : 0xFFu;
            colours[index] = ((uint)palette[index * 3] << 24) | ((uint)palette[(index * 3) + 1] << 16)
                | ((uint)palette[(index * 3) + 2] << 8) | alpha;
        }

        return colours;
    }

    /// <summary>The greys of a file below 8 bits, stretched to 0..255, with the transparent one clear.</summary>
    private static uint[] Greys(PngHeader header, int? transparent)
    {
        if (header.ColourType != 0 || header.BitDepth >= 8)
            return [];
        int most = (1 << header.BitDepth) - 1;
        return [.. Enumerable.Range(0, most + 1).Select(value =>
        {
            uint grey = (uint)(value * 255 / most);
            return (grey << 24) | (grey << 16) | (grey << 8) | (value == transparent ? 0u : 0xFFu);
        })];
    }
}

using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;

namespace Fossaro.Tests;

/// <summary>
/// Writes the PNGs that Skia's encoder cannot (palettes, sub-byte depths, transparency keys), with the five row
/// filters taken in turn, so that every one of them is read back.
/// </summary>
internal static class PngFile
{
    public static byte[] Write(
        int width, int height, int depth, int colourType, Func<int, byte[]> rawRow, params (string, byte[])[] extra)
    {
        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), height);
        (header[8], header[9]) = ((byte)depth, (byte)colourType);
        int step = Math.Max(1, new[] { 1, 0, 3, 1, 2, 0, 4 }[colourType] * depth / 8);

        var packed = new MemoryStream();
        using (var rows = new ZLibStream(packed, CompressionLevel.Optimal, leaveOpen: true))
        {
            var above = new byte[rawRow(0).Length];
            for (int y = 0; y < height; y++)
            {
                var row = rawRow(y);
                rows.WriteByte((byte)(y % 5));
                rows.Write(Filtered(y % 5, row, above, step));
                above = row;
            }
        }

        var file = new MemoryStream();
        file.Write([137, 80, 78, 71, 13, 10, 26, 10]);
        Chunk(file, "IHDR", header);
        foreach (var (type, contents) in extra)
            Chunk(file, type, contents);
        Chunk(file, "IDAT", packed.ToArray());
        Chunk(file, "IEND", []);
        return file.ToArray();
    }

    public static void Chunk(Stream file, string type, byte[] contents)
    {
        byte[] typed = [.. Encoding.ASCII.GetBytes(type), .. contents];
        var number = new byte[4];
        BinaryPrimitives.WriteInt32BigEndian(number, contents.Length);
        file.Write(number);
        file.Write(typed);
        BinaryPrimitives.WriteUInt32BigEndian(number, Crc(typed));
        file.Write(number);
    }

    private static byte[] Filtered(int filter, byte[] row, byte[] above, int step)
    {
        var filtered = new byte[row.Length];
        for (int x = 0; x < row.Length; x++)
        {
            int left = x >= step ? row[x - step] : 0, up = above[x], upLeft = x >= step ? above[x - step] : 0;
            int guess = left + up - upLeft;
            int paeth = Math.Abs(guess - left) <= Math.Abs(guess - up) && Math.Abs(guess - left) <= Math.Abs(guess - upLeft)
                ? left
                : Math.Abs(guess - up) <= Math.Abs(guess - upLeft) ? up : upLeft;
            int predicted = filter switch { 1 => left, 2 => up, 3 => (left + up) / 2, 4 => paeth, _ => 0 };
            filtered[x] = (byte)(row[x] - predicted);
        }

        return filtered;
    }

    private static uint Crc(byte[] bytes)
    {
        uint sum = uint.MaxValue;
        foreach (byte next in bytes)
        {
            sum ^= next;
            for (int bit = 0; bit < 8; bit++)
                sum = (sum & 1) != 0 ? 0xEDB88320 ^ (sum >> 1) : sum >> 1;
        }

        return ~sum;
    }
}

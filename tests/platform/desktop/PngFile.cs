/*
 * Builds a PNG in memory from rows supplied by the caller. Write makes the header, runs each row
 * through Filtered, packs the results with zlib and lays the chunks out in file order, the extra
 * ones before the data.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using Fossaro.Tools.Benches;

namespace Fossaro.Tests;

/// <summary>
/// Writes the PNGs that Skia's encoder cannot (palettes, sub-byte depths, transparency keys), with the five row
/// filters taken in turn, so that damage can reach every path of the decoder.
/// </summary>
internal static class PngFile
{
    /// <summary>
    /// rawRow gives a row's packed bytes, with one length for all rows. It is called once more for
    /// row 0, to learn that length, so a random source spends an extra row.
    /// </summary>
    public static byte[] Write(
        int width, int height, int depth, int colourType, Func<int, byte[]> rawRow, params (string, byte[])[] extra)
    {
        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), height);
        (header[8], header[9]) = ((byte)depth, (byte)colourType);
        // Whole bytes from one pixel to the next, at least one: 16-bit RGB gives 3 * 16 / 8 = 6,
        // and a 2-bit palette gives 0, raised to 1.
        int step = Math.Max(1, new[] { 1, 0, 3, 1, 2, 0, 4 }[colourType] * depth / 8);

        var packed = new MemoryStream();
        // Closing the stream writes the end of the packed data, so this block must end before
        // packed is read.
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
        file.Write(PngChunk.Signature);
        PngChunk.Write(file, "IHDR", header);
        foreach (var (type, contents) in extra)
            PngChunk.Write(file, type, contents);
        PngChunk.Write(file, "IDAT", packed.ToArray());
        PngChunk.Write(file, "IEND", []);
        return file.ToArray();
    }

    private static byte[] Filtered(int filter, byte[] row, byte[] above, int step)
    {
        var filtered = new byte[row.Length];
        for (int x = 0; x < row.Length; x++)
        {
            byte left = x >= step ? row[x - step] : (byte)0;
            byte upLeft = x >= step ? above[x - step] : (byte)0;
            byte up = above[x];
            int predicted = filter switch
            {
                1 => left,
                2 => up,
                3 => (left + up) / 2,
                4 => Paeth(left, up, upLeft),
                _ => 0,
            };
            // Wraps modulo 256, which the decoder's addition undoes: 3 - 250 = -247 is stored as
            // 9.
            filtered[x] = (byte)(row[x] - predicted);
        }

        return filtered;
    }

    /// <summary>Whichever of left, up and up-left is nearest to left + up - up-left; ties in that order.</summary>
    private static byte Paeth(byte left, byte up, byte upLeft)
    {
        // With left 10, up 20 and up-left 15 the estimate is 15, the distances are 5, 5 and 0, and
        // up-left wins.
        int estimate = left + up - upLeft;
        var (toLeft, toUp, toUpLeft) = (Math.Abs(estimate - left), Math.Abs(estimate - up), Math.Abs(estimate - upLeft));
        if (toLeft <= toUp && toLeft <= toUpLeft)
            return left;
        return toUp <= toUpLeft ? up : upLeft;
    }
}

using System.IO.Compression;

namespace Fossaro.Tools.Benches;

/// <summary>Writes a PNG of one colour, row by row, so that a picture of any size is made in little memory.</summary>
public static class FlatPng
{
    public static void Write(string path, int width, int height, (byte Red, byte Green, byte Blue) colour)
    {
        var row = new byte[1 + width * 3];
        for (int x = 0; x < width; x++)
            (row[1 + x * 3], row[2 + x * 3], row[3 + x * 3]) = colour;

        // Every row after the first is the same as the one above: filtered by "up", it is all zeros, which pack
        // to almost nothing.
        var same = new byte[row.Length];
        same[0] = 2;
        var pixels = new MemoryStream();
        using (var packed = new ZLibStream(pixels, CompressionLevel.Optimal, leaveOpen: true))
        {
            packed.Write(row);
            for (int y = 1; y < height; y++)
                packed.Write(same);
        }

        var header = new byte[13];
        System.Buffers.Binary.BinaryPrimitives.WriteInt32BigEndian(header, width);
        System.Buffers.Binary.BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), height);
        (header[8], header[9]) = (8, 2);

        using var file = File.Create(path);
        file.Write(PngChunk.Signature);
        PngChunk.Write(file, "IHDR", header);
        PngChunk.Write(file, "IDAT", pixels.ToArray());
        PngChunk.Write(file, "IEND", []);
    }
}

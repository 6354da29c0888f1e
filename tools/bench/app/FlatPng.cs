using System.IO.Compression;
using System.Text;

namespace Fossaro.Tools.Benches;

/// <summary>Writes a PNG of one colour, row by row, so that a picture of any size is made in little memory.</summary>
public static class FlatPng
{
    private static readonly uint[] CrcTable = [.. Enumerable.Range(0, 256).Select(index => CrcOf((uint)index))];

    public static void Write(string path, int width, int height, (byte Red, byte Green, byte Blue) colour)
    {
        var row = new byte[1 + width * 3];
        for (int x = 0; x < width; x++)
            (row[1 + x * 3], row[2 + x * 3], row[3 + x * 3]) = colour;

        var pixels = new MemoryStream();
        using (var packed = new ZLibStream(pixels, CompressionLevel.Fastest, leaveOpen: true))
        {
            for (int y = 0; y < height; y++)
                packed.Write(row);
        }

        var header = new byte[13];
        System.Buffers.Binary.BinaryPrimitives.WriteInt32BigEndian(header, width);
        System.Buffers.Binary.BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), height);
        (header[8], header[9]) = (8, 2);

        using var file = File.Create(path);
        file.Write([137, 80, 78, 71, 13, 10, 26, 10]);
        WriteChunk(file, "IHDR", header);
        WriteChunk(file, "IDAT", pixels.ToArray());
        WriteChunk(file, "IEND", []);
    }

    private static void WriteChunk(Stream file, string type, byte[] contents)
    {
        var length = new byte[4];
        System.Buffers.Binary.BinaryPrimitives.WriteInt32BigEndian(length, contents.Length);
        byte[] named = [.. Encoding.ASCII.GetBytes(type), .. contents];
        uint crc = ~named.Aggregate(uint.MaxValue, (sum, next) => CrcTable[(sum ^ next) & 0xFF] ^ (sum >> 8));
        var check = new byte[4];
        System.Buffers.Binary.BinaryPrimitives.WriteUInt32BigEndian(check, crc);
        file.Write(length);
        file.Write(named);
        file.Write(check);
    }

    private static uint CrcOf(uint value)
    {
        for (int bit = 0; bit < 8; bit++)
            value = (value & 1) != 0 ? 0xEDB88320 ^ (value >> 1) : value >> 1;
        return value;
    }
}

using System.IO.Compression;

namespace Fossaro.Tools.Benches;

/// <summary>
/// Writes an RGB TIFF of one colour in strips packed by deflate, strip by strip, so that a picture of any size is made
/// in little memory: a format that OpenCV reads and Skia does not.
/// </summary>
public static class FlatTiff
{
    private const int RowsPerStrip = 400;
    private const int HeaderBytes = 8;

    private static readonly (ushort Tag, ushort Value)[] Fixed =
    [
        (259, 8), // compressed by deflate
        (262, 2), // RGB
        (277, 3), // samples a pixel
        (284, 1), // samples side by side
    ];

    public static void Write(string path, int width, int height, (byte Red, byte Green, byte Blue) colour)
    {
        int strips = (height + RowsPerStrip - 1) / RowsPerStrip;
        byte[] strip = Packed(width, RowsPerStrip, colour);
        byte[] last = Packed(width, height - (strips - 1) * RowsPerStrip, colour);

        // The strips first, then three samples' depths, the strips' offsets and sizes, and the directory.
        long depths = HeaderBytes + (long)strip.Length * (strips - 1) + last.Length;
        long offsets = depths + 6, sizes = offsets + 4L * strips, directory = sizes + 4L * strips;

        using var file = new BinaryWriter(File.Create(path));
        file.Write("II*\0"u8);
        file.Write((uint)directory);
        for (int index = 0; index < strips; index++)
            file.Write(index < strips - 1 ? strip : last);
        file.Write([8, 0, 8, 0, 8, 0]);
        for (int index = 0; index < strips; index++)
            file.Write((uint)(HeaderBytes + (long)index * strip.Length));
        for (int index = 0; index < strips; index++)
            file.Write((uint)(index < strips - 1 ? strip.Length : last.Length));

        var entries = new List<(ushort Tag, ushort Type, uint Count, uint Value)>
        {
            (256, 4, 1, (uint)width), (257, 4, 1, (uint)height), (258, 3, 3, (uint)depths),
            (273, 4, (uint)strips, (uint)offsets), (278, 4, 1, RowsPerStrip), (279, 4, (uint)strips, (uint)sizes),
        };
        entries.AddRange(Fixed.Select(entry => (entry.Tag, (ushort)3, 1u, (uint)entry.Value)));
        file.Write((ushort)entries.Count);
        foreach (var (tag, type, count, value) in entries.OrderBy(entry => entry.Tag))
        {
            file.Write(tag);
            file.Write(type);
            file.Write(count);
            file.Write(value);
        }

        file.Write(0u);
    }

    private static byte[] Packed(int width, int rows, (byte Red, byte Green, byte Blue) colour)
    {
        var row = new byte[width * 3];
        for (int x = 0; x < width; x++)
            (row[x * 3], row[x * 3 + 1], row[x * 3 + 2]) = colour;

        var packed = new MemoryStream();
        using (var deflate = new ZLibStream(packed, CompressionLevel.SmallestSize, leaveOpen: true))
        {
            for (int y = 0; y < rows; y++)
                deflate.Write(row);
        }

        return packed.ToArray();
    }
}

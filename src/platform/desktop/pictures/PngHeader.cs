using System.Buffers.Binary;

namespace Fossaro.Desktop;

/// <summary>What a PNG's first chunk says of its pixels, checked before anything is allocated for them.</summary>
internal sealed record PngHeader(int Width, int Height, int BitDepth, int ColourType, bool Interlaced)
{
    /// <summary>Samples of each pixel, by colour type: grey, -, RGB, palette, grey and alpha, -, RGBA.</summary>
    private static readonly int[] SamplesOf = [1, 0, 3, 1, 2, 0, 4];

    public int Samples => SamplesOf[ColourType];

    /// <summary>The bytes of a row after its filter byte; a row of a sub-byte depth ends on a whole byte.</summary>
    public int RowBytes => (int)(((long)Width * Samples * BitDepth + 7) / 8);

    public static PngHeader? Read(ReadOnlySpan<byte> chunk)
    {
        if (chunk.Length != 13)
            return null;
        uint width = BinaryPrimitives.ReadUInt32BigEndian(chunk);
        uint height = BinaryPrimitives.ReadUInt32BigEndian(chunk[4..]);
        if (width is 0 or > PngRows.LongestSide || height is 0 or > PngRows.LongestSide)
            return null;
        // Compression and filter method 0 are the only ones there are; interlacing is 0 or 1.
        if (chunk[10] != 0 || chunk[11] != 0 || chunk[12] > 1)
            return null;

        var header = new PngHeader((int)width, (int)height, chunk[8], chunk[9], chunk[12] == 1);
        return header.DepthFitsColour() ? header : null;
    }

    private bool DepthFitsColour() => ColourType switch
    {
        0 => BitDepth is 1 or 2 or 4 or 8 or 16,
        3 => BitDepth is 1 or 2 or 4 or 8,
        2 or 4 or 6 => BitDepth is 8 or 16,
        _ => false,
    };
}

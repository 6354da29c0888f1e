using System.Buffers.Binary;
using System.IO.Compression;

namespace Fossaro.Desktop;

/// <summary>
/// Reads a PNG a row at a time, as straight RGBA8, so that a picture of any size can be reduced in the memory of a
/// few rows. Skia cannot do this for PNG, only decode it whole. Interlaced files are not read here: their rows
/// come in seven passes, so no row is complete before the last one.
/// </summary>
internal sealed class PngRows : IDisposable
{
    /// <summary>More than any camera or screen has; a file that claims more is damaged or hostile.</summary>
    public const int LongestSide = 65535;

    private readonly PngPixels pixels;
    private readonly ZLibStream packed;
    private byte[] row, above;
    private int rowsRead;

    private PngRows(PngHeader header, PngPixels pixels, IEnumerable<ReadOnlyMemory<byte>> data)
    {
        Width = header.Width;
        Height = header.Height;
        this.pixels = pixels;
        packed = new ZLibStream(new ChunkStream(data), CompressionMode.Decompress);
        row = new byte[header.RowBytes];
        above = new byte[header.RowBytes];
    }

    public int Width { get; }

    public int Height { get; }

    public bool HasAlpha => pixels.HasAlpha;

    /// <summary>Null for a file that is not a PNG we can read row by row, or whose chunks are damaged.</summary>
    public static PngRows? Open(byte[] file)
    {
        if (!file.AsSpan().StartsWith(PngChunk.Signature) || Chunks(file) is not { } chunks)
            return null;
        if (chunks.Count == 0 || chunks[0].Type != "IHDR" || PngHeader.Read(chunks[0].Data.Span) is not { } header)
            return null;
        if (header.Interlaced)
            return null;

        var before = chunks.TakeWhile(chunk => chunk.Type != "IDAT").ToList();
        var palette = before.FirstOrDefault(chunk => chunk.Type == "PLTE").Data;
        var transparency = before.FirstOrDefault(chunk => chunk.Type == "tRNS").Data;
        if (PngPixels.Of(header, palette, transparency) is not { } pixels)
            return null;

        var data = chunks.SkipWhile(chunk => chunk.Type != "IDAT").TakeWhile(chunk => chunk.Type == "IDAT").ToList();
        return data.Count == 0 ? null : new PngRows(header, pixels, data.Select(chunk => chunk.Data));
    }

    /// <summary>Fills the next row, Width pixels of four bytes, top row first. False if the file ends or is damaged.
    /// </summary>
    public bool Read(Span<byte> rgba)
    {
        if (rowsRead == Height)
            return false;
        (row, above) = (above, row);
        try
        {
            int filter = packed.ReadByte();
            packed.ReadExactly(row);
            if (!PngFilters.Undo(filter, row, above, pixels.BytesPerPixel))
                return false;
        }
        catch (Exception fault) when (fault is InvalidDataException or EndOfStreamException)
        {
            return false;
        }

        pixels.ToRgba(row, rgba);
        rowsRead++;
        return true;
    }

    public void Dispose() => packed.Dispose();

    /// <summary>
    /// All chunks up to IEND, each checked against its length and checksum first, so that a damaged file is refused
    /// before any pixel is read. Null if any is damaged or IEND is missing.
    /// </summary>
    private static List<(string Type, ReadOnlyMemory<byte> Data)>? Chunks(byte[] file)
    {
        var chunks = new List<(string Type, ReadOnlyMemory<byte> Data)>();
        for (int at = PngChunk.Signature.Length; file.Length - at >= 12;)
        {
            uint length = BinaryPrimitives.ReadUInt32BigEndian(file.AsSpan(at));
            if (length > file.Length - at - 12)
                return null;
            var typed = file.AsSpan(at + 4, 4 + (int)length);
            if (PngChunk.Checksum(typed) != BinaryPrimitives.ReadUInt32BigEndian(file.AsSpan(at + 8 + (int)length)))
                return null;
            string type = System.Text.Encoding.ASCII.GetString(typed[..4]);
            if (type == "IEND")
                return chunks;
            chunks.Add((type, file.AsMemory(at + 8, (int)length)));
            at += 12 + (int)length;
        }

        return null;
    }

    /// <summary>The contents of the data chunks, read as one stream without copying them together.</summary>
    private sealed class ChunkStream(IEnumerable<ReadOnlyMemory<byte>> chunks) : Stream
    {
        private readonly IEnumerator<ReadOnlyMemory<byte>> next = chunks.GetEnumerator();
        private ReadOnlyMemory<byte> left;

        public override bool CanRead => true;

        public override bool CanSeek => false;

        public override bool CanWrite => false;

        public override long Length => throw new NotSupportedException();

        public override long Position
        {
            get => throw new NotSupportedException();
            set => throw new NotSupportedException();
        }

        public override int Read(byte[] buffer, int offset, int count) => Read(buffer.AsSpan(offset, count));

        public override int Read(Span<byte> buffer)
        {
            while (left.IsEmpty)
            {
                if (!next.MoveNext())
                    return 0;
                left = next.Current;
            }

            int count = Math.Min(buffer.Length, left.Length);
            left.Span[..count].CopyTo(buffer);
            left = left[count..];
            return count;
        }

        public override void Flush()
        {
        }

        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

        public override void SetLength(long value) => throw new NotSupportedException();

        public override void Write(byte[] buffer, int offset, int count) => throw new NotSupportedException();
    }
}

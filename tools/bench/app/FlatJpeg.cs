using System.Buffers.Binary;

namespace Fossaro.Tools.Benches;

/// <summary>How the scans of a JPEG are laid out.</summary>
public enum JpegLayout
{
    /// <summary>Sequential, every component in one interleaved scan, as cameras write.</summary>
    OneScan,

    /// <summary>Sequential, each component in a scan of its own, as an encoder can be told to write.</summary>
    ScanPerComponent,

    /// <summary>Progressive, with its DC coefficients only: a flat picture needs no other.</summary>
    Progressive,

    /// <summary>Progressive, with a scan for each AC coefficient of each component and each of its ten bits, after the
    /// DC scan: 1,891 scans, all valid, as an encoder can be told to write.</summary>
    ManyScans,
}

/// <summary>
/// Writes a JPEG of one colour, of any size, in little memory and time: each 8x8 block holds only its colour, coded
/// as no change from the block before. Its colour components are not subsampled. No encoder at hand writes a sequential
/// JPEG in several scans, nor so large a picture without holding all its pixels.
/// </summary>
public static class FlatJpeg
{
    private const byte Marker = 0xFF;
    private const int Components = 3;

    /// <summary>The DC table codes "no change" in one bit and every other size in five; the AC table has only
    /// "end of block", in one bit.</summary>
    private static readonly byte[] DcCounts = [1, 0, 0, 0, 11, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0];
    private static readonly byte[] DcSizes = [0, 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11];
    private static readonly byte[] AcCounts = [1, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0];
    private static readonly byte[] AcSymbols = [0x00];

    /// <summary>The second AC table codes the fifteen runs of empty blocks, EOB0 to EOB14, in four bits each.</summary>
    private static readonly byte[] RunCounts = [0, 0, 0, 15, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0];
    private static readonly byte[] RunSymbols = [.. Enumerable.Range(0, 15).Select(run => (byte)(run << 4))];

    private const int BitsOfEachCoefficient = 10;

    public static byte[] Write(int width, int height, (byte Y, byte Cb, byte Cr) colour, JpegLayout layout) =>
        [.. Parts(width, height, colour, layout).SelectMany(part => part)];

    /// <summary>The file's markers, each with what follows it: the start of the image, the tables and the frame, then
    /// each scan with its coded data, then the end of the image.</summary>
    public static List<byte[]> Parts(int width, int height, (byte Y, byte Cb, byte Cr) colour, JpegLayout layout)
    {
        byte[] levels = [colour.Y, colour.Cb, colour.Cr];
        long blocks = (long)((width + 7) / 8) * ((height + 7) / 8);
        var parts = new List<byte[]> { new byte[] { Marker, 0xD8 }, Quantisation(), Frame(width, height, layout) };
        parts.Add(Segment(0xC4, [0x00, .. DcCounts, .. DcSizes, 0x10, .. AcCounts, .. AcSymbols]));
        if (layout == JpegLayout.ManyScans)
        {
            parts.Add(Segment(0xC4, [0x11, .. RunCounts, .. RunSymbols]));
            parts.Add([.. Scan([0, 1, 2], JpegLayout.Progressive), .. Coded(blocks, levels, hasAc: false)]);
            parts.AddRange(RefinedScans(blocks));
        }
        else if (layout == JpegLayout.ScanPerComponent)
        {
            for (int component = 0; component < Components; component++)
                parts.Add([.. Scan([component], layout), .. Coded(blocks, [levels[component]], hasAc: true)]);
        }
        else
        {
            bool hasAc = layout == JpegLayout.OneScan;
            parts.Add([.. Scan([0, 1, 2], layout), .. Coded(blocks, levels, hasAc)]);
        }

        parts.Add([Marker, 0xD9]);
        return parts;
    }

    /// <summary>The JPEG with an EXIF segment after its start that holds only its orientation, as a camera writes
    /// it: 6 for one held upright, whose picture is stored on its side.</summary>
    public static byte[] WithOrientation(byte[] jpeg, int orientation)
    {
        byte[] exif =
        [
            .. "Exif\0\0"u8, .. "MM"u8, 0, 42, 0, 0, 0, 8,
            0, 1, 0x01, 0x12, 0, 3, 0, 0, 0, 1, 0, (byte)orientation, 0, 0,
            0, 0, 0, 0,
        ];
        return [.. jpeg[..2], .. Segment(0xE1, exif), .. jpeg[2..]];
    }

    /// <summary>A marker and its contents, after their length.</summary>
    public static byte[] Segment(byte kind, byte[] contents)
    {
        var segment = new byte[4 + contents.Length];
        (segment[0], segment[1]) = (Marker, kind);
        BinaryPrimitives.WriteUInt16BigEndian(segment.AsSpan(2), (ushort)(2 + contents.Length));
        contents.CopyTo(segment, 4);
        return segment;
    }

    /// <summary>A frame header of a JPEG of the given kind (0xC0 sequential, 0xC2 progressive) and size.</summary>
    public static byte[] Frame(byte kind, int width, int height)
    {
        var contents = new byte[6 + 3 * Components];
        contents[0] = 8;
        BinaryPrimitives.WriteUInt16BigEndian(contents.AsSpan(1), (ushort)height);
        BinaryPrimitives.WriteUInt16BigEndian(contents.AsSpan(3), (ushort)width);
        contents[5] = Components;
        for (int component = 0; component < Components; component++)
            (contents[6 + 3 * component], contents[7 + 3 * component]) = ((byte)(1 + component), 0x11);
        return Segment(kind, contents);
    }

    private static byte[] Frame(int width, int height, JpegLayout layout) =>
        Frame(layout is JpegLayout.Progressive or JpegLayout.ManyScans ? (byte)0xC2 : (byte)0xC0, width, height);

    /// <summary>
    /// For each component and AC coefficient, a first scan of its top bit and a scan to refine each bit below. Every
    /// coefficient is zero, so each scan is runs of empty blocks over the component's blocks.
    /// </summary>
    private static IEnumerable<byte[]> RefinedScans(long blocks)
    {
        for (int component = 0; component < Components; component++)
        {
            for (int coefficient = 1; coefficient < 64; coefficient++)
            {
                for (int bit = BitsOfEachCoefficient - 1; bit >= 0; bit--)
                {
                    int above = bit == BitsOfEachCoefficient - 1 ? 0 : bit + 1;
                    byte bits = (byte)((above << 4) | bit);
                    byte[] header = Segment(0xDA, [1, (byte)(1 + component), 0x01, (byte)coefficient, (byte)coefficient, bits]);
                    yield return [.. header, .. EmptyRuns(blocks)];
                }
            }
        }
    }

    /// <summary>Runs of empty blocks, EOB14 and below, that cover the given number of blocks.</summary>
    private static byte[] EmptyRuns(long blocks)
    {
        var bits = new BitWriter();
        for (long left = blocks; left > 0;)
        {
            int run = (int)Math.Min(left, (1 << 15) - 1), size = 31 - int.LeadingZeroCount(run);
            bits.Write(size, 4);
            bits.Write(run - (1 << size), size);
            left -= run;
        }

        return bits.Ended(0);
    }

    /// <summary>Every coefficient divided by 8, so that a block's DC is its level less 128.</summary>
    private static byte[] Quantisation() => Segment(0xDB, [0x00, .. Enumerable.Repeat((byte)8, 64)]);

    private static byte[] Scan(int[] components, JpegLayout layout)
    {
        var contents = new List<byte> { (byte)components.Length };
        foreach (int component in components)
            contents.AddRange([(byte)(1 + component), 0x00]);
        contents.AddRange(layout == JpegLayout.Progressive ? [0, 0, 0] : [0, 63, 0]);
        return Segment(0xDA, [.. contents]);
    }

    /// <summary>The first block of each component says its level; every later block is a zero bit, and a second one
    /// for its end where the scan has AC coefficients.</summary>
    private static byte[] Coded(long blocks, byte[] levels, bool hasAc)
    {
        var bits = new BitWriter();
        foreach (byte level in levels)
        {
            int change = level - 128, size = change == 0 ? 0 : 32 - int.LeadingZeroCount(Math.Abs(change));
            bits.Write(size == 0 ? 0 : 0b10000 + size - 1, size == 0 ? 1 : 5);
            bits.Write(change >= 0 ? change : change + (1 << size) - 1, size);
            if (hasAc)
                bits.Write(0, 1);
        }

        long rest = (blocks - 1) * levels.Length * (hasAc ? 2 : 1);
        return bits.Ended(rest);
    }

    /// <summary>Packs bits, most significant first; a byte 0xFF is followed by 0x00, so that it is not a marker.
    /// </summary>
    private sealed class BitWriter
    {
        private readonly MemoryStream bytes = new();
        private int pending, count;

        public void Write(int value, int length)
        {
            for (int bit = length - 1; bit >= 0; bit--)
            {
                pending = (pending << 1) | ((value >> bit) & 1);
                if (++count == 8)
                    Flush();
            }
        }

        /// <summary>Adds that many zero bits and pads the last byte with ones.</summary>
        public byte[] Ended(long zeros)
        {
            for (; zeros > 0 && count != 0; zeros--)
                Write(0, 1);
            bytes.Write(new byte[zeros / 8]);
            Write(0, (int)(zeros % 8));
            if (count > 0)
                Write((1 << (8 - count)) - 1, 8 - count);
            return bytes.ToArray();
        }

        private void Flush()
        {
            bytes.WriteByte((byte)pending);
            if (pending == Marker)
                bytes.WriteByte(0);
            (pending, count) = (0, 0);
        }
    }
}

/*
 * Hands broken picture files to the Skia codec and checks that it gives null or, where a change
 * may be harmless, that it merely returns. Seeds builds six small pictures from a fixed random
 * source; Damaged turns two of them into named faults for the theory, while the random test alters
 * copies of all six through Changed and Recheck. PNG faults are placed by chunk: IndexOf finds
 * where one begins, and Rechecked rebuilds it with a matching checksum.
 */
using System.Buffers.Binary;
using System.Diagnostics;
using System.IO.Compression;
using System.IO.Hashing;
using Fossaro.Desktop;
using Fossaro.Engine;
using Fossaro.Tools.Benches;

namespace Fossaro.Tests;

/// <summary>Damage of any kind, in any picture, is a picture that cannot be had, never an exception.</summary>
public sealed class PictureDamageTests
{
    private const int Width = 37, Height = 23;

    private readonly SkiaPictureCodec codec = new();

    public static TheoryData<string> Damages =>
    [
        "empty", "one byte", "signature only", "cut in its data", "a bit flipped in its data",
        "a preset dictionary", "an unknown row filter", "a header for 65535x65535", "a JPEG cut in half",
        "a JPEG without its frame",
    ];

    [Theory]
    [MemberData(nameof(Damages))]
    public void DamageGivesNoPictureAtAnySize(string damage)
    {
        byte[] file = Damaged(damage);

        // The query is lazy: these decodes run when Assert.All walks it below. Side 0 asks for no
        // reduction, 8 and 30 for a smaller picture, and 74 is more than the longest side, 37.
        var sizes = new[] { 0, 8, 30, Width * 2 }.Select(side => codec.Decode(file, side));

        // Just a throw would fail here. The size may still be had, since a file cut in its data
        // keeps a whole header.
        _ = codec.Measure(file);
        Assert.Null(codec.Decode(file));
        Assert.All(sizes, Assert.Null);
    }

    /// <summary>
    /// Changes a few bytes of small pictures of every kind, and, for PNG, half the time makes each chunk's checksum
    /// good again, so that the damage gets past the checksums and into the pixels.
    /// </summary>
    [Fact]
    public void ChangedBytesNeverMakeTheCodecThrow()
    {
        var random = new Random(19);
        var seeds = Seeds();
        var time = Stopwatch.StartNew();

        for (int trial = 0; trial < 3000; trial++)
        {
            // Six seeds share 3000 trials, 500 each. As six is even, a trial's parity is its
            // seed's: the PNGs at 0 and 2 get mended checksums while their signature survives, and
            // those at 1 and 3 keep stale ones.
            byte[] seed = seeds[trial % seeds.Length];
            byte[] file = Changed(seed, random);
            if (trial % 2 == 0 && IsPng(file))
                Recheck(file);

            _ = codec.Measure(file);
            _ = codec.Decode(file);
            _ = codec.Decode(file, 1 + random.Next(Width));
        }

        Assert.InRange(time.Elapsed.TotalSeconds, 0, 10);
    }

    [Fact]
    public void ALongestSideBelowOneStandsForNoReduction()
    {
        byte[] file = Seeds()[0];
        var whole = codec.Decode(file)!;

        foreach (int side in new[] { 0, -1, int.MinValue })
        {
            var picture = codec.Decode(file, side);
            Assert.Equal((whole.Width, whole.Height), (picture?.Width, picture?.Height));
            Assert.Equal(whole.Pixels, picture!.Pixels);
        }
    }

    /// <summary>
    /// Damaged takes indexes 3 and 4 as a PNG and a JPEG, and the test of sides below one takes 0,
    /// so the order matters. A new Random(7) makes repeated calls draw the same noise.
    /// </summary>
    private byte[][] Seeds()
    {
        var random = new Random(7);
        byte[] Noise(int bytes) => [.. Enumerable.Range(0, bytes).Select(_ => (byte)random.Next(256))];
        var picture = new Texture(Width, Height) { HasAlpha = true };
        Noise(picture.Pixels.Length).CopyTo(picture.Pixels, 0);
        var opaque = new Texture(Width, Height);
        Noise(opaque.Pixels.Length).CopyTo(opaque.Pixels, 0);

        return
        [
            codec.EncodePng(picture),
            codec.EncodePng(opaque),
            PngFile.Write(Width, Height, 2, 3, _ => Noise((Width + 3) / 4), ("PLTE", Noise(12)), ("tRNS", [0, 128])),
            PngFile.Write(Width, Height, 16, 4, _ => Noise(Width * 4)),
            codec.EncodeJpeg(picture),
            codec.EncodeJpeg(new Texture(Width * 3, Height * 2)),
        ];
    }

    private byte[] Damaged(string damage)
    {
        byte[] png = Seeds()[3], jpeg = Seeds()[4];
        // Offset of the data chunk's length field. Its contents start at data + 8, so the cut at
        // data + 20 leaves twelve bytes of them, and the flip at data + 10 hits the third.
        int data = IndexOf(png, "IDAT");
        // 0x78BB is 31 x 997, which satisfies zlib's header check, while 0xBB carries the preset
        // dictionary flag. The last arm also takes names without an arm of their own, so a new
        // entry in Damages needs one here.
        return damage switch
        {
            "empty" => [],
            "one byte" => [137],
            "signature only" => png[..8],
            "cut in its data" => png[..(data + 20)],
            "a bit flipped in its data" => Flipped(png, data + 10),
            // Its check bits are right, and so is every checksum.
            "a preset dictionary" => Rechecked(png, data, contents => (contents[0], contents[1]) = (0x78, 0xBB)),
            "an unknown row filter" => Rechecked(png, data, FirstFilterUnknown),
            "a header for 65535x65535" => Rechecked(png, IndexOf(png, "IHDR"), ihdr => Declare(ihdr, 65535, 65535)),
            "a JPEG cut in half" => jpeg[..(jpeg.Length / 2)],
            _ => [.. jpeg[..2], .. jpeg[jpeg.AsSpan().IndexOf(new byte[] { 0xFF, 0xDA })..]],
        };
    }

    /// <summary>The data packed again with the first row's filter byte changed to one that does not exist.</summary>
    private static byte[] FirstFilterUnknown(byte[] contents)
    {
        var rows = new MemoryStream();
        using (var unpacked = new ZLibStream(new MemoryStream(contents), CompressionMode.Decompress))
            unpacked.CopyTo(rows);
        byte[] raw = rows.ToArray();
        // PNG knows filters 0 to 4. Once unpacked, byte 0 is the filter of the first row.
        raw[0] = 9;
        var packed = new MemoryStream();
        using (var packing = new ZLibStream(packed, CompressionLevel.Optimal, leaveOpen: true))
            packing.Write(raw);
        return packed.ToArray();
    }

    private static void Declare(byte[] header, int width, int height)
    {
        BinaryPrimitives.WriteInt32BigEndian(header, width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), height);
    }

    private static byte[] Changed(byte[] seed, Random random)
    {
        byte[] file = [.. seed];
        for (int change = 1 + random.Next(4); change > 0; change--)
        {
            // A place can be drawn twice or given the byte it had, so a file may come out
            // unharmed; the caller therefore does not expect null.
            int at = random.Next(file.Length);
            file[at] = random.Next(3) switch
            {
                0 => (byte)(file[at] ^ (1 << random.Next(8))),
                1 => (byte)random.Next(256),
                _ => (byte)(random.Next(2) == 0 ? 0 : 0xFF),
            };
        }

        return random.Next(8) == 0 ? file[..random.Next(file.Length)] : file;
    }

    private static bool IsPng(byte[] file) => file.AsSpan().StartsWith(PngChunk.Signature);

    /// <summary>Makes each whole chunk's checksum good again, in place.</summary>
    private static void Recheck(byte[] file)
    {
        // Twelve bytes are the least a chunk takes: length, type and checksum, four each, around
        // no contents.
        for (int at = PngChunk.Signature.Length; file.Length - at >= 12;)
        {
            // Read unsigned into a long, a damaged length such as 0xFFFFFFFF is 4294967295 and
            // stops the walk, where an int would be -1 and slip past the test.
            long length = BinaryPrimitives.ReadUInt32BigEndian(file.AsSpan(at));
            if (length > file.Length - at - 12)
                return;
            var typed = file.AsSpan(at + 4, 4 + (int)length);
            BinaryPrimitives.WriteUInt32BigEndian(file.AsSpan(at + 8 + (int)length), Crc32.HashToUInt32(typed));
            at += 12 + (int)length;
        }
    }

    private static byte[] Flipped(byte[] file, int at)
    {
        byte[] flipped = [.. file];
        flipped[at] ^= 0x40;
        return flipped;
    }

    /// <summary>
    /// Searches for the type's letters and steps back over the four length bytes before them; an
    /// absent type gives -5.
    /// </summary>
    private static int IndexOf(byte[] file, string type) =>
        file.AsSpan().IndexOf(System.Text.Encoding.ASCII.GetBytes(type)) - 4;

    /// <summary>The file with one chunk changed and its checksum made good again, so the damage is found late.
    /// </summary>
    private static byte[] Rechecked(byte[] file, int chunk, Action<byte[]> damage) =>
        Rechecked(file, chunk, contents =>
        {
            damage(contents);
            return contents;
        });

    private static byte[] Rechecked(byte[] file, int chunk, Func<byte[], byte[]> damage)
    {
        int length = BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(chunk));
        string type = System.Text.Encoding.ASCII.GetString(file, chunk + 4, 4);
        byte[] contents = damage(file[(chunk + 8)..(chunk + 8 + length)]);
        var rebuilt = new MemoryStream();
        rebuilt.Write(file[..chunk]);
        PngChunk.Write(rebuilt, type, contents);
        // The new contents may differ in length from the old, so the tail is found by the old
        // length, plus twelve for the chunk's other fields.
        rebuilt.Write(file[(chunk + 12 + length)..]);
        return rebuilt.ToArray();
    }
}

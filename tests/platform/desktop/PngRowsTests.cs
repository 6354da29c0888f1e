/*
 * Checks the row-by-row PNG reader against Skia and against damaged files. Make builds a picture
 * for each kind, through Skia's encoder or PngFile, and the theory compares the rows that PngRows
 * gives with those of Skia's whole decode. The other test breaks a good file in several ways,
 * expecting ReadsWhole to be false, then has the codec reduce a huge flat PNG while it counts the
 * memory allocated.
 */
using Fossaro.Desktop;
using Fossaro.Tools.Benches;
using SkiaSharp;

namespace Fossaro.Tests;

public sealed class PngRowsTests
{
    private const int Width = 37, Height = 23;

    /// <summary>Picture kinds, each read by us and by Skia whole; odd sizes leave sub-byte rows a part byte.</summary>
    public static TheoryData<string> Kinds =>
    [
        "encoded grey", "encoded rgb", "encoded rgba", "encoded rgba16", "grey 1", "grey 4 keyed", "grey 8 keyed",
        "grey 16 keyed", "palette 2 keyed", "palette 8", "grey alpha 8", "grey alpha 16", "rgb 8 keyed", "rgb 16 keyed",
    ];

    [Theory]
    [MemberData(nameof(Kinds))]
    internal void EveryRowReadsAsSkiaDecodesTheWholeFile(string kind)
    {
        // The name's length is a seed that stays the same from run to run, which a string's hash
        // code does not.
        byte[] file = Make(kind, new Random(kind.Length));
        using var whole = SkiaFiles.Decode(file, SKAlphaType.Unpremul)!;
        using var rows = PngRows.Open(file);

        Assert.NotNull(rows);
        var row = new byte[Width * 4];
        var expected = whole.GetPixelSpan();
        for (int y = 0; y < Height; y++)
        {
            Assert.True(rows.Read(row));
            for (int x = 0; x < Width * 4; x += 4)
            {
                var want = expected.Slice((y * whole.RowBytes) + x, 4).ToArray();
                // A clear pixel's colour is of no account.
                int channels = want[3] == 0 ? 1 : 4;
                // A clear pixel starts at channel 4 - 1 = 3, its alpha, and others at 0. One step
                // either way is allowed: 128 accepts 127 to 129.
                for (int channel = 4 - channels; channel < 4; channel++)
                    Assert.InRange(row[x + channel], want[channel] - 1, want[channel] + 1);
            }
        }

        Assert.False(rows.Read(row));
    }

    [Fact]
    public void ADamagedOrCutFileIsRefusedAndAHugeOneIsReducedInLittleMemory()
    {
        byte[] file = Make("rgb 16 keyed", new Random(1));
        int data = IndexOf(file, "IDAT");
        byte[] flipped = [.. file];
        flipped[data + 10] ^= 0x40;
        // The first cut takes the twelve-byte end chunk and the last byte of the data's checksum;
        // the second leaves twelve bytes of data. The last picture is one pixel wider than the
        // longest side allowed.
        var damaged = new[]
        {
            file[..(file.Length - 13)], file[..(data + 20)], flipped,
            Rechecked(file, data, contents => contents[2] = 9), // the first row's filter, after zlib's two bytes
            PngFile.Write(PngRows.LongestSide + 1, 1, 8, 2, _ => new byte[(PngRows.LongestSide + 1) * 3]),
        };
        // Shows that the file reads before it is harmed, so that the refusals below come from the
        // damage.
        Assert.True(ReadsWhole(file));
        Assert.All(damaged, damage => Assert.False(ReadsWhole(damage)));

        var codec = new SkiaPictureCodec();
        string path = Path.Combine(Path.GetTempPath(), $"fossaro-huge-{Environment.ProcessId}.png");
        try
        {
            FlatPng.Write(path, 20000, 20000, (51, 153, 204));
            byte[] huge = File.ReadAllBytes(path);
            // This count never falls when objects are collected, so the difference is what Decode
            // allocated in total on the managed heap, not what was alive at once.
            long before = GC.GetAllocatedBytesForCurrentThread();
            var picture = codec.Decode(huge, 640);
            long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

            Assert.Equal((640, 640), (picture?.Width, picture?.Height));
            Assert.Equal((51, 153, 204), Bytes(picture!.GetPixel(320, 320)));
            // Far below the 1.6 GB the whole picture takes: the file, the result and a few rows. Counted on this
            // thread alone, as other tests run beside it.
            Assert.InRange(allocated, 0, 20_000_000 + huge.Length);
        }
        finally
        {
            File.Delete(path);
        }
    }

    /// <summary>
    /// False both when Open gives null and when a row fails. The buffer and the row count fit
    /// pictures of Width by Height.
    /// </summary>
    private static bool ReadsWhole(byte[] file)
    {
        using var rows = PngRows.Open(file);
        var row = new byte[Width * 4];
        return rows != null && Enumerable.Range(0, Height).All(_ => rows.Read(row));
    }

    /// <summary>
    /// Rounds first, as the cast alone drops the fraction: 50.99 would become 50, not 51.
    /// </summary>
    private static (int, int, int) Bytes(Fossaro.Engine.Color colour) =>
        ((int)Math.Round(colour.R * 255), (int)Math.Round(colour.G * 255), (int)Math.Round(colour.B * 255));

    private static int IndexOf(byte[] file, string type) =>
        file.AsSpan().IndexOf(System.Text.Encoding.ASCII.GetBytes(type)) - 4;

    /// <summary>The file with its data chunk changed and its checksum made good again, so the damage is found late.
    /// </summary>
    private static byte[] Rechecked(byte[] file, int chunk, Action<byte[]> damage)
    {
        int length = System.Buffers.Binary.BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(chunk));
        byte[] contents = file[(chunk + 8)..(chunk + 8 + length)];
        damage(contents);
        var rebuilt = new MemoryStream();
        rebuilt.Write(file[..chunk]);
        PngChunk.Write(rebuilt, "IDAT", contents);
        rebuilt.Write(file[(chunk + 12 + length)..]);
        return rebuilt.ToArray();
    }

    private static byte[] Make(string kind, Random random)
    {
        byte[] Noise(int bytes) => [.. Enumerable.Range(0, bytes).Select(_ => (byte)random.Next(256))];
        // About one pixel in four takes the key, as noise would hardly hit a 16-bit RGB key by
        // chance. The key must be step bytes long, the size of a pixel.
        byte[] Keyed(int step, byte[] key) => [.. Enumerable.Range(0, Width)
            .SelectMany(_ => random.Next(4) == 0 ? key : Noise(step))];
        byte[] Write(int depth, int colourType, Func<byte[]> row, params (string, byte[])[] extra) =>
            PngFile.Write(Width, Height, depth, colourType, _ => row(), extra);
        (string, byte[]) Key(params byte[] bytes) => ("tRNS", bytes);
        // A grey key is one 16-bit value, high byte first, at any depth; 9 fits in four bits as
        // well as in eight.
        var greyKey = Key(0, 9);

        // Twelve palette bytes are four colours and 768 are 256, so each index that noise can make
        // has its colour. The two transparency bytes go to colours 0 and 1; the others stay
        // opaque. An RGB key has two bytes a channel, so 1, 2, 3 is written 0, 1, 0, 2, 0, 3.
        return kind switch
        {
            "encoded grey" => Encoded(SKColorType.Gray8, SKAlphaType.Opaque, Noise(Width * Height)),
            "encoded rgb" => Encoded(SKColorType.Rgba8888, SKAlphaType.Opaque, Noise(Width * Height * 4)),
            "encoded rgba" => Encoded(SKColorType.Rgba8888, SKAlphaType.Unpremul, Noise(Width * Height * 4)),
            "encoded rgba16" => Encoded(SKColorType.Rgba16161616, SKAlphaType.Unpremul, Noise(Width * Height * 8)),
            "grey 1" => Write(1, 0, () => Noise((Width + 7) / 8)),
            "grey 4 keyed" => Write(4, 0, () => Noise((Width + 1) / 2), greyKey),
            "grey 8 keyed" => Write(8, 0, () => Keyed(1, [9]), greyKey),
            "grey 16 keyed" => Write(16, 0, () => Keyed(2, [0x12, 0x34]), Key(0x12, 0x34)),
            "palette 2 keyed" => Write(2, 3, () => Noise((Width + 3) / 4), ("PLTE", Noise(12)), Key(0, 128)),
            "palette 8" => Write(8, 3, () => Noise(Width), ("PLTE", Noise(768))),
            "grey alpha 8" => Write(8, 4, () => Noise(Width * 2)),
            "grey alpha 16" => Write(16, 4, () => Noise(Width * 4)),
            "rgb 8 keyed" => Write(8, 2, () => Keyed(3, [1, 2, 3]), Key(0, 1, 0, 2, 0, 3)),
            _ => Write(16, 2, () => Keyed(6, [1, 2, 3, 4, 5, 6]), Key(1, 2, 3, 4, 5, 6)),
        };
    }

    private static byte[] Encoded(SKColorType colours, SKAlphaType alpha, byte[] pixels)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(Width, Height, colours, alpha));
        // The bitmap's rows follow one another without padding, so pixels holds width times height
        // times the bytes of a pixel; more would throw.
        pixels.CopyTo(bitmap.GetPixelSpan());
        using var encoded = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return encoded.ToArray();
    }
}

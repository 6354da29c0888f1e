using System.Diagnostics;
using Fossaro.Desktop;
using Fossaro.Engine;
using Fossaro.Tools.Benches;

namespace Fossaro.Tests;

/// <summary>
/// Every picture is judged from its header before it is decoded: what its decoding would hold decides, not what a
/// comment claims, and a refusal says whether the picture is damaged or too large.
/// </summary>
public sealed class PictureGateTests : IDisposable
{
    private static readonly (byte, byte, byte) Sky = (140, 170, 100);

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("fossaro-");
    private readonly SkiaPictureCodec codec = new();

    public void Dispose() => folder.Delete(recursive: true);

    /// <summary>The limit named, or null where the picture is read.</summary>
    public static TheoryData<string, int, int, string?> Pictures => new()
    {
        { "one scan", 9248, 6936, null },
        { "one scan behind a false progressive frame", 9248, 6936, null },
        { "a scan for each colour", 640, 480, null },
        { "a scan for each colour", 9248, 6936, "a JPEG in several scans" },
        { "a scan for each colour", 8192, 8192, "a JPEG in several scans" },
        { "progressive", 4800, 3600, "a JPEG in several scans" },
        { "progressive behind a false frame", 8160, 6120, "a JPEG in several scans" },
        { "one scan", 11648, 8736, "a picture may have at most 8192x8192" },
        { "png", 6000, 4400, "a picture decoded whole may have at most 25 megapixels" },
    };

    [Theory]
    [MemberData(nameof(Pictures))]
    public void WhatItsDecodingWouldHoldDecidesAndARefusalSaysWhy(string kind, int width, int height, string? limit)
    {
        byte[] file = Picture(kind, width, height);

        var check = codec.Check(file, 640);
        long before = GC.GetAllocatedBytesForCurrentThread();
        var picture = codec.Decode(file, 640);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal((width, height), check.Size);
        Assert.Equal(limit == null, check.MayBeDecoded);
        Assert.Equal(limit == null ? 640 : null, picture?.Width);
        if (limit != null)
        {
            Assert.StartsWith($"is too large: {width}x{height} pixels, where ", check.Fault);
            Assert.Contains(limit, check.Fault);
            Assert.InRange(allocated, 0, 100_000);
        }
    }

    [Fact]
    public void AJpegInAScanForEachColourIsTheSamePictureAsInOne()
    {
        byte[] apart = FlatJpeg.Write(64, 48, Sky, JpegLayout.ScanPerComponent);
        byte[] together = FlatJpeg.Write(64, 48, Sky, JpegLayout.OneScan);

        var (first, second) = (codec.Decode(apart)!, codec.Decode(together)!);

        // Its luma and chroma, in red, green and blue.
        var colour = first.GetPixel(10, 10);
        Assert.Equal(second.Pixels, first.Pixels);
        Assert.All(
            new[] { (colour.R, 0.395f), (colour.G, 0.571f), (colour.B, 0.841f) },
            channel => Assert.InRange(channel.Item1, channel.Item2 - 0.02f, channel.Item2 + 0.02f));
    }

    private const string NoHeight = "is a JPEG whose height is not in its header, which cannot be read";

    /// <summary>The size from the header, if it gives one, and the words of the refusal; none where it is read.
    /// </summary>
    public static TheoryData<string, (int, int)?, string?> Reasons => new()
    {
        { "arithmetic in one scan", (9248, 6936), null },
        { "1891 scans", (4000, 4000), "is a JPEG in 1891 scans, where one may have at most 99" },
        { "height 0", null, NoHeight },
        { "height 0 given after its pixels", null, NoHeight },
        { "a video", null, "is not a picture of a kind that can be read" },
    };

    [Theory]
    [MemberData(nameof(Reasons))]
    public void EachRefusalSaysItsTrueReason(string kind, (int, int)? size, string? fault)
    {
        byte[] file = Refused(kind);

        var check = codec.Check(file, 640);
        var time = Stopwatch.StartNew();
        var picture = fault == null ? null : codec.Decode(file, 640);

        Assert.Equal(size, check.Size);
        Assert.Equal(fault == null, check.MayBeDecoded);
        Assert.Equal(fault ?? check.Fault, check.Fault);
        Assert.Null(picture);
        Assert.InRange(time.ElapsedMilliseconds, 0, 200);
    }

    [Fact]
    public void ADamagedHeaderIsCalledDamaged()
    {
        byte[] file = FlatJpeg.Write(64, 48, Sky, JpegLayout.OneScan)[..40];

        Assert.Equal(PictureCheck.Damaged, codec.Check(file, 640));
        Assert.Equal("is damaged", codec.Check(file, 640).Fault);
    }

    /// <summary>
    /// Builds JPEGs of every layout with restart markers, fill bytes, stray bytes, comments and application segments
    /// holding false frames and scans, and lengths too short, before their first scan. Their frame says a size that
    /// the layout decides on; the decoder's answer of its size shows that it walked them so. A sample of them is
    /// decoded at a small size, to show that the decoder reads them whole. Then it changes bytes of their headers,
    /// after which the gate must still never throw, nor let through what the decoder cannot open.
    /// </summary>
    [Fact]
    public void MarkersAroundTheFrameNeverFoolTheGate()
    {
        var random = new Random(24);
        var time = Stopwatch.StartNew();

        for (int trial = 0; trial < 600; trial++)
        {
            var layout = (JpegLayout)random.Next(3);
            var (width, height) = (4100 + random.Next(4000), 4100 + random.Next(2000));
            bool isDecoded = trial % 10 == 0;
            var parts = FlatJpeg.Parts(isDecoded ? 40 : 24, isDecoded ? 24 : 16, Sky, layout);
            if (!isDecoded)
                parts[2] = FlatJpeg.Frame(layout == JpegLayout.Progressive ? (byte)0xC2 : (byte)0xC0, width, height);
            byte[] file = WithMarkers(parts, random);

            if (isDecoded)
            {
                Assert.Equal((40, 24), codec.Measure(file));
                Assert.NotNull(codec.Decode(file, 20));
                continue;
            }

            var check = codec.Check(file, 640);
            Assert.Equal((width, height), check.Size);
            Assert.Equal(layout == JpegLayout.OneScan, check.MayBeDecoded);

            byte[] changed = Changed(file, random);
            var afterChange = codec.Check(changed, 640);
            Assert.True(codec.Measure(changed) != null || afterChange.IsDamaged);
        }

        Assert.InRange(time.Elapsed.TotalSeconds, 0, 10);
    }

    /// <summary>Something of each kind between the parts, from after the start to before the first scan.</summary>
    private static byte[] WithMarkers(List<byte[]> parts, Random random)
    {
        int firstScan = parts.FindIndex(part => part[1] == 0xDA);
        var file = new List<byte>(parts[0]);
        for (int part = 1; part < parts.Count; part++)
        {
            for (int extras = part <= firstScan ? random.Next(4) : 0; extras > 0; extras--)
            {
                // Skia knows a JPEG by a marker right after its start.
                byte[] extra = Extra(random);
                if (file.Count > 2 || extra[0] == 0xFF)
                    file.AddRange(extra);
            }

            // Fill bytes go before a marker.
            file.AddRange(Enumerable.Repeat((byte)0xFF, random.Next(4) == 0 ? 1 + random.Next(3) : 0));

            file.AddRange(parts[part]);
        }

        return [.. file];
    }

    private static byte[] Extra(Random random)
    {
        byte[] falseFrame = FlatJpeg.Frame(random.Next(2) == 0 ? (byte)0xC0 : (byte)0xC2, 640, 480);
        byte[] falseScan = [0xFF, 0xDA, 0x00, 0x08, 0x01, 0x01, 0x00, 0x00, 0x3F, 0x00];
        return random.Next(5) switch
        {
            0 => [0xFF, random.Next(9) is var restart && restart == 8 ? (byte)0x01 : (byte)(0xD0 + restart)],
            1 => [.. Enumerable.Range(0, 1 + random.Next(5)).Select(_ => (byte)random.Next(0xFF))],
            2 => FlatJpeg.Segment(0xFE, [.. falseFrame, .. falseScan]),
            3 => FlatJpeg.Segment((byte)(0xE0 + random.Next(16)), [0x00, .. falseScan, .. falseFrame]),
            _ => [0xFF, 0xFE, 0x00, (byte)random.Next(2)],
        };
    }

    /// <summary>One to four bytes of the header changed, lengths and kinds of markers among them.</summary>
    private static byte[] Changed(byte[] file, Random random)
    {
        byte[] changed = [.. file];
        int header = Math.Min(file.Length, file.AsSpan().IndexOf(new byte[] { 0xFF, 0xDA }) + 12);
        for (int change = 1 + random.Next(4); change > 0; change--)
        {
            int at = random.Next(header);
            changed[at] = random.Next(3) switch
            {
                0 => (byte)(changed[at] ^ (1 << random.Next(8))),
                1 => (byte)random.Next(256),
                _ => (byte)(random.Next(2) == 0 ? 0 : 0xFF),
            };
        }

        return changed;
    }

    private byte[] Picture(string kind, int width, int height) => kind switch
    {
        "one scan" => FlatJpeg.Write(width, height, Sky, JpegLayout.OneScan),
        "one scan behind a false progressive frame" =>
            BehindAFalse(0xC2, FlatJpeg.Write(width, height, Sky, JpegLayout.OneScan)),
        "a scan for each colour" => FlatJpeg.Write(width, height, Sky, JpegLayout.ScanPerComponent),
        "progressive" => FlatJpeg.Write(width, height, Sky, JpegLayout.Progressive),
        "progressive behind a false frame" =>
            HostilePictures.BehindAFalseFrame(FlatJpeg.Write(width, height, Sky, JpegLayout.Progressive)),
        _ => Flat(width, height),
    };

    private static byte[] Refused(string kind)
    {
        if (kind == "a video")
            return [.. "RIFF\0\0\0\0AVI LIST"u8, .. new byte[64]];
        if (kind == "1891 scans")
            return FlatJpeg.Write(4000, 4000, Sky, JpegLayout.ManyScans);

        var parts = FlatJpeg.Parts(640, 480, Sky, JpegLayout.OneScan);
        int width = kind == "arithmetic in one scan" ? 9248 : 640, height = kind.StartsWith("height 0") ? 0 : 6936;
        parts[2] = FlatJpeg.Frame(kind == "arithmetic in one scan" ? (byte)0xC9 : (byte)0xC0, width, height);
        if (kind == "height 0 given after its pixels")
            parts.Insert(parts.Count - 1, FlatJpeg.Segment(0xDC, [0x01, 0xE0]));
        return [.. parts.SelectMany(part => part)];
    }

    /// <summary>A comment after the start that holds a frame of the given kind.</summary>
    private static byte[] BehindAFalse(byte frame, byte[] jpeg) =>
        [.. jpeg[..2], .. FlatJpeg.Segment(0xFE, FlatJpeg.Frame(frame, 640, 480)), .. jpeg[2..]];

    private byte[] Flat(int width, int height)
    {
        string path = Path.Combine(folder.FullName, "flat.png");
        FlatPng.Write(path, width, height, (51, 153, 204));
        return File.ReadAllBytes(path);
    }
}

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

    [Fact]
    public void ADamagedHeaderIsCalledDamaged()
    {
        byte[] file = FlatJpeg.Write(64, 48, Sky, JpegLayout.OneScan)[..40];

        Assert.Equal(PictureCheck.Damaged, codec.Check(file, 640));
        Assert.Equal("is damaged", codec.Check(file, 640).Fault);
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

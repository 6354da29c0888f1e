using Fossaro.Desktop;
using Fossaro.Engine;
using Fossaro.Tools.Benches;
using Fossaro.Vision;
using OpenCvSharp;

namespace Fossaro.Tests.Vision;

public sealed class FootageTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("fossaro-");
    private readonly StillPictures pictures = new(new SkiaPictureCodec(), new DiskFiles());

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void APhonesPhotoIsShownReducedAndAVastPictureIsRefusedInOneLine()
    {
        string photo = Path.Combine(folder.FullName, "photo.jpg");
        using (var picture = new Mat(4800, 6400, MatType.CV_8UC3, new Scalar(204, 153, 51)))
            picture.SaveImage(photo);
        string vast = Path.Combine(folder.FullName, "vast.png");
        FlatPng.Write(vast, 8000, 8000, (51, 153, 204));

        using (var footage = Footage.Open(photo, pictures, longestSide: 1920))
            Assert.Equal((1920, 1440), (footage.Frame.Width, footage.Frame.Height));
        var refusal = Assert.Throws<IOException>(() => Footage.Open(vast, pictures, longestSide: 1920));

        Assert.Contains(vast, refusal.Message);
        Assert.DoesNotContain('\n', refusal.Message);
    }

    /// <summary>What is refused is named with its size and the limit where its header tells them, or else the limit.
    /// </summary>
    [Theory]
    [InlineData("jpeg in one scan", "is too large: 11648x8736 pixels, where a picture may have at most 8192x8192")]
    [InlineData("progressive jpeg", "is too large: 4800x3600 pixels, where a JPEG in several scans")]
    [InlineData("tiff", "is too large: a picture of its kind is decoded whole, and may have at most 25 megapixels")]
    [InlineData("video", "is too large: 6000x4400 pixels, where a video's frames may have at most 25 megapixels")]
    public void WhatIsTooLargeIsCalledSoInOneLine(string kind, string fault)
    {
        string path = Path.Combine(folder.FullName, kind == "video" ? "video.avi" : kind);
        (byte, byte, byte) lawn = (110, 100, 90);
        if (kind == "jpeg in one scan")
            File.WriteAllBytes(path, FlatJpeg.Write(11648, 8736, lawn, JpegLayout.OneScan));
        else if (kind == "progressive jpeg")
            File.WriteAllBytes(path, FlatJpeg.Write(4800, 3600, lawn, JpegLayout.Progressive));
        else if (kind == "tiff")
            FlatTiff.Write(path, 20000, 20000, lawn);
        else
            Film(path, 6000, 4400, frames: 1);

        var refusal = Assert.Throws<IOException>(() => Footage.Open(path, pictures, longestSide: 1920));

        Assert.Equal($"'{path}' {fault}", refusal.Message[..(path.Length + 3 + fault.Length)]);
        Assert.DoesNotContain('\n', refusal.Message);
    }

    [Fact]
    public void A4KVideoPlaysFromItsFirstFrameAgain()
    {
        string path = Path.Combine(folder.FullName, "video.avi");
        Film(path, 3840, 2160, frames: 3);

        using var footage = Footage.Open(path, pictures, longestSide: 1920);
        var size = (footage.Frame.Width, footage.Frame.Height);
        int frames = 1;
        while (footage.Advance())
            frames++;

        Assert.Equal((3, (3840, 2160)), (frames, size));
        Assert.True(footage.Rewind());
    }

    private static void Film(string path, int width, int height, int frames)
    {
        using var writer = new VideoWriter(path, FourCC.MJPG, 25, new Size(width, height));
        using var frame = new Mat(height, width, MatType.CV_8UC3, new Scalar(60, 140, 90));
        for (int index = 0; index < frames; index++)
            writer.Write(frame);
    }
}

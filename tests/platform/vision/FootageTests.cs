/*
 * Writes pictures and videos into a temporary folder and opens them as footage, to check the size
 * they are shown at and the message when they are refused. The files are made at or beyond the
 * limits: vast, in several scans, turned, or growing midway. Refusals must be an IOException whose
 * message is one line and names the file. Each test gets its own instance, and so its own folder,
 * which is deleted after it.
 */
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
        // Mat takes rows before columns, so this is 6400 wide and 4800 high. Reduced to a longest
        // side of 1920, a factor of 0.3, it becomes 1920x1440.
        using (var picture = new Mat(4800, 6400, MatType.CV_8UC3, new Scalar(204, 153, 51)))
            picture.SaveImage(photo);
        string vast = Path.Combine(folder.FullName, "vast.png");
        // 64 megapixels, against the photo's 30.7.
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
    [InlineData("video", "is too large: 6000x4400 pixels, where a video's frames may have at most 8.3 megapixels")]
    public void WhatIsTooLargeIsCalledSoInOneLine(string kind, string fault)
    {
        // Only the video has a usual extension, so the other kinds have to be told by their
        // content.
        string path = Path.Combine(folder.FullName, kind == "video" ? "video.avi" : kind);
        (byte, byte, byte) lawn = (110, 100, 90);
        // The limit depends on the kind. The progressive JPEG has only 17.3 megapixels, fewer than
        // the photo that is accepted in the test above, yet it is refused for its several scans.
        if (kind == "jpeg in one scan")
            File.WriteAllBytes(path, FlatJpeg.Write(11648, 8736, lawn, JpegLayout.OneScan));
        else if (kind == "progressive jpeg")
            File.WriteAllBytes(path, FlatJpeg.Write(4800, 3600, lawn, JpegLayout.Progressive));
        else if (kind == "tiff")
            FlatTiff.Write(path, 20000, 20000, lawn);
        else
            Film(path, 6000, 4400, frames: 1);

        var refusal = Assert.Throws<IOException>(() => Footage.Open(path, pictures, longestSide: 1920));

        // The 3 counts the two quotes and the space around the path. Only the start is compared,
        // as the expected text may stop before the message does.
        Assert.Equal($"'{path}' {fault}", refusal.Message[..(path.Length + 3 + fault.Length)]);
        Assert.DoesNotContain('\n', refusal.Message);
    }

    /// <summary>The decoder refuses a frame over the limit before it makes room for it, wherever it comes.</summary>
    [Fact]
    public void AVideoWhoseFramesGrowTooLargeEndsThereInOneLine()
    {
        string path = Path.Combine(folder.FullName, "growing.mjpeg");
        byte[] small = FlatJpeg.Write(64, 48, (110, 100, 90), JpegLayout.OneScan);
        byte[] vast = FlatJpeg.Write(6000, 4400, (110, 100, 90), JpegLayout.OneScan);
        // Open shows the first small frame and two advances show the others, so the third advance
        // meets the vast one and must throw.
        File.WriteAllBytes(path, [.. Multipart(small, small, small, vast, vast)]);

        using var footage = Footage.Open(path, pictures, longestSide: 1920);
        var first = (footage.Frame.Width, footage.Frame.Height);
        // Starts at one because an opened footage already shows its first frame.
        int frames = 1;
        var refusal = Assert.Throws<IOException>(() =>
        {
            while (footage.Advance())
                frames++;
        });

        Assert.Equal(((64, 48), 3), (first, frames));
        Assert.StartsWith($"'{path}' is too large: ", refusal.Message);
        // Taken from the constant, so the expected text follows a change of the limit.
        string limit = PictureBounds.Megapixels(Footage.MostPixelsInAFrame);
        Assert.Contains($"a video's frames may have at most {limit}", refusal.Message);
        Assert.DoesNotContain('\n', refusal.Message);
    }

    /// <summary>A photo is turned as its camera was held, as the gallery turns it: OpenCV turned only some.</summary>
    [Fact]
    public void APhotoTurnedByItsCameraIsShownUpright()
    {
        string path = Path.Combine(folder.FullName, "turned.jpg");
        // Orientation 6 means a quarter turn clockwise to stand upright, so a picture stored 64
        // wide and 48 high is shown 48 wide and 64 high.
        using (var picture = new Mat(48, 64, MatType.CV_8UC3, new Scalar(204, 153, 51)))
            File.WriteAllBytes(path, FlatJpeg.WithOrientation(picture.ImEncode(".jpg"), 6));

        using var footage = Footage.Open(path, pictures, longestSide: 1920);

        Assert.Equal((48, 64), (footage.Frame.Width, footage.Frame.Height));
    }

    [Fact]
    public void A4KVideoPlaysFromItsFirstFrameAgain()
    {
        string path = Path.Combine(folder.FullName, "video.avi");
        // 3840x2160 is 8.29 megapixels, just within the 8.3 that a video's frames may have.
        Film(path, 3840, 2160, frames: 3);

        using var footage = Footage.Open(path, pictures, longestSide: 1920);
        var size = (footage.Frame.Width, footage.Frame.Height);
        int frames = 1;
        while (footage.Advance())
            frames++;

        // Each side is a third of the film's: the longest side asked for is an upper bound, not
        // the size to expect.
        Assert.Equal((3, (1280, 720)), (frames, size));
        // The loop above has run to the end, so this rewinds a footage that has no frames left.
        Assert.True(footage.Rewind());
    }

    /// <summary>JPEGs one after another, each in a part of its own, as a network camera sends them.</summary>
    private static IEnumerable<byte> Multipart(params byte[][] frames)
    {
        foreach (byte[] frame in frames)
        {
            // Content-Length counts the JPEG's bytes alone, without the line break that closes the
            // part.
            foreach (byte header in System.Text.Encoding.ASCII.GetBytes(
                $"--frame\r\nContent-Type: image/jpeg\r\nContent-Length: {frame.Length}\r\n\r\n"))
                yield return header;
            foreach (byte part in frame)
                yield return part;
            yield return (byte)'\r';
            yield return (byte)'\n';
        }
    }


    private static void Film(string path, int width, int height, int frames)
    {
        // The writer is disposed when the method returns, which finishes the file before the
        // caller opens it.
        using var writer = new VideoWriter(path, FourCC.MJPG, 25, new Size(width, height));
        using var frame = new Mat(height, width, MatType.CV_8UC3, new Scalar(60, 140, 90));
        for (int index = 0; index < frames; index++)
            writer.Write(frame);
    }
}

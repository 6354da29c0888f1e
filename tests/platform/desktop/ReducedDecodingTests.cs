/*
 * Feeds generated PNG and JPEG files to SkiaPictureCodec and checks the size, the colour and the
 * refusal of what comes back. One theory decodes with a limit on the longest side and reads the
 * middle pixel; the other asks for 640 and measures the managed memory the call took. Flat, Jpeg
 * and Encode make the input: Flat goes through the temporary folder that Dispose deletes, Jpeg
 * through OpenCV, and Encode through the codec under test itself.
 */
using Fossaro.Desktop;
using Fossaro.Engine;
using Fossaro.Tools.Benches;
using OpenCvSharp;

namespace Fossaro.Tests;

public sealed class ReducedDecodingTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("fossaro-");
    private readonly SkiaPictureCodec codec = new();

    public void Dispose() => folder.Delete(recursive: true);

    [Theory]
    [InlineData("png", 4000, 3000, 320, 320, 240)]
    [InlineData("png", 64, 48, 320, 64, 48)]
    [InlineData("jpeg", 3000, 1500, 400, 400, 200)]
    [InlineData("translucent", 2000, 1000, 300, 300, 150)]
    public void APictureLargerThanAskedIsReducedKeepingItsColour(
        string kind, int width, int height, int longestSide, int reducedWidth, int reducedHeight)
    {
        // In 255ths the first three channels are 51, 153 and 204, the colour Flat writes, so one
        // expectation serves both sources.
        var colour = new Color(0.2f, 0.6f, 0.8f, kind == "translucent" ? 0.5f : 1);
        byte[] file = kind == "png" ? Flat(width, height) : Encode(kind, new Texture(width, height), colour);

        var picture = codec.Decode(file, longestSide);

        // 4000 by 3000 within 320 is scaled by 0.08 to 320 by 240, while 64 by 48 already fits and
        // must not grow.
        Assert.Equal((reducedWidth, reducedHeight), (picture?.Width, picture?.Height));
        var pixel = picture!.GetPixel(reducedWidth / 2, reducedHeight / 2);
        Assert.All(
            new[] { (pixel.R, colour.R), (pixel.G, colour.G), (pixel.B, colour.B), (pixel.A, colour.A) },
            channel => Assert.InRange(channel.Item1, channel.Item2 - 0.03f, channel.Item2 + 0.03f));
    }

    /// <summary>
    /// What is decoded whole may be as large as a photo of the largest screen; a JPEG written in one pass, which is
    /// read a row at a time, as large as a phone's photo; a progressive one no larger than a small camera's.
    /// </summary>
    [Theory]
    [InlineData("png", 6000, 4000, true)]
    [InlineData("png", 8000, 8000, false)]
    [InlineData("png", 20000, 20000, false)]
    [InlineData("jpeg", 6400, 4800, true)]
    [InlineData("progressive", 3000, 2000, true)]
    [InlineData("progressive", 5000, 4000, false)]
    public void APictureLargerThanAnyCameraTakesIsRefusedFromItsHeader(string kind, int width, int height, bool isRead)
    {
        byte[] file = kind == "png" ? Flat(width, height) : Jpeg(width, height, kind == "progressive");

        // Counts managed memory of this thread alone, and starts after the file is built so that
        // its bytes stay out.
        long before = GC.GetAllocatedBytesForCurrentThread();
        var picture = codec.Decode(file, 640);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal((width, height), codec.Measure(file));
        Assert.Equal(isRead, picture != null);
        Assert.Equal(isRead ? 640 : null, picture?.Width);
        // A refusal has to come before room is made for pixels: 640 by 640 at four bytes each
        // would already take 1,638,400.
        if (!isRead)
            Assert.InRange(allocated, 0, 100_000);
    }

    private byte[] Flat(int width, int height)
    {
        string path = Path.Combine(folder.FullName, "flat.png");
        FlatPng.Write(path, width, height, (51, 153, 204));
        return File.ReadAllBytes(path);
    }

    /// <summary>Skia writes only one-pass JPEGs, OpenCV both kinds.</summary>
    private static byte[] Jpeg(int width, int height, bool isProgressive)
    {
        // OpenCV takes rows before columns and orders channels blue, green, red, so this is Flat's
        // colour again.
        using var picture = new Mat(height, width, MatType.CV_8UC3, new Scalar(204, 153, 51));
        var progressive = new ImageEncodingParam(ImwriteFlags.JpegProgressive, isProgressive ? 1 : 0);
        Cv2.ImEncode(".jpg", picture, out byte[] file, progressive);
        return file;
    }

    private byte[] Encode(string kind, Texture picture, Color colour)
    {
        picture.HasAlpha = kind == "translucent";
        for (int y = 0; y < picture.Height; y++)
        {
            for (int x = 0; x < picture.Width; x++)
                picture.SetPixel(x, y, colour);
        }

        // Every kind but "jpeg" becomes a PNG, which can keep the translucent picture's alpha.
        return kind == "jpeg" ? codec.EncodeJpeg(picture) : codec.EncodePng(picture);
    }
}

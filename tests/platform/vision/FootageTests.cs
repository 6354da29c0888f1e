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
}

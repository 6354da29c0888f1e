using Fossaro.Tools.Benches.Tracking;
using OpenCvSharp;

namespace Fossaro.Tests.Vision;

/// <summary>Picture and video files of the main marker, in a folder that is removed afterwards.</summary>
internal sealed class FilmedFiles : IDisposable
{
    private const int FramesPerSecond = 25;

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("fossaro-");

    public Trial Trial { get; } = SmallTrial.OfMain();

    public Mat Marker => Trial.Pictures[SmallTrial.Main];

    public string PathOf(string name) => Path.Combine(folder.FullName, name);

    public string Picture(string name, Mat picture)
    {
        picture.SaveImage(PathOf(name));
        return PathOf(name);
    }

    /// <summary>A colour frame of the marker, or of the bare table for a null shot.</summary>
    public Mat Frame(Shot? shot)
    {
        using var grey = shot == null ? Trial.Studio.Film() : Trial.Studio.Film((Marker, shot));
        return grey.CvtColor(ColorConversionCodes.GRAY2BGR);
    }

    public string Video(params Shot?[] shots)
    {
        var size = new Size(Trial.Studio.Camera.Width, Trial.Studio.Camera.Height);
        using var writer = new VideoWriter(PathOf("video.avi"), FourCC.MJPG, FramesPerSecond, size);
        foreach (var shot in shots)
        {
            using var frame = Frame(shot);
            writer.Write(frame);
        }

        return PathOf("video.avi");
    }

    public void Dispose()
    {
        Trial.Dispose();
        folder.Delete(recursive: true);
    }
}

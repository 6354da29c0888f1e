using OpenCvSharp;

namespace Fossaro.Vision;

/// <summary>The frames of a video file, or the one frame of a picture file, in OpenCV's blue-green-red order.</summary>
public sealed class Footage : IDisposable
{
    private const double UsualRate = 30;
    private const double HighestRate = 240;

    private readonly string path;
    private readonly Mat frame;
    private VideoCapture? video;

    private Footage(string path, Mat frame) => (this.path, this.frame) = (path, frame);

    public bool IsStill => video == null;

    public double FramesPerSecond { get; private set; } = UsualRate;

    /// <summary>The current frame; the first one after opening.</summary>
    public Mat Frame => frame;

    /// <exception cref="IOException">The file is missing or holds no frame. The message is fit to show.</exception>
    public static Footage Open(string path)
    {
        if (!File.Exists(path))
            throw new FileNotFoundException($"There is no file '{path}'.");

        LoadDecoders(path);
        var footage = new Footage(Path.GetFullPath(path), ReadPicture(path));
        if (!footage.Frame.Empty() || footage.Rewind())
            return footage;

        footage.Dispose();
        throw new IOException($"'{path}' is not a picture or a video that can be read.");
    }

    /// <summary>Moves to the next frame, if there is one.</summary>
    public bool Advance() => video != null && video.Read(frame);

    /// <summary>Goes back to a video's first frame, by opening it again: not every format can seek.</summary>
    public bool Rewind()
    {
        video?.Dispose();
        video = new VideoCapture(path, VideoCaptureAPIs.FFMPEG);
        if (video.Fps is > 0 and <= HighestRate)
            FramesPerSecond = video.Fps;
        return video.IsOpened() && Advance();
    }

    public Mat ToGrey() => frame.CvtColor(ColorConversionCodes.BGR2GRAY);

    public void Dispose()
    {
        video?.Dispose();
        frame.Dispose();
    }

    private static void LoadDecoders(string path)
    {
        try
        {
            VisionLibrary.Load();
        }
        catch (Exception error) when (VisionLibrary.IsLoadFailure(error))
        {
            throw new IOException($"'{path}' cannot be read, because the vision library will not load.", error);
        }
    }

    private static Mat ReadPicture(string path)
    {
        try
        {
            return Cv2.ImRead(path);
        }
        catch (OpenCVException)
        {
            return new Mat();
        }
    }
}

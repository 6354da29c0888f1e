using Fossaro.Engine;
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

    /// <param name="pictures">When given, a still picture with a side longer than <paramref name="longestSide"/> is
    /// reduced as it is decoded, so that a huge one never takes its full size in memory, and a vast one is refused.
    /// </param>
    /// <exception cref="IOException">The file is missing, holds no frame, or is a picture that is damaged or too
    /// large. The message is fit to show.</exception>
    public static Footage Open(string path, StillPictures? pictures = null, int longestSide = int.MaxValue)
    {
        if (!File.Exists(path))
            throw new FileNotFoundException($"There is no file '{path}'.");

        LoadDecoders(path);
        var still = pictures == null ? null : ReducedPicture(path, pictures, longestSide);
        var footage = new Footage(Path.GetFullPath(path), still ?? ReadPicture(path));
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

    /// <summary>Null when the file is not a picture larger than the given side: OpenCV reads it then.</summary>
    /// <exception cref="IOException">It is not a plain file, or a picture that cannot be shown.</exception>
    private static Mat? ReducedPicture(string path, StillPictures pictures, int longestSide)
    {
        // A video may be far longer than any picture that is read.
        if (pictures.Files.Length(path) > FileSystem.MostBytesRead)
            return IsPicture(path, pictures.Codec) ? throw CannotBeShown(path) : null;

        byte[] file = pictures.Files.Read(path);
        if (pictures.Codec.Measure(file) is not var (width, height) || Math.Max(width, height) <= longestSide)
            return null;

        var picture = pictures.Codec.Decode(file, longestSide) ?? throw CannotBeShown(path);
        using var colour = Mat.FromPixelData(picture.Height, picture.Width, MatType.CV_8UC4, picture.Pixels);
        var blueGreenRed = colour.CvtColor(ColorConversionCodes.RGBA2BGR);
        Cv2.Flip(blueGreenRed, blueGreenRed, FlipMode.X);
        return blueGreenRed;
    }

    /// <summary>Whether the file begins as a picture does; the size is in the first bytes.</summary>
    private static bool IsPicture(string path, IPictureCodec pictures)
    {
        const int HeaderBytes = 256 * 1024;
        var header = new byte[HeaderBytes];
        using (var stream = File.OpenRead(path))
            header = header[..stream.ReadAtLeast(header, HeaderBytes, throwOnEndOfStream: false)];
        return pictures.Measure(header) != null;
    }

    private static IOException CannotBeShown(string path) =>
        new($"'{path}' is a damaged picture, or one larger than any camera takes.");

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

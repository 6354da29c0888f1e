using Fossaro.Engine;
using OpenCvSharp;

namespace Fossaro.Vision;

/// <summary>The frames of a video file, or the one frame of a picture file, in OpenCV's blue-green-red order.</summary>
public sealed class Footage : IDisposable
{
    private const double UsualRate = 30;
    private const double HighestRate = 240;

    /// <summary>
    /// The video decoder keeps frames for each of its threads, and by default has a thread for each core: a 4K video
    /// then took 450 MB more than the room on 15 cores. With four it still keeps up with a 4K video.
    /// </summary>
    private const int DecoderThreads = 4;

    /// <summary>OpenCV's <c>CAP_PROP_N_THREADS</c>, which OpenCvSharp does not name; it is heeded only on opening.
    /// </summary>
    private const int ThreadsProperty = 70;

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
    /// <exception cref="IOException">The file is missing, holds no frame, or is a picture or a video that is damaged
    /// or too large. The message is one line, fit to show.</exception>
    public static Footage Open(string path, StillPictures? pictures = null, int longestSide = int.MaxValue)
    {
        if (!File.Exists(path))
            throw new FileNotFoundException($"There is no file '{path}'.");

        LoadDecoders(path);
        var still = pictures == null ? null : ReducedPicture(path, pictures, longestSide);
        var footage = new Footage(Path.GetFullPath(path), still ?? ReadPicture(path));
        try
        {
            if (footage.Frame.Empty() && !footage.StartVideo())
                throw new IOException($"'{path}' is not a picture or a video that can be read.");
            return footage;
        }
        catch
        {
            footage.Dispose();
            throw;
        }
    }

    /// <summary>Moves to the next frame, if there is one.</summary>
    public bool Advance() => video != null && video.Read(frame);

    /// <summary>Goes back to a video's first frame, by opening it again: not every format can seek.</summary>
    public bool Rewind() => Reopen() && Advance();

    public Mat ToGrey() => frame.CvtColor(ColorConversionCodes.BGR2GRAY);

    public void Dispose()
    {
        video?.Dispose();
        frame.Dispose();
    }

    private bool Reopen()
    {
        video?.Dispose();
        video = new VideoCapture(path, VideoCaptureAPIs.FFMPEG, [ThreadsProperty, DecoderThreads]);
        if (video.Fps is > 0 and <= HighestRate)
            FramesPerSecond = video.Fps;
        return video.IsOpened();
    }

    /// <summary>
    /// Opens the file as a video. Its frame size is read from the container, before a frame is decoded, and checked
    /// again on the first frame, should the container not say it.
    /// </summary>
    /// <exception cref="IOException">Its frames are too large.</exception>
    private bool StartVideo()
    {
        if (!Reopen())
            return false;
        RefuseIfTooLarge(video!.FrameWidth, video.FrameHeight);
        if (!Advance())
            return false;
        RefuseIfTooLarge(frame.Width, frame.Height);
        return true;
    }

    private void RefuseIfTooLarge(int width, int height)
    {
        if ((long)width * height <= VisionLibrary.MostPixelsDecoded)
            return;
        string limit = $"a video's frames may have at most {VisionLibrary.MostPixelsDecoded / 1_000_000} megapixels";
        throw new IOException($"'{path}' {PictureCheck.TooLarge(width, height, limit).Fault}.");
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
        long bytes = pictures.Files.Length(path);
        if (bytes > FileSystem.MostBytesRead)
        {
            return IsPicture(path, pictures.Codec)
                ? throw new IOException(
                    $"'{path}' is too large: {bytes / 1_000_000} MB, where a picture's file may have at most "
                    + $"{FileSystem.MostBytesRead / 1_000_000} MB.")
                : null;
        }

        byte[] file = pictures.Files.Read(path);
        if (pictures.Codec.Measure(file) is not var (width, height) || Math.Max(width, height) <= longestSide)
            return null;

        var check = pictures.Codec.Check(file, longestSide);
        var picture = (check.MayBeDecoded ? pictures.Codec.Decode(file, longestSide) : null)
            ?? throw new IOException($"'{path}' {check.Fault}.");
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

    /// <summary>An empty picture when OpenCV cannot read it as a picture.</summary>
    /// <exception cref="IOException">Its header claims more pixels than OpenCV's limit.</exception>
    private static Mat ReadPicture(string path)
    {
        try
        {
            return Cv2.ImRead(path);
        }
        catch (OpenCVException error) when (error.FuncName == "validateInputImageSize")
        {
            throw new IOException(
                $"'{path}' is too large: a picture of its kind is decoded whole, and may have at most "
                + $"{VisionLibrary.MostPixelsDecoded / 1_000_000} megapixels.",
                error);
        }
        catch (OpenCVException)
        {
            return new Mat();
        }
    }
}

using Fossaro.Engine;
using OpenCvSharp;

namespace Fossaro.Vision;

/// <summary>The frames of a video file, or the one frame of a picture file, in OpenCV's blue-green-red order.</summary>
public sealed class Footage : IDisposable
{
    private const double UsualRate = 30;
    private const double HighestRate = 240;

    /// <summary>
    /// The most pixels that a video's frame may have: 4K, as phones film. The decoder keeps several frames of 12 MB
    /// at that size; a 4K video, from the start or after smaller frames, took up to 220 MB more than the room's
    /// camera, which must be no more than 250 MB. DCI 4K (4096x2160) took up to 232 MB more, too near.
    /// </summary>
    public const long MostPixelsInAFrame = 3840 * 2160;

    /// <summary>
    /// The decoder keeps frames for each of its threads, about 35 MB more for each at 4K. With two it decodes 4K 35
    /// times a second; with one, 20.
    /// </summary>
    private const int DecoderThreads = 2;

    /// <summary>A video's frames are shown at most as large as the room's camera gives them, 1280x720, as each frame
    /// is held several times over on its way to the screen.</summary>
    private const int FrameSide = 1280;

    private readonly string path;
    private readonly int longestSide;
    private readonly Mat frame;
    private VideoFile? video;

    private Footage(string path, int longestSide, Mat frame) =>
        (this.path, this.longestSide, this.frame) = (path, longestSide, frame);

    /// <summary>Whether it is a picture: a video whose file has gone is still a video, which cannot be read on.
    /// </summary>
    public bool IsStill { get; private set; } = true;

    public double FramesPerSecond { get; private set; } = UsualRate;

    /// <summary>The current frame; the first one after opening.</summary>
    public Mat Frame => frame;

    /// <param name="pictures">When given, a still picture of a kind that it reads is read by it, and one with a side
    /// longer than <paramref name="longestSide"/> is reduced as it is decoded, so that a huge one never takes its full
    /// size in memory, and a vast one is refused.</param>
    /// <param name="longestSide">A video's frames are reduced to it too, and to 1280 at most.</param>
    /// <exception cref="IOException">The file is missing, holds no frame, or is a picture or a video that is damaged
    /// or too large. The message is one line, fit to show.</exception>
    public static Footage Open(string path, StillPictures? pictures = null, int longestSide = int.MaxValue)
    {
        if (!File.Exists(path))
            throw new FileNotFoundException($"There is no file '{path}'.");

        LoadDecoders(path);
        var still = pictures == null ? null : DecodedPicture(path, pictures, longestSide);
        var footage = new Footage(Path.GetFullPath(path), longestSide, still ?? ReadPicture(path));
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
    /// <exception cref="IOException">The frame is too large. The message is one line, fit to show.</exception>
    public bool Advance()
    {
        try
        {
            return video != null && video.Read(frame);
        }
        catch (VideoTooLargeException error)
        {
            throw TooLarge(error.Size);
        }
    }

    /// <summary>Goes back to a video's first frame, by opening it again: not every format can seek.</summary>
    public bool Rewind() => Reopen() && Advance();

    public Mat ToGrey() => frame.CvtColor(ColorConversionCodes.BGR2GRAY);

    public void Dispose()
    {
        video?.Dispose();
        frame.Dispose();
    }

    /// <exception cref="IOException">The container says that its frames are too large.</exception>
    private bool Reopen()
    {
        video?.Dispose();
        video = null;
        if (!VideoFile.IsAvailable)
        {
            throw new IOException(
                $"'{path}' cannot be played, because the vision library has no video decoder that the app knows.");
        }

        try
        {
            video = VideoFile.Open(path, MostPixelsInAFrame, Math.Min(longestSide, FrameSide), DecoderThreads);
        }
        catch (VideoTooLargeException error)
        {
            throw TooLarge(error.Size);
        }

        if (video?.FramesPerSecond is > 0 and <= HighestRate)
            FramesPerSecond = video.FramesPerSecond;
        return video != null;
    }

    /// <summary>Opens the file as a video, and decodes its first frame.</summary>
    /// <exception cref="IOException">Its frames are too large.</exception>
    private bool StartVideo()
    {
        IsStill = false;
        return Reopen() && Advance();
    }

    private IOException TooLarge((int Width, int Height)? size)
    {
        string limit = $"a video's frames may have at most {PictureBounds.Megapixels(MostPixelsInAFrame)}";
        string fault = size is var (width, height)
            ? PictureCheck.TooLarge(width, height, limit).Fault
            : $"is too large: a frame part-way through has more pixels, where {limit}";
        return new IOException($"'{path}' {fault}.");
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

    /// <summary>
    /// Null when the file is of no kind of picture that the app's codec reads: OpenCV reads it then. What the codec
    /// reads, it reads whatever its size, so that a photo is turned as its camera was held just as in the gallery.
    /// </summary>
    /// <exception cref="IOException">It is not a plain file, or a picture that cannot be shown.</exception>
    private static Mat? DecodedPicture(string path, StillPictures pictures, int longestSide)
    {
        long bytes = pictures.Files.Length(path);
        if (!IsPicture(path, pictures.Codec))
            return null;
        if (bytes > FileSystem.MostBytesRead)
        {
            throw new IOException(
                $"'{path}' is too large: {bytes / 1_000_000} MB, where a picture's file may have at most "
                + $"{FileSystem.MostBytesRead / 1_000_000} MB.");
        }

        byte[] file = pictures.Files.Read(path);
        var check = pictures.Codec.Check(file, longestSide);
        var picture = (check.MayBeDecoded ? pictures.Codec.Decode(file, longestSide) : null)
            ?? throw new IOException($"'{path}' {check.Fault}.");
        using var colour = Mat.FromPixelData(picture.Height, picture.Width, MatType.CV_8UC4, picture.Pixels);
        var blueGreenRed = colour.CvtColor(ColorConversionCodes.RGBA2BGR);
        Cv2.Flip(blueGreenRed, blueGreenRed, FlipMode.X);
        return blueGreenRed;
    }

    /// <summary>Whether the file begins as a picture of a kind that the codec reads, if perhaps a damaged one; that
    /// is told by its first bytes, and the size is in them.</summary>
    private static bool IsPicture(string path, IPictureCodec pictures)
    {
        const int HeaderBytes = 256 * 1024;
        var header = new byte[HeaderBytes];
        using (var stream = File.OpenRead(path))
            header = header[..stream.ReadAtLeast(header, HeaderBytes, throwOnEndOfStream: false)];
        return pictures.Check(header, int.MaxValue).IsPicture;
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
                + $"{PictureBounds.Megapixels(PictureBounds.MostPixelsDecodedWhole)}.",
                error);
        }
        catch (OpenCVException)
        {
            return new Mat();
        }
    }
}

using OpenCvSharp;
using static Fossaro.Vision.MediaCalls;

namespace Fossaro.Vision;

/// <summary>
/// Decodes a video's frames, each reduced as it is converted to blue, green and red. The decoder itself is told the
/// most pixels that a frame may have, so that it refuses a larger frame, at the start or part-way, before it makes
/// room for it; each frame it gives is checked again.
/// </summary>
internal sealed unsafe class VideoFile : IDisposable
{
    private readonly string path;
    private readonly long mostPixels;
    private readonly int longestSide;
    private readonly Mat planes = new();
    private readonly Mat lumaHalfway = new();
    private readonly Mat chromaHalfway = new();
    private FormatHead* format;
    private nint decoder;
    private PacketHead* packet;
    private FrameHead* decoded;
    private nint scaler;
    private int stream;
    private bool isDraining;

    private VideoFile(string path, long mostPixels, int longestSide) =>
        (this.path, this.mostPixels, this.longestSide) = (path, mostPixels, longestSide);

    public double FramesPerSecond { get; private set; }

    /// <summary>Whether OpenCV's library carries a decoder of the version whose structures are known here.</summary>
    public static bool IsAvailable
    {
        get
        {
            try
            {
                return ScalingVersion() >> 16 == ScalingMajorVersion;
            }
            catch (EntryPointNotFoundException)
            {
                return false;
            }
        }
    }

    /// <summary>Null when the file is not a video that can be read. Only where <see cref="IsAvailable"/>.</summary>
    /// <param name="threads">The decoder keeps frames for each of its threads.</param>
    /// <exception cref="VideoTooLargeException">The container says that its frames are too large.</exception>
    public static VideoFile? Open(string path, long mostPixels, int longestSide, int threads)
    {
        SetLogLevel(Quiet);

        var video = new VideoFile(path, mostPixels, longestSide);
        try
        {
            if (video.Start(threads))
                return video;
        }
        catch
        {
            video.Dispose();
            throw;
        }

        video.Dispose();
        return null;
    }

    /// <summary>Decodes the next frame into <paramref name="into"/>; false at the end of the video.</summary>
    /// <exception cref="VideoTooLargeException">The frame is too large.</exception>
    public bool Read(Mat into)
    {
        while (true)
        {
            int received = ReceiveFrame(decoder, decoded);
            if (received == 0)
                return Convert(into);
            if (received == EndOfFile)
                return false;
            RefuseIfGrown(received);
            if (!Feed())
                return false;
        }
    }

    public void Dispose()
    {
        planes.Dispose();
        lumaHalfway.Dispose();
        chromaHalfway.Dispose();
        FreeScaler(scaler);
        fixed (FrameHead** frame = &decoded)
            FreeFrame(frame);
        fixed (PacketHead** read = &packet)
            FreePacket(read);
        fixed (nint* context = &decoder)
            FreeDecoder(context);
        fixed (FormatHead** input = &format)
            CloseInput(input);
    }

    private bool Start(int threads)
    {
        fixed (FormatHead** input = &format)
        {
            if (OpenInput(input, path, 0, null) < 0)
                return false;
        }

        RefuseLargeStreams();
        if (!FindStreams())
            return false;

        CodecHead* codec = null;
        stream = FindBestStream(format, VideoMedia, -1, -1, &codec, 0);
        if (stream < 0 || codec == null)
            return false;

        var found = StreamAt(stream);
        var parameters = found == null ? null : (ParametersHead*)found->Parameters;
        if (parameters == null || parameters->MediaType != VideoMedia || parameters->CodecId != codec->CodecId)
            return false;

        var rate = GuessFrameRate(format, found, 0);
        FramesPerSecond = rate.Denominator > 0 ? (double)rate.Numerator / rate.Denominator : 0;
        return StartDecoder(codec, found->Parameters, threads);
    }

    /// <summary>
    /// Refuses the video if its header says that a stream's frames are too large. Learning its streams may decode
    /// frames, and a decoder that refuses a frame may forget its size.
    /// </summary>
    private void RefuseLargeStreams()
    {
        for (int index = 0; index < format->StreamCount; index++)
        {
            nint parameters = StreamAt(index) is var found && found != null ? found->Parameters : 0;
            if (parameters != 0 && ((ParametersHead*)parameters)->MediaType == VideoMedia
                && SizeIn(parameters) is var (width, height) && (long)width * height > mostPixels)
                throw new VideoTooLargeException((width, height));
        }
    }

    /// <summary>The stream, if its head says the index that it is at, as it does where its layout is the one known
    /// here; else null.</summary>
    private StreamHead* StreamAt(int index)
    {
        var found = index < format->StreamCount ? (StreamHead*)format->Streams[index] : null;
        return found != null && found->Index == index ? found : null;
    }

    private static (int Width, int Height) SizeIn(nint parameters)
    {
        nint reader = AllocateDecoder(null);
        int width = 0, height = 0;
        if (reader != 0 && TakeParameters(reader, parameters) >= 0)
            GetImageSize(reader, "video_size", 0, &width, &height);
        FreeDecoder(&reader);
        return (width, height);
    }

    /// <summary>Reads the start of the file to learn its streams, which may decode a frame of each: its decoders
    /// are held to the same limit.</summary>
    private bool FindStreams()
    {
        int count = (int)format->StreamCount;
        var options = new nint[Math.Max(1, count)];
        fixed (nint* each = options)
        {
            for (int index = 0; index < count; index++)
                SetOption(&each[index], "max_pixels", $"{mostPixels}", 0);
            int found = FindStreamInfo(format, count > 0 ? each : null);
            for (int index = 0; index < count; index++)
                FreeOptions(&each[index]);
            return found >= 0;
        }
    }

    private bool StartDecoder(CodecHead* codec, nint parameters, int threads)
    {
        decoder = AllocateDecoder(codec);
        if (decoder == 0 || TakeParameters(decoder, parameters) < 0)
            return false;

        int width = 0, height = 0;
        GetImageSize(decoder, "video_size", 0, &width, &height);
        if ((long)width * height > mostPixels)
            throw new VideoTooLargeException((width, height));

        nint options = 0;
        SetOption(&options, "max_pixels", $"{mostPixels}", 0);
        SetOption(&options, "threads", $"{threads}", 0);
        int opened = OpenDecoder(decoder, codec, &options);
        FreeOptions(&options);
        packet = AllocatePacket();
        decoded = AllocateFrame();
        return opened >= 0 && packet != null && decoded != null;
    }

    /// <summary>Gives the decoder the video's next packet, or tells it that there are no more; false once it has
    /// been told. A damaged packet is passed over, as the decoder may still make something of those after it.
    /// </summary>
    private bool Feed()
    {
        if (isDraining)
            return false;

        while (true)
        {
            int read = ReadPacket(format, packet);
            if (read < 0)
            {
                isDraining = true;
                return SendPacket(decoder, null) >= 0;
            }

            int sent = packet->StreamIndex == stream ? SendPacket(decoder, packet) : TryAgain;
            ClearPacket(packet);
            RefuseIfGrown(sent);
            if (sent != TryAgain)
                return true;
        }
    }

    /// <summary>
    /// A frame that the decoder refuses as too large fails as a damaged one does. Some decoders leave its size in
    /// their context; others clear their size, and say that the frame's was not valid.
    /// </summary>
    private void RefuseIfGrown(int result)
    {
        if (result == 0 || result == TryAgain || result == EndOfFile)
            return;
        int width = 0, height = 0;
        GetImageSize(decoder, "video_size", 0, &width, &height);
        if ((long)width * height > mostPixels)
            throw new VideoTooLargeException((width, height));
        if (result == InvalidArgument && width == 0 && height == 0)
            throw new VideoTooLargeException(null);
    }

    /// <summary>
    /// Reduces the frame into planes of luma and chroma, and has OpenCV make them blue, green and red. OpenCV reduces
    /// the planes too, where the decoder gives them as they are needed, as it does so several times as quickly as the
    /// scaling library that comes with the decoder.
    /// </summary>
    private bool Convert(Mat into)
    {
        var (width, height) = (decoded->Width, decoded->Height);
        try
        {
            if ((long)width * height > mostPixels)
                throw new VideoTooLargeException((width, height));
            if (width <= 0 || height <= 0)
                return false;

            var (toWidth, toHeight) = Reduced(width, height);
            planes.Create(toHeight * 3 / 2, toWidth, MatType.CV_8UC1);
            byte* luma = planes.DataPointer;
            long lumaBytes = (long)toWidth * toHeight;
            var targets = stackalloc nint[] { (nint)luma, (nint)(luma + lumaBytes), (nint)(luma + lumaBytes * 5 / 4) };
            var strides = stackalloc int[] { toWidth, toWidth / 2, toWidth / 2 };
            if (decoded->Format is PlanarColour or FullRangePlanarColour)
                ReducePlanes(targets, toWidth, toHeight);
            else if (!Scale(targets, strides, toWidth, toHeight))
                return false;

            Cv2.CvtColor(planes, into, ColorConversionCodes.YUV2BGR_I420);
            return true;
        }
        finally
        {
            ClearFrame(decoded);
        }
    }

    private void ReducePlanes(nint* targets, int toWidth, int toHeight)
    {
        var (width, height) = (decoded->Width, decoded->Height);
        for (int plane = 0; plane < 3; plane++)
        {
            var (fromWidth, fromHeight) = plane == 0 ? (width, height) : ((width + 1) / 2, (height + 1) / 2);
            var (intoWidth, intoHeight) = plane == 0 ? (toWidth, toHeight) : (toWidth / 2, toHeight / 2);
            using var from = Mat.FromPixelData(
                fromHeight, fromWidth, MatType.CV_8UC1, (nint)decoded->Planes[plane], decoded->Strides[plane]);
            using var reduced = Mat.FromPixelData(intoHeight, intoWidth, MatType.CV_8UC1, targets[plane]);
            Reduce(from, reduced, plane == 0 ? lumaHalfway : chromaHalfway);
        }
    }

    /// <summary>
    /// Takes the mean of each square of pixels as large as fits whole, then the rest of the way by blending
    /// neighbours: OpenCV takes means over squares of a fractional size many times more slowly.
    /// </summary>
    private static void Reduce(Mat from, Mat into, Mat halfway)
    {
        int factor = Math.Min(from.Width / into.Width, from.Height / into.Height);
        if (factor < 2)
        {
            Cv2.Resize(from, into, into.Size(), interpolation: InterpolationFlags.Linear);
            return;
        }

        var whole = new Size(from.Width / factor, from.Height / factor);
        Cv2.Resize(from, halfway, whole, interpolation: InterpolationFlags.Area);
        Cv2.Resize(halfway, into, into.Size(), interpolation: InterpolationFlags.Linear);
    }

    /// <summary>Frames of other layouts are reduced, and made planar, by the scaling library.</summary>
    private bool Scale(nint* targets, int* strides, int toWidth, int toHeight)
    {
        var (width, height) = (decoded->Width, decoded->Height);
        scaler = CachedScaler(
            scaler, width, height, decoded->Format, toWidth, toHeight, PlanarColour, AreaScaling, 0, 0, null);
        return scaler != 0
            && MediaCalls.Scale(scaler, decoded->Planes, decoded->Strides, 0, height, targets, strides) > 0;
    }

    /// <summary>The frame's size, reduced to the longest side and made even, as its chroma is half the luma's.
    /// </summary>
    private (int Width, int Height) Reduced(int width, int height)
    {
        double scale = Math.Min(1, (double)longestSide / Math.Max(width, height));
        int Even(int side) => Math.Max(2, (int)Math.Round(side * scale / 2) * 2);
        return (Even(width), Even(height));
    }
}

/// <summary>A video with a frame of more pixels than may be decoded.</summary>
/// <param name="size">Null where the decoder refused the frame without keeping its size.</param>
internal sealed class VideoTooLargeException((int Width, int Height)? size) : Exception("A video's frame is too large.")
{
    public (int Width, int Height)? Size { get; } = size;
}

using System.Runtime.InteropServices;

namespace Fossaro.Vision;

/// <summary>
/// The few calls of the video decoding library that <see cref="VideoFile"/> makes. OpenCV's native library carries
/// that library (FFmpeg 7) inside it and exports its calls, so the app decodes with the same code as OpenCV's own
/// capture, which cannot be told how large a picture its decoder may make.
/// </summary>
/// <remarks>
/// Only the first fields of four structures are read, where they have stood since FFmpeg 7. <see cref="VideoFile"/>
/// checks them against what the calls return before it trusts them.
/// </remarks>
internal static unsafe partial class MediaCalls
{
    private const string Library = "OpenCvSharpExtern";

    /// <summary>The decoder's complaints would go to the terminal.</summary>
    public const int Quiet = -8;

    public const int VideoMedia = 0;
    /// <summary>Luma, then chroma at half its width and height, each in a plane of its own.</summary>
    public const int PlanarColour = 0;

    /// <summary>The same, of full range, as from a camera that writes Motion JPEG.</summary>
    public const int FullRangePlanarColour = 12;

    /// <summary>Each pixel of the result is the mean of those that fall on it.</summary>
    public const int AreaScaling = 0x20;

    public const int TryAgain = -11;
    public const int InvalidArgument = -22;
    public const int EndOfFile = -0x20464F45;

    /// <summary>The newest major version of the scaling library whose layout is known here: FFmpeg 7's.</summary>
    public const int ScalingMajorVersion = 8;

    [StructLayout(LayoutKind.Sequential)]
    public struct Rational
    {
        public int Numerator;
        public int Denominator;
    }

    /// <summary>The head of <c>AVFormatContext</c>.</summary>
    [StructLayout(LayoutKind.Sequential)]
    public struct FormatHead
    {
        public nint Class, InputFormat, OutputFormat, Private, Input;
        public int Flags;
        public uint StreamCount;
        public nint* Streams;
    }

    /// <summary>The head of <c>AVStream</c>, since FFmpeg 6.1.</summary>
    [StructLayout(LayoutKind.Sequential)]
    public struct StreamHead
    {
        public nint Class;
        public int Index, Id;
        public nint Parameters;
    }

    /// <summary>The head of <c>AVCodecParameters</c>.</summary>
    [StructLayout(LayoutKind.Sequential)]
    public struct ParametersHead
    {
        public int MediaType, CodecId;
    }

    /// <summary>The head of <c>AVCodec</c>.</summary>
    [StructLayout(LayoutKind.Sequential)]
    public struct CodecHead
    {
        public nint Name, LongName;
        public int MediaType, CodecId;
    }

    /// <summary>The head of <c>AVFrame</c>, which has not changed since FFmpeg 1.</summary>
    [StructLayout(LayoutKind.Sequential)]
    public struct FrameHead
    {
        public fixed long Planes[8];
        public fixed int Strides[8];
        public nint ExtendedPlanes;
        public int Width, Height, Samples, Format;
    }

    /// <summary>The head of <c>AVPacket</c>, which has not changed since FFmpeg 4.</summary>
    [StructLayout(LayoutKind.Sequential)]
    public struct PacketHead
    {
        public nint Buffer;
        public long Presentation, Decoding;
        public nint Data;
        public int Size, StreamIndex;
    }

    [LibraryImport(Library, EntryPoint = "av_log_set_level")]
    public static partial void SetLogLevel(int level);

    [LibraryImport(Library, EntryPoint = "swscale_version")]
    public static partial uint ScalingVersion();

    [LibraryImport(Library, EntryPoint = "avformat_open_input", StringMarshalling = StringMarshalling.Utf8)]
    public static partial int OpenInput(FormatHead** format, string path, nint inputFormat, nint* options);

    [LibraryImport(Library, EntryPoint = "avformat_find_stream_info")]
    public static partial int FindStreamInfo(FormatHead* format, nint* optionsOfEachStream);

    [LibraryImport(Library, EntryPoint = "av_find_best_stream")]
    public static partial int FindBestStream(
        FormatHead* format, int mediaType, int wanted, int related, CodecHead** decoder, int flags);

    [LibraryImport(Library, EntryPoint = "av_guess_frame_rate")]
    public static partial Rational GuessFrameRate(FormatHead* format, StreamHead* stream, nint frame);

    [LibraryImport(Library, EntryPoint = "avformat_close_input")]
    public static partial void CloseInput(FormatHead** format);

    [LibraryImport(Library, EntryPoint = "avcodec_alloc_context3")]
    public static partial nint AllocateDecoder(CodecHead* codec);

    [LibraryImport(Library, EntryPoint = "avcodec_parameters_to_context")]
    public static partial int TakeParameters(nint decoder, nint parameters);

    [LibraryImport(Library, EntryPoint = "av_opt_get_image_size", StringMarshalling = StringMarshalling.Utf8)]
    public static partial int GetImageSize(nint target, string name, int searchFlags, int* width, int* height);

    [LibraryImport(Library, EntryPoint = "avcodec_open2")]
    public static partial int OpenDecoder(nint decoder, CodecHead* codec, nint* options);

    [LibraryImport(Library, EntryPoint = "avcodec_free_context")]
    public static partial void FreeDecoder(nint* decoder);

    [LibraryImport(Library, EntryPoint = "avcodec_send_packet")]
    public static partial int SendPacket(nint decoder, PacketHead* packet);

    [LibraryImport(Library, EntryPoint = "avcodec_receive_frame")]
    public static partial int ReceiveFrame(nint decoder, FrameHead* frame);

    [LibraryImport(Library, EntryPoint = "av_read_frame")]
    public static partial int ReadPacket(FormatHead* format, PacketHead* packet);

    [LibraryImport(Library, EntryPoint = "av_packet_alloc")]
    public static partial PacketHead* AllocatePacket();

    [LibraryImport(Library, EntryPoint = "av_packet_unref")]
    public static partial void ClearPacket(PacketHead* packet);

    [LibraryImport(Library, EntryPoint = "av_packet_free")]
    public static partial void FreePacket(PacketHead** packet);

    [LibraryImport(Library, EntryPoint = "av_frame_alloc")]
    public static partial FrameHead* AllocateFrame();

    [LibraryImport(Library, EntryPoint = "av_frame_unref")]
    public static partial void ClearFrame(FrameHead* frame);

    [LibraryImport(Library, EntryPoint = "av_frame_free")]
    public static partial void FreeFrame(FrameHead** frame);

    [LibraryImport(Library, EntryPoint = "av_dict_set", StringMarshalling = StringMarshalling.Utf8)]
    public static partial int SetOption(nint* options, string key, string value, int flags);

    [LibraryImport(Library, EntryPoint = "av_dict_free")]
    public static partial void FreeOptions(nint* options);

    [LibraryImport(Library, EntryPoint = "sws_getCachedContext")]
    public static partial nint CachedScaler(
        nint scaler, int fromWidth, int fromHeight, int fromFormat, int toWidth, int toHeight, int toFormat, int flags,
        nint fromFilter, nint toFilter, double* parameters);

    [LibraryImport(Library, EntryPoint = "sws_scale")]
    public static partial int Scale(
        nint scaler, long* fromPlanes, int* fromStrides, int top, int rows, nint* toPlanes, int* toStrides);

    [LibraryImport(Library, EntryPoint = "sws_freeContext")]
    public static partial void FreeScaler(nint scaler);
}

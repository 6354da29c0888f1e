using System.Runtime.InteropServices;
using OpenCvSharp;

namespace Fossaro.Vision;

/// <summary>The native part of OpenCV.</summary>
public static class VisionLibrary
{
    private const string QuietDecoder = "-8";

    /// <summary>
    /// Loads it and quietens it. Throws what <see cref="IsLoadFailure"/> knows when it will not load.
    /// </summary>
    public static void Load()
    {
        // The video decoder writes its complaints to the terminal, and reads only the native environment.
        if (OperatingSystem.IsLinux())
            SetEnvironment("OPENCV_FFMPEG_LOGLEVEL", QuietDecoder, overwrite: 0);
        Cv2.SetLogLevel(LogLevel.SILENT);

        // Its thread pool gains little on pictures this small, and would take cores from drawing.
        Cv2.SetNumThreads(1);
    }

    public static bool IsLoadFailure(Exception error) =>
        error is DllNotFoundException or TypeInitializationException or BadImageFormatException
            or EntryPointNotFoundException or OpenCvSharpException;

    [DllImport("libc", EntryPoint = "setenv")]
    private static extern int SetEnvironment(string name, string value, int overwrite);
}

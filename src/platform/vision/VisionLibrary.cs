using System.Runtime.InteropServices;
using Fossaro.Engine;
using OpenCvSharp;

namespace Fossaro.Vision;

/// <summary>The native part of OpenCV.</summary>
public static class VisionLibrary
{
    private const string QuietDecoder = "-8";

    /// <summary>
    /// Loads it, quietens it and limits what it decodes. Throws what <see cref="IsLoadFailure"/> knows when it will not
    /// load. It must come before any other use of OpenCV in the process, which reads its limits as it loads.
    /// </summary>
    public static void Load()
    {
        // Both are read from the native environment only. The video decoder writes its complaints to the terminal.
        // What OpenCV reads, it decodes whole, so a picture whose header claims more pixels than the app's own
        // decoder decodes whole is refused before any of it is decoded.
        if (OperatingSystem.IsLinux())
        {
            SetEnvironment("OPENCV_FFMPEG_LOGLEVEL", QuietDecoder, overwrite: 0);
            SetEnvironment("OPENCV_IO_MAX_IMAGE_PIXELS", $"{PictureBounds.MostPixelsDecodedWhole}", overwrite: 1);
        }

        Cv2.SetLogLevel(OpenCvSharp.LogLevel.SILENT);

        // Its thread pool gains little on pictures this small, and would take cores from drawing.
        Cv2.SetNumThreads(1);
    }

    public static bool IsLoadFailure(Exception error) =>
        error is DllNotFoundException or TypeInitializationException or BadImageFormatException
            or EntryPointNotFoundException or OpenCvSharpException;

    [DllImport("libc", EntryPoint = "setenv")]
    private static extern int SetEnvironment(string name, string value, int overwrite);
}

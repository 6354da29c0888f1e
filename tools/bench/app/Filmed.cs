using System.Diagnostics;

namespace Fossaro.Tools.Benches;

/// <summary>Videos that a camera or an untidy folder may give, made by ffmpeg from its own test pictures.</summary>
public static class Filmed
{
    /// <param name="name">"video_4k" for four seconds of H.264 at 3840x2160, "video_8000" for one of 8000x8000,
    /// "mjpeg_8000" for the same as Motion JPEG in AVI.</param>
    public static void Write(string name, string path)
    {
        string[] film = name switch
        {
            "video_4k" => ["-f", "lavfi", "-i", "testsrc2=size=3840x2160:rate=30:duration=4", "-c:v", "libx264"],
            "video_8000" => ["-f", "lavfi", "-i", "testsrc2=size=8000x8000:rate=30:duration=1", "-c:v", "libx264"],
            "mjpeg_8000" => ["-f", "lavfi", "-i", "testsrc2=size=8000x8000:rate=30:duration=1", "-c:v", "mjpeg", "-f", "avi"],
            _ => throw new ArgumentException($"There is no video '{name}'.", nameof(name)),
        };
        bool isH264 = film.Contains("libx264");
        string[] coding = isH264 ? ["-preset", "ultrafast", "-pix_fmt", "yuv420p", "-f", "mp4"] : ["-q:v", "5"];
        Run(["-loglevel", "error", "-y", .. film, .. coding, path]);
    }

    private static void Run(string[] words)
    {
        try
        {
            using var ffmpeg = Process.Start("ffmpeg", words);
            ffmpeg.WaitForExit();
            if (ffmpeg.ExitCode != 0)
                throw new InvalidOperationException($"ffmpeg could not make a video: exit code {ffmpeg.ExitCode}.");
        }
        catch (System.ComponentModel.Win32Exception exception)
        {
            throw new InvalidOperationException("Videos are made by ffmpeg, which is not installed.", exception);
        }
    }
}

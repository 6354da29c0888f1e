/*
 * Times five launches one after another, each a new process with an empty temporary data folder,
 * and gives their median and maximum. TimeOneStart starts its clock just before the process and
 * stops it at the first line on standard error that contains "First frame", so the figures rest on
 * that wording and on Launch redirecting the stream.
 */
using System.Diagnostics;
using Fossaro.Launcher;

namespace Fossaro.Tools.Benches;

/// <summary>From starting the real launcher, on an empty data folder, until it reports its first frame.</summary>
public sealed class StartBench : IBench
{
    private const int Starts = 5;

    public string Name => "start";

    public IEnumerable<Figure> Measure()
    {
        double[] times = [.. Enumerable.Range(0, Starts).Select(_ => TimeOneStart())];
        return [new("start_ms", times.Percentile(50)), new("start_slowest_ms", times.Max())];
    }

    private static double TimeOneStart()
    {
        var data = Directory.CreateTempSubdirectory("fossaro-bench-");
        var watch = Stopwatch.StartNew();
        using var launcher = Process.Start(Launch(data.FullName))!;
        try
        {
            while (launcher.StandardError.ReadLine() is { } line)
            {
                if (line.Contains("First frame"))
                    return watch.Elapsed.TotalMilliseconds;
            }

            throw new InvalidOperationException("The launcher ended before its first frame.");
        }
        finally
        {
            // The folder goes last, once the killed process has exited, as until then it may still
            // write there.
            launcher.Kill();
            launcher.WaitForExit();
            data.Delete(recursive: true);
        }
    }

    private static ProcessStartInfo Launch(string dataFolder)
    {
        string size = $"{TimedRun.Width}x{TimedRun.Height}";
        string[] words = [typeof(DesktopApp).Assembly.Location, "--size", size, "--data-dir", dataFolder, "--verbose"];
        var launch = new ProcessStartInfo("dotnet", words) { RedirectStandardError = true };
        // TryAdd keeps a driver that the environment already names.
        launch.Environment.TryAdd("SDL_VIDEO_DRIVER", "offscreen");
        return launch;
    }
}

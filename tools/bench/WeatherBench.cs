using System.Diagnostics;
using Fossaro.Desktop;
using Fossaro.Engine;
using Fossaro.Tools.Harness;
using static Fossaro.DinoTerrain;
using static Fossaro.WeatherAndLighting;

namespace Fossaro.Tools.Benches;

/// <summary>
/// What each weather costs, against a plain dinosaur: alone, and on the heaviest terrain. Processor time sums up
/// all cores, and other work on the machine disturbs it less than it does the frame time.
/// </summary>
public sealed class WeatherBench : IBench
{
    private const int Frames = 25;
    private const float SettlingSeconds = 4;

    /// <summary>Compiling and other programs only ever add time, so the quicker frames are the truer ones.</summary>
    private const int UndisturbedPercent = 25;

    public string Name => "weather";

    public IEnumerable<Figure> Measure()
    {
        using var graphics = new OffscreenGraphics(Repository.Assets) { DrawsOnDemand = true };
        using var app = AppRun.Start(new AppRunOptions { Scene = "ChooseScene", Devices = graphics.PlugInto });
        app.ToARScene().Choose(Creatures.DinoNames.TOY_TREX);
        var weather = Find.First<WeatherAndLighting>()!;
        var terrain = Find.First<DinoTerrain>()!;

        Cost CostOf(WeatherType sky, TerrainType ground)
        {
            weather.ChangeToWeatherNum((int)sky);
            terrain.ChangeToTerrainNumber((int)ground);
            return Measure(app.Wait(SettlingSeconds));
        }

        var heaviest = Enum.GetValues<TerrainType>().MaxBy(ground => CostOf(WeatherType.NORMAL, ground).ProcessorMs);
        foreach (var sky in Enum.GetValues<WeatherType>())
        {
            // Measured anew each time, since the machine's speed drifts.
            var plain = CostOf(WeatherType.NORMAL, TerrainType.NORMAL);
            var (alone, onTerrain) = (CostOf(sky, TerrainType.NORMAL), CostOf(sky, heaviest));
            string name = $"weather_{Word(sky)}";
            yield return new Figure($"{name}_frame_ms", alone.FrameMs);
            yield return new Figure($"{name}_garbage_per_frame_bytes", alone.GarbageBytes);
            foreach (var (label, cost) in new[] { (name, alone), ($"{name}_on_{Word(heaviest)}", onTerrain) })
            {
                yield return new Figure($"{label}_frame_ratio", cost.FrameMs / plain.FrameMs);
                yield return new Figure($"{label}_processor_ratio", cost.ProcessorMs / plain.ProcessorMs);
            }
        }
    }

    private static string Word(Enum choice) => choice.ToString().ToLowerInvariant();

    private static Cost Measure(AppRun app)
    {
        var pixel = new Texture(1, 1);
        Cost[] frames = [.. Enumerable.Range(0, Frames).Select(_ => MeasureFrame(app, pixel))];
        return new Cost(
            frames.Select(frame => frame.FrameMs).Percentile(50),
            frames.Select(frame => frame.ProcessorMs).Percentile(UndisturbedPercent),
            frames.Average(frame => frame.GarbageBytes));
    }

    /// <summary>Frames are drawn only on demand, and reading one pixel is the smallest demand.</summary>
    private static Cost MeasureFrame(AppRun app, Texture pixel)
    {
        var (start, processor) = (Stopwatch.GetTimestamp(), Environment.CpuUsage.TotalTime);
        long garbage = GC.GetAllocatedBytesForCurrentThread();
        app.Step();
        garbage = GC.GetAllocatedBytesForCurrentThread() - garbage;
        Screen.CaptureInto(pixel, 0, 0);
        processor = Environment.CpuUsage.TotalTime - processor;
        return new Cost(Stopwatch.GetElapsedTime(start).TotalMilliseconds, processor.TotalMilliseconds, garbage);
    }

    private readonly record struct Cost(double FrameMs, double ProcessorMs, double GarbageBytes);
}

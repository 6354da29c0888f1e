using System.Diagnostics;
using Fossaro.Desktop;
using Fossaro.Engine;
using Fossaro.Tools.Harness;
using static Fossaro.DinoTerrain;
using static Fossaro.WeatherAndLighting;

namespace Fossaro.Tools.Benches;

/// <summary>
/// What each weather costs, against a plain dinosaur: alone, and on the heaviest terrain. Ratios are of processor
/// time, which other work on the machine disturbs less than it does the clock.
/// </summary>
public sealed class WeatherBench : IBench
{
    private const int WarmUpFrames = 12;
    private const int Frames = 40;
    private const float SettlingSeconds = 4;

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

        // The first measurement pays for compiling the code and the shaders.
        CostOf(WeatherType.NORMAL, TerrainType.NORMAL);
        var plain = CostOf(WeatherType.NORMAL, TerrainType.NORMAL);
        var (heaviest, itsCost) = Enum.GetValues<TerrainType>().Skip(1)
            .Select(ground => (Ground: ground, Cost: CostOf(WeatherType.NORMAL, ground)))
            .MaxBy(measured => measured.Cost.ProcessorMs);
        yield return new Figure("plain_frame_ms", plain.FrameMs);
        yield return new Figure("plain_processor_ms", plain.ProcessorMs);
        yield return new Figure($"{Word(heaviest)}_ratio", itsCost.ProcessorMs / plain.ProcessorMs);

        foreach (var sky in Enum.GetValues<WeatherType>().Skip(1))
        {
            var (alone, onTerrain) = (CostOf(sky, TerrainType.NORMAL), CostOf(sky, heaviest));
            string both = $"{Word(sky)}_on_{Word(heaviest)}";
            yield return new Figure($"{Word(sky)}_ratio", alone.ProcessorMs / plain.ProcessorMs);
            yield return new Figure($"{Word(sky)}_garbage_bytes_per_frame", alone.GarbageBytes);
            yield return new Figure($"{both}_ratio", onTerrain.ProcessorMs / plain.ProcessorMs);
            yield return new Figure($"{both}_frame_ms", onTerrain.FrameMs);
        }
    }

    private static string Word(Enum choice) => choice.ToString().ToLowerInvariant();

    private static Cost Measure(AppRun app)
    {
        // Frames are drawn only on demand, and reading one pixel is the smallest demand.
        var pixel = new Texture(1, 1);
        double[] times = new double[Frames];
        double DrawFrame()
        {
            long start = Stopwatch.GetTimestamp();
            app.Step();
            Screen.CaptureInto(pixel, 0, 0);
            return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        for (int frame = 0; frame < WarmUpFrames; frame++)
            DrawFrame();

        var (processor, garbage) = (Environment.CpuUsage.TotalTime, GC.GetAllocatedBytesForCurrentThread());
        for (int frame = 0; frame < Frames; frame++)
            times[frame] = DrawFrame();
        garbage = GC.GetAllocatedBytesForCurrentThread() - garbage;
        processor = Environment.CpuUsage.TotalTime - processor;
        return new Cost(times.Percentile(50), processor.TotalMilliseconds / Frames, garbage / Frames);
    }

    private readonly record struct Cost(double FrameMs, double ProcessorMs, long GarbageBytes);
}

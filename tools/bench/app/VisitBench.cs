using Fossaro.Tools.Harness;
using static Fossaro.Creatures;
using static Fossaro.DinoTerrain;
using static Fossaro.WeatherAndLighting;

namespace Fossaro.Tools.Benches;

/// <summary>
/// A child's first visit, at its real pace in a fresh process, so that everything is paid for the first time: the
/// longest frame of each stage, the wait for each dinosaur, photos, and at the end the most memory that it took.
/// </summary>
public sealed class VisitBench : IBench
{
    private const int Shots = 3;
    private const float ShotSeconds = 2.4f;
    private const float GlanceSeconds = 0.6f;
    private const double BytesPerMegabyte = 1024 * 1024;

    public string Name => "visit";

    public IEnumerable<Figure> Measure()
    {
        using var run = new TimedRun { IsPaced = true };
        Figure Stage(string name, Action<AppRun> play) => new($"longest_{name}_ms", run.Record(play).Longest);

        run.App.WaitForScene("Logo");
        yield return Stage("logo", app => app.WaitFor(() => !Engine.SceneLoader.IsLoaded("Logo")));
        yield return Stage("title", app => app.ToSafetyWarning());
        yield return Stage("warning", app => app.PastSafetyWarning());
        yield return Stage("ar_loading", app => app.WaitForScene("ARCore").Wait(GlanceSeconds));
        yield return Stage("ar_opening", app => app.ToARScene(saveToGallery: true));

        double[] switches = [.. Play.Roster.Select(name => Switch(run, name))];
        yield return new("switch_ms", switches.Percentile(50));
        yield return new("switch_first_ms", switches[0]);
        yield return new("switch_slowest_ms", switches.Max());
        yield return Stage("action", app => app.Tap("Action 1").Wait(ShotSeconds));

        double[] shots = [.. Enumerable.Range(0, Shots).Select(_ => Shoot(run))];
        yield return new("shot_ms", shots.Max());
        yield return new("shot_median_ms", shots.Percentile(50));

        yield return Stage("gallery", app => Glance(app, "Gallery"));
        yield return Stage("weather_menu", app => Glance(app, "Weather"));
        yield return Stage("terrain", ShowEachTerrain);
        yield return Stage("weather", ShowEachWeather);
        yield return Stage("marker_loading", app => app.SwitchMode().Sway(times: 1));
        yield return Stage("main_menu", app => app.Tap("Home").WaitForScene("MainMenu").Wait(GlanceSeconds));

        using var process = System.Diagnostics.Process.GetCurrentProcess();
        yield return new("rss_mb", process.PeakWorkingSet64 / BytesPerMegabyte);
    }

    /// <summary>From the finger leaving the icon until a frame that shows the dinosaur is finished.</summary>
    private static double Switch(TimedRun run, DinoNames name)
    {
        string model = Dinosaurs.GetDinoPrefabNameFromDinoName(name)!;
        var icon = run.App.Tap("DinoSelection").Approach($"Icon {name}");
        run.App.Press(icon).Run.Input.Release(Engine.Touch.PrimaryId, icon);
        var frames = run.Record(app =>
            app.WaitFor(() => app.Dinosaur is { IsActive: true } shown && shown.Name.Contains(model)));
        run.App.DismissHints();

        // Every frame but the last is followed by the wait for the next.
        double period = 1000 * AppRun.FrameSeconds;
        return frames[..^1].Sum(frame => Math.Max(period, frame.Whole)) + frames[^1].Whole;
    }

    private static double Shoot(TimedRun run) => run.Record(app => app.Tap("TakePhoto").Wait(ShotSeconds)).Longest;

    private static void Glance(AppRun app, string menu) => app.Tap(menu).Tap("Close").Wait(GlanceSeconds);

    private static void ShowEachTerrain(AppRun app)
    {
        foreach (var terrain in Play.Terrains.Reverse())
            app.Show(WeatherType.NORMAL, terrain, seconds: 1.1f);
    }

    private static void ShowEachWeather(AppRun app)
    {
        foreach (var weather in Play.Weathers.Reverse())
            app.Show(weather, TerrainType.NORMAL, seconds: 2.2f);
    }
}

using Fossaro.Engine;

namespace Fossaro.Tools.Benches;

/// <summary>
/// Marker mode in the room. The camera sways, since a still one gives the tracker nothing to do, and each of its
/// frames is drawn, read back and tracked.
/// </summary>
public sealed class MarkerBench : IBench
{
    private const int Sways = 8;
    private const int StillFrames = 120;

    public string Name => "markers";

    private static bool IsTracking => Host.Current.Markers!.PoseOf("MainMarker") != null;

    public IEnumerable<Figure> Measure()
    {
        using var run = new TimedRun(Device.AndroidNoPlanes, nameof(Scenes.Names.ChooseScene));
        run.Hurry(app => app.ToARScene());
        run.IsPaced = true;
        run.App.WaitFor(() => IsTracking).Choose(Creatures.DinoNames.TOY_TREX).Sway(times: 2);
        run.App.WaitFor(() => run.IsWarm);

        int tracked = 0;
        run.App.Stepped += () => tracked += IsTracking ? 1 : 0;
        var moving = run.Record(app => app.Sway(Sways));
        yield return new("marker_ms", moving.Median);
        yield return new("marker_processor_ms", moving.MeanProcessor);
        yield return new("marker_alloc_bytes", run.BytesPerFrame);
        yield return new("marker_main_alloc_bytes", run.MainBytesPerFrame);
        yield return new("marker_tracked_percent", 100.0 * tracked / moving.Length);

        run.App.Wait(1);
        yield return new("marker_still_ms", run.Record(StillFrames).Median);
    }
}

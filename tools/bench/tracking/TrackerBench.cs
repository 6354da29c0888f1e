using Fossaro.Vision;

namespace Fossaro.Tools.Benches.Tracking;

/// <summary>
/// The marker tracker's figures, with both markers loaded, on 1280x720 frames from a <see cref="Studio"/>.
/// </summary>
public sealed class TrackerBench : IBench
{
    public string Name => "tracker";

    public IEnumerable<Figure> Measure()
    {
        VisionLibrary.Load();
        using var main = Trial.Marker("MainMarker");
        using var dvdCase = Trial.Marker("DvdCase");
        using var trial = new Trial(new Studio(1280, 720, seed: 1), main, dvdCase);
        var figures = new DetectionFigures(trial).Measure()
            .Concat(new FollowingFigures(trial).Measure())
            .Concat(new LockLimitFigures(trial).Measure());
        foreach (var figure in figures)
            yield return figure with { Name = $"tracker_{figure.Name}" };
    }
}

/*
 * Measures a tracker that carries its hold from one frame to the next, so frames must be shown in
 * order and one at a time. Measure follows each picture along the HandHeld path, times
 * SiftBaseline on samples of that path for comparison, and last holds shots still to see how far a
 * projected point trembles. All of it shares the trial's studio.
 */
namespace Fossaro.Tools.Benches.Tracking;

/// <summary>How exact, steady and quick the tracker is once it holds a marker.</summary>
internal sealed class FollowingFigures(Trial trial)
{
    private const int MovingFrames = 200;
    private const int StillFrames = 50;
    private const int SettlingFrames = 10;
    private const int BaselineFrames = 10;

    /// <summary>
    /// Half a unit above the marker's origin, where a trembling tilt shows that the origin itself
    /// would hide.
    /// </summary>
    private static readonly Vector3 DinosaurTop = new(0, 0.5f, 0);
    private static readonly Shot[] StillShots = [new(160, 5), new(160, 45), new(300, 0), new(300, 30), new(500, 60)];

    public IEnumerable<Figure> Measure()
    {
        var outcomes = Enumerable.Range(0, trial.Pictures.Count).SelectMany(FollowMoving).ToList();
        double time = outcomes.Select(outcome => outcome.Milliseconds).Percentile(95);
        yield return new("followed_percent", 100.0 * outcomes.Count(outcome => outcome.Found) / outcomes.Count);
        yield return new("corner_error_p95_px", outcomes.SelectMany(outcome => outcome.CornerErrors).Percentile(95));
        yield return new("following_p95_ms", time);

        double baseline = BaselineTime();
        yield return new("sift_magsac_p95_ms", baseline);
        yield return new("times_faster_than_sift_magsac", baseline / time);
        yield return new("jitter_worst_rms_px", StillShots.Max(Jitter));
    }

    /// <summary>A restless hand: near and far, tilting, turning, and up to 30 pixels sideways in a frame.</summary>
    private static Shot HandHeld(int frame) => new(
        Width: 360 + 220 * MathF.Sin(frame / 23f),
        Tilt: 32 + 30 * MathF.Sin(frame / 17f),
        Spin: 1.5f * frame,
        Roll: 20 * MathF.Sin(frame / 29f),
        Offset: new Vector2(300 * MathF.Sin(frame / 10f), 90 * MathF.Sin(frame / 7f)));

    private List<Outcome> FollowMoving(int picture)
    {
        // Frame 0 only gives the tracker its hold: its outcome is dropped, and frames 1 to 200
        // count.
        trial.ShowCold(picture, HandHeld(0));
        return [.. Enumerable.Range(1, MovingFrames).Select(frame => trial.Show(picture, HandHeld(frame)))];
    }

    private double BaselineTime()
    {
        using var baseline = new SiftBaseline(trial.Pictures[0]);
        return Enumerable.Range(0, BaselineFrames).Select(index =>
        {
            // Takes frames 0, 20, 40 and so on to 180, so that ten films span the whole movement.
            using var frame = trial.Studio.Film((trial.Pictures[0], HandHeld(index * MovingFrames / BaselineFrames)));
            return baseline.Milliseconds(frame);
        }).Percentile(95);
    }

    private double Jitter(Shot shot)
    {
        trial.Tracker.Forget();
        // The first ToList makes sure that all 50 frames are shown, as Skip alone may pass over
        // the first 10 without running them, and the tracker would not settle. The other 40 are
        // measured.
        var tops = Enumerable.Range(0, StillFrames)
            .Select(_ => trial.Show(0, shot).Sighting)
            .ToList()
            .Skip(SettlingFrames)
            .Select(seen => trial.Studio.Camera.Project(seen?.Pose.TransformPoint(DinosaurTop) ?? Vector3.NaN))
            .ToList();
        var mean = tops.Aggregate(Vector2.Add) / tops.Count;
        return Math.Sqrt(tops.Average(top => Vector2.DistanceSquared(top, mean)));
    }
}

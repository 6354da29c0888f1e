using OpenCvSharp;

namespace Fossaro.Tools.Benches.Tracking;

/// <summary>How often the live search finds a marker cold, and whether it ever finds one that is not there.</summary>
internal sealed class DetectionFigures(Trial trial)
{
    private const int ShotsPerRate = 100;
    private const int FramesForFalseLocks = 1000;

    private readonly Studio studio = trial.Studio;
    private readonly List<Outcome> outcomes = [];

    public IEnumerable<Figure> Measure()
    {
        yield return new("cold_120px_up_to_45deg_percent", Rate(() => studio.AnyShot(120, studio.Between(0, 45))));
        yield return new("cold_160px_60deg_percent", Rate(() => studio.AnyShot(160, 60)));
        yield return new("cold_larger_up_to_60deg_percent", Rate(() => LargerShot(widest: 700)));
        yield return new("cold_ms_median", outcomes.Select(outcome => outcome.Milliseconds).Percentile(50));

        int decoys = FramesForFalseLocks - outcomes.Count;
        int falseLocks = outcomes.Count(outcome => outcome.IsFalseLock) + Enumerable.Range(0, decoys).Count(IsFooled);
        yield return new("false_locks_in_1000_frames", falseLocks);
    }

    private Shot LargerShot(float widest) => studio.AnyShot(studio.Between(160, widest), studio.Between(0, 60));

    private double Rate(Func<Shot> nextShot)
    {
        for (int index = 0; index < ShotsPerRate; index++)
        {
            studio.ChangeTable();
            outcomes.Add(trial.ShowCold(index % trial.Pictures.Count, nextShot()));
        }

        return 100.0 * outcomes.TakeLast(ShotsPerRate).Count(outcome => outcome.Found) / ShotsPerRate;
    }

    /// <summary>Shows a marker in a mirror, the hardest decoy: each symmetrical motif of it still matches.</summary>
    private bool IsFooled(int index)
    {
        studio.ChangeTable();
        using var decoy = trial.Pictures[index % trial.Pictures.Count].Flip(FlipMode.Y);
        using var frame = studio.Film((decoy, LargerShot(widest: 400)));
        trial.Tracker.Forget();
        return trial.Tracker.Track(frame, studio.Camera).Count > 0;
    }
}

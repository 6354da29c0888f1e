/*
 * Measure films three sets of 100 cold shots, then makes up the 1000 frames for false locks with
 * mirrored pictures. The three Rate calls add to the same outcomes, which the median time and the
 * number of decoys are then taken from, so they must come first, and an instance serves for one
 * Measure.
 */
using OpenCvSharp;

namespace Fossaro.Tools.Benches.Tracking;

/// <summary>How often the live search finds a marker cold, and whether it ever finds one that is not there.</summary>
internal sealed class DetectionFigures(Trial trial)
{
    private const int ShotsPerRate = 100;
    private const int FramesForFalseLocks = 1000;
    private const int DecoyThreads = 4;

    private readonly Studio studio = trial.Studio;
    private readonly List<Outcome> outcomes = [];

    public IEnumerable<Figure> Measure()
    {
        yield return new("cold_120px_up_to_45deg_percent", Rate(() => studio.AnyShot(120, studio.Between(0, 45))));
        yield return new("cold_160px_60deg_percent", Rate(() => studio.AnyShot(160, 60)));
        yield return new("cold_larger_up_to_60deg_percent", Rate(() => LargerShot(studio)));
        yield return new("cold_ms_median", outcomes.Select(outcome => outcome.Milliseconds).Percentile(50));

        // (1000 - 300) / 4 gives each worker 175 mirrored frames, which with the 300 cold shots
        // make 1000.
        int decoysEach = (FramesForFalseLocks - outcomes.Count) / DecoyThreads;
        int fooled = ParallelEnumerable.Range(0, DecoyThreads).Sum(seed => CountFooled(decoysEach, seed));
        yield return new("false_locks_in_1000_frames", fooled + outcomes.Count(outcome => outcome.IsFalseLock));
    }

    private static Shot LargerShot(Studio studio) => studio.AnyShot(studio.Between(160, 600), studio.Between(0, 60));

    private double Rate(Func<Shot> nextShot)
    {
        for (int index = 0; index < ShotsPerRate; index++)
        {
            studio.ChangeTable();
            outcomes.Add(trial.ShowCold(index % trial.Pictures.Count, nextShot()));
        }

        // The list still holds the shots of earlier rates, so only the newest 100 count.
        return 100.0 * outcomes.TakeLast(ShotsPerRate).Count(outcome => outcome.Found) / ShotsPerRate;
    }

    /// <summary>Shows the markers in a mirror, the hardest decoy: each symmetrical motif still matches.</summary>
    private int CountFooled(int frames, int seed)
    {
        // Workers may run in parallel, so each has its own studio and tracker, seeded 0 to 3; the
        // pictures are shared, and Flip writes into a new Mat.
        using var own = new Trial(new Studio(studio.Camera.Width, studio.Camera.Height, seed), [.. trial.Pictures]);
        return Enumerable.Range(0, frames).Count(index =>
        {
            own.Studio.ChangeTable();
            using var decoy = own.Pictures[index % own.Pictures.Count].Flip(FlipMode.Y);
            using var frame = own.Studio.Film((decoy, LargerShot(own.Studio)));
            own.Tracker.Forget();
            // Only mirrored pictures are shown here, so any sighting is a false lock.
            return own.Tracker.Track(frame, own.Studio.Camera).Count > 0;
        });
    }
}

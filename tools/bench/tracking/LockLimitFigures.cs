/*
 * Ramps one property of an easy shot until the tracker loses the marker, and reports the last
 * value at which it was found. LastHeld runs lazily, once per figure, and Measure keeps the worst
 * result among the pictures.
 */
namespace Fossaro.Tools.Benches.Tracking;

/// <summary>
/// How far a held marker can shrink, tilt and be covered before the lock goes, for the weaker marker.
/// </summary>
internal sealed class LockLimitFigures(Trial trial)
{
    private const int Steps = 60;

    private static readonly Shot Easy = new(Width: 300, Tilt: 25, Spin: 20);

    public IEnumerable<Figure> Measure()
    {
        // Shrinks by equal ratios, from 300 pixels to 300 / 16 = 18.75; halfway it is 75.
        var smallest = LastHeld(progress => Easy with { Width = Easy.Width * MathF.Pow(1 / 16f, progress) });
        yield return new("holds_down_to_px", smallest.Max(shot => shot.Width));

        var steepest = LastHeld(progress => Easy with { Tilt = float.Lerp(Easy.Tilt, 88, progress) });
        yield return new("holds_up_to_deg", steepest.Min(shot => shot.Tilt));

        var mostCovered = LastHeld(progress => Easy with { Covered = 0.9f * progress });
        yield return new("holds_covered_percent", 100 * mostCovered.Min(shot => shot.Covered));
    }

    private IEnumerable<Shot> LastHeld(Func<float, Shot> shotAt)
    {
        for (int picture = 0; picture < trial.Pictures.Count; picture++)
        {
            // Forgets only between pictures, so within a ramp the tracker may build on the frames
            // before.
            trial.Tracker.Forget();
            int step = 0;
            while (step <= Steps && trial.Show(picture, shotAt((float)step / Steps)).Found)
                step++;
            // The loop stops one step past the last success; a loss at step 0 also yields the
            // starting shot.
            yield return shotAt((float)Math.Max(0, step - 1) / Steps);
        }
    }
}

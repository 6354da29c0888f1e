/*
 * Rescales the times and values of a curve's keys linearly, so that the smallest becomes 0 and the
 * largest 1. Both public halves take the minimum and the span from Measure, which throws when the
 * span would be zero, and then replace the key array.
 */
namespace Fossaro;

/// <summary>
/// Stretches a curve's keys over 0..1. A curve for which that is impossible raises an error and is left alone.
/// </summary>
public static class AnimationCurveUtils
{
    public static void NormalizeCurve(Curve curve)
    {
        if (curve.Keys.Length < 2)
            throw new ArgumentException("At least 2 keys are needed to normalize a curve.");

        // The work is done on a second curve, so a failure in the times, after the values have
        // succeeded, leaves the caller's keys as they were.
        var normalized = new Curve(curve.Keys);
        NormalizeCurveValues(normalized);
        NormalizeCurveTimes(normalized);
        curve.Keys = normalized.Keys;
    }

    public static void NormalizeCurveValues(Curve curve)
    {
        var (min, span) = Measure(curve.Keys.Select(key => key.Value), "Keys need different values.");
        // Values 2, 3 and 6 have minimum 2 and span 4, and become 0, 0.25 and 1.
        curve.Keys = [.. curve.Keys.Select(key => key with { Value = (key.Value - min) / span })];
    }

    public static void NormalizeCurveTimes(Curve curve)
    {
        var (min, span) = Measure(curve.Keys.Select(key => key.Time), "Times need different values.");
        curve.Keys = [.. curve.Keys.Select(key => key with { Time = (key.Time - min) / span })];
    }

    private static (float Min, float Span) Measure(IEnumerable<float> numbers, string errorWhenEqual)
    {
        // An empty sequence becomes a single 0, so it ends in the error below rather than in an
        // index failure.
        float[] sorted = [.. numbers.DefaultIfEmpty().Order()];
        if (sorted[0] == sorted[^1])
            throw new ArgumentException(errorWhenEqual);

        return (sorted[0], sorted[^1] - sorted[0]);
    }
}

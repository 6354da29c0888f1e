namespace Fossaro.Tools.Bake.Sounds;

/// <summary>A value that changes over the seconds of a sound: a loudness, a pitch or a filter's frequency.</summary>
public sealed class Curve(Func<double, double> valueAt)
{
    public double this[double time] => valueAt(time);

    public static implicit operator Curve(double constant) => new(_ => constant);

    public static Curve operator *(Curve left, Curve right) => new(time => left[time] * right[time]);

    /// <summary>Eases from point to point and holds the first and last values outside them.</summary>
    public static Curve Through(params (double Time, double Value)[] points) => new(time =>
    {
        int next = 0;
        while (next < points.Length && points[next].Time <= time)
            next++;
        if (next == 0 || next == points.Length)
            return points[Math.Max(next - 1, 0)].Value;

        var (from, to) = (points[next - 1], points[next]);
        double progress = (time - from.Time) / (to.Time - from.Time);
        return double.Lerp(from.Value, to.Value, progress * progress * (3 - 2 * progress));
    });

    /// <summary>Eases through two or more values spread evenly over a duration.</summary>
    public static Curve Over(double seconds, params double[] values) =>
        Through([.. values.Select((value, index) => (seconds * index / (values.Length - 1), value))]);

    /// <summary>Starts at one value and settles exponentially on another.</summary>
    public static Curve Settle(double from, double to, double timeConstant) =>
        new(time => to + (from - to) * Math.Exp(-time / timeConstant));

    /// <summary>The loudness of something struck: a quick rise, then a decay that ends in true silence.</summary>
    public static Curve Strike(double seconds, double attack = 0.002) =>
        Settle(1, 0, seconds / 5) * Plateau(seconds, attack, seconds / 4);

    /// <summary>Rises from 0 to 1, stays, and is back at 0 when the duration ends.</summary>
    public static Curve Plateau(double seconds, double attack, double release) =>
        Through((0, 0), (attack, 1), (seconds - release, 1), (seconds, 0));

    /// <summary>Rises from 0 to 1 and falls straight back.</summary>
    public static Curve Swell(double seconds, double peakAt) => Through((0, 0), (peakAt, 1), (seconds, 0));

    /// <summary>Swings about 1: a vibrato when it multiplies a pitch, a tremolo when a loudness.</summary>
    public static Curve Wobble(double hertz, double depth) =>
        new(time => 1 + depth * Math.Sin(Math.Tau * hertz * time));

    /// <summary>Strays irregularly about 1, as wind and living throats do.</summary>
    public static Curve Wander(Random random, double hertz, double depth)
    {
        double[] values = [.. Enumerable.Range(0, 256).Select(_ => 1 + random.Between(-depth, depth))];
        return new Curve(time =>
        {
            int index = (int)(time * hertz);
            double progress = time * hertz - index;
            return double.Lerp(values[index % values.Length], values[(index + 1) % values.Length], progress);
        });
    }
}

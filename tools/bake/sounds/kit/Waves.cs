namespace Fossaro.Tools.Bake.Sounds;

/// <summary>The raw tones and noise that every sound is carved from.</summary>
internal static class Waves
{
    public static Signal Noise(Random random, double seconds) =>
        new Signal(seconds).Map((_, _) => random.Between(-1, 1));

    public static Signal Sine(double seconds, Curve hertz) =>
        Oscillate(seconds, hertz, (phase, _) => Math.Sin(Math.Tau * phase));

    /// <summary>A tone with the given strengths of its first harmonics.</summary>
    public static Signal Harmonics(double seconds, Curve hertz, params double[] strengths)
    {
        var tone = new Signal(seconds);
        for (int index = 0; index < strengths.Length; index++)
            tone.Add(Sine(seconds, hertz * (index + 1)), strengths[index]);
        return tone;
    }

    /// <summary>A buzz with every harmonic. Its edge is rounded over two samples to keep aliasing down.</summary>
    public static Signal Saw(double seconds, Curve hertz) => Oscillate(seconds, hertz, (phase, step) =>
    {
        double afterEdge = Math.Max(0, 1 - phase / step);
        double beforeEdge = Math.Max(0, 1 - (1 - phase) / step);
        return 2 * phase - 1 + afterEdge * afterEdge - beforeEdge * beforeEdge;
    });

    private static Signal Oscillate(double seconds, Curve hertz, Func<double, double, double> shape)
    {
        double phase = 0;
        return new Signal(seconds).Map((_, time) =>
        {
            double step = hertz[time] / Signal.Rate;
            phase = (phase + step) % 1;
            return shape(phase, step);
        });
    }
}

namespace Fossaro.Tools.Bake.Sounds;

/// <summary>Pitches by name. All tunes keep to C major pentatonic, so overlapping sounds never clash.</summary>
internal static class Notes
{
    private const string Octave = "C D EF G A B";
    private const double MiddleC = 261.626;

    /// <summary>The frequencies of a tune written like "C5 E5 G5".</summary>
    public static double[] Tune(string names) => [.. names.Split(' ').Select(Hertz)];

    /// <summary>The ratio of frequencies that an interval stands for.</summary>
    public static double Interval(double semitones) => Math.Pow(2, semitones / 12);

    /// <summary>Mixes in a tune, one note every <paramref name="step"/> seconds; a step of 0 makes a chord.</summary>
    public static Signal Play(
        this Signal mix, Func<double, Signal> instrument, string tune, double step, double gain = 1, double at = 0)
    {
        foreach (var (index, hertz) in Tune(tune).Index())
            mix.Add(instrument(hertz), gain, at + index * step);
        return mix;
    }

    private static double Hertz(string name) => MiddleC * Interval(Octave.IndexOf(name[0]) + 12 * (name[1] - '4'));
}

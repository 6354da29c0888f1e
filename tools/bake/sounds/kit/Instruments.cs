namespace Fossaro.Tools.Bake.Sounds;

/// <summary>Tuned sounds. Struck ones are sums of the modes that the real bar or string rings in.</summary>
internal static class Instruments
{
    private const double HighestMode = 12000;

    public static Signal Marimba(double hertz) => Ring(hertz, 0.55, (1, 1), (2, 0.08), (3.98, 0.35), (9.2, 0.08));

    public static Signal Chime(double hertz) =>
        Ring(hertz, 1.5, (1, 1), (1.003, 0.3), (2.76, 0.25), (5.4, 0.1), (8.93, 0.04));

    /// <summary>A tiny, short chime: one glint of ice or starlight.</summary>
    public static Signal Glint(double hertz) => Ring(hertz, 0.35, (1, 1), (2.32, 0.3), (4.25, 0.1));

    /// <summary>A slightly stiff string plucked near its end, which makes it bright and nasal.</summary>
    public static Signal Koto(double hertz)
    {
        const double pluckPoint = 0.13;
        const double stiffness = 0.0002;
        var modes = Enumerable.Range(1, 16).Select(number => (
            number * (1 + stiffness * number * number),
            Math.Sin(Math.PI * number * pluckPoint) / number));
        return Ring(hertz, 1.9, [.. modes]);
    }

    /// <summary>A soft chord tone of three slightly detuned voices that swells and dies away.</summary>
    public static Signal Pad(double hertz, double seconds)
    {
        var voices = new Signal(seconds);
        foreach (double detune in (double[])[0.996, 1, 1.005])
            voices.Add(Waves.Harmonics(seconds, hertz * detune, 1, 0.35, 0.15, 0.06));
        return voices.Shaped(Curve.Swell(seconds, seconds * 0.3)).Normalized();
    }

    /// <summary>A struck body. Each mode is a multiple of the pitch; higher ones die sooner.</summary>
    public static Signal Ring(double hertz, double seconds, params (double Ratio, double Strength)[] modes)
    {
        var body = new Signal(seconds);
        foreach (var (ratio, strength) in modes.Where(mode => mode.Ratio * hertz < HighestMode))
        {
            double life = seconds / Math.Pow(ratio, 0.7);
            body.Add(Waves.Sine(life, hertz * ratio).Shaped(Curve.Strike(life, attack: 0.001)), strength);
        }

        return body.Normalized();
    }
}

namespace Fossaro.Tools.Bake.Sounds;

/// <summary>Everyday noises to layer, each peaking at about 1. Frequencies are in hertz, times in seconds.</summary>
internal static class Foley
{
    /// <summary>A heavy, soft landing: a falling boom, a body that small speakers can play, and a slap.</summary>
    public static Signal Thump(Random random, double hertz, double seconds)
    {
        var pitch = Curve.Settle(hertz * 2.6, hertz, 0.03);
        var boom = Waves.Harmonics(seconds, pitch, 1, 0.6, 0.3).Shaped(Curve.Strike(seconds)).Saturated(2);
        return boom.Shaped(0.55)
            .Add(Puff(random, hertz * 2 + 170, seconds * 0.7), 0.7)
            .Add(Knock(hertz + 150, seconds * 0.5), 0.6)
            .Add(Puff(random, hertz * 3 + 450, seconds * 0.45), 0.5)
            .Add(Puff(random, 1300, 0.05), 0.3)
            .Normalized();
    }

    /// <summary>A hollow block of wood, horn or tooth.</summary>
    public static Signal Knock(double hertz, double seconds) =>
        Instruments.Ring(hertz, seconds, (1, 1), (1.58, 0.55), (2.45, 0.4), (3.9, 0.2));

    /// <summary>A burst of noise about a frequency: a tick when short, a puff of dust when long.</summary>
    public static Signal Puff(Random random, double hertz, double seconds) =>
        Air(random, seconds, hertz).Shaped(Curve.Strike(seconds, attack: 0.001)).Normalized();

    /// <summary>A steady rush of air about a frequency, with the hiss above it taken off.</summary>
    public static Signal Air(Random random, double seconds, Curve hertz, double q = 1.2) =>
        Waves.Noise(random, seconds).BandPass(hertz, q).LowPass(hertz * 2.5).Normalized();

    /// <summary>Something sweeping past: loudest and brightest at the same moment.</summary>
    public static Signal Whoosh(Random random, double seconds, double peakAt, double hertz)
    {
        var sweep = Curve.Through((0, hertz * 0.3), (peakAt, hertz), (seconds, hertz * 0.35));
        var swell = Curve.Swell(seconds, peakAt);
        return Air(random, seconds, sweep)
            .Add(Air(random, seconds, sweep * 1.3, q: 7), 0.6)
            .Shaped(swell * swell)
            .Normalized();
    }

    /// <summary>A dense run of small cracks: leaves, gravel or frost.</summary>
    public static Signal Crackle(Random random, double seconds, double hertz, int cracksPerSecond) =>
        random.Scatter(
            seconds,
            (int)(seconds * cracksPerSecond),
            () => Puff(random, hertz * random.Between(0.5, 1.6), random.Between(0.006, 0.025)));

    /// <summary>Loose pieces bouncing to rest.</summary>
    public static Signal Rubble(Random random, double seconds, double hertz, int pieces) =>
        random.Scatter(seconds, pieces, () => Knock(hertz * random.Between(0.6, 1.7), random.Between(0.04, 0.11)))
            .Shaped(Curve.Over(seconds, 1, 0.5, 0));

    /// <summary>A bubble or a drop, whose ring rises as it reaches the surface.</summary>
    public static Signal Bubble(double hertz, double seconds) =>
        Waves.Harmonics(seconds, Curve.Over(seconds, hertz, hertz * 2), 1, 0.12).Shaped(Curve.Strike(seconds));

    /// <summary>Bubbles of many sizes about a frequency; the big ones ring longest.</summary>
    public static Signal Bubbles(Random random, double seconds, double hertz, int count) =>
        random.Scatter(seconds, count, () =>
        {
            double pitch = hertz * random.Between(0.5, 1.6);
            return Bubble(pitch, 0.015 + 35 / pitch);
        });

    /// <summary>A rubber toy's spring.</summary>
    public static Signal Boing(double hertz, double seconds)
    {
        var pitch = Curve.Settle(hertz * 0.7, hertz * 1.25, seconds / 3) * Curve.Wobble(17, 0.07);
        return Waves.Harmonics(seconds, pitch, 1, 0.5, 0.3, 0.12).Shaped(Curve.Strike(seconds, 0.006)).Normalized();
    }

    /// <summary>A whistle that slides through the given pitches.</summary>
    public static Signal Whistle(double seconds, params double[] hertz) =>
        Waves.Harmonics(seconds, Curve.Over(seconds, hertz), 1, 0.15, 0.05).Shaped(Curve.Swell(seconds, seconds / 3));
}

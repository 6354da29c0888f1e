namespace Fossaro.Tools.Bake.Sounds;

/// <summary>Rough, breathy vocal folds, heard through the resonances of a moving mouth.</summary>
/// <param name="Pitch">The resting pitch, in hertz.</param>
/// <param name="Resonance">The mouth's resonances relative to a man's: below 1 is a bigger head.</param>
/// <param name="Roughness">From 0, a pure note, to 1, all gravel.</param>
/// <param name="Breath">From 0 to 1, how much rushing air is in the voice.</param>
internal sealed record Throat(double Pitch, double Resonance, double Roughness, double Breath)
{
    private static readonly Dictionary<char, double[]> FormantHertz = new()
    {
        ['a'] = [780, 1250, 2600, 3600],
        ['e'] = [560, 1850, 2550, 3600],
        ['i'] = [330, 2200, 2950, 3700],
        ['o'] = [520, 880, 2450, 3400],
        ['u'] = [340, 780, 2300, 3300],
        ['r'] = [440, 1150, 1650, 3200],
        ['m'] = [270, 950, 2100, 3100],
    };

    // Alternate signs keep neighbouring formants from cancelling in the valley between them.
    private static readonly (double Strength, double Q)[] Formants = [(1, 4), (-0.9, 6), (0.5, 8), (-0.25, 9)];

    /// <summary>How fast the throat rattles; small throats flutter faster.</summary>
    private double RattleHertz => 17 + Math.Sqrt(Pitch);

    public Signal Call(Random random, double seconds, params Syllable[] syllables)
    {
        var call = new Signal(seconds);
        foreach (var syllable in syllables)
            call.Add(Utter(random, syllable), at: syllable.At);
        return call.Normalized();
    }

    private Signal Utter(Random random, Syllable syllable)
    {
        double seconds = syllable.Seconds;
        Curve FollowMouth(Func<char, double> value) => Curve.Over(seconds, [.. syllable.Mouth.Select(value)]);

        var rattle = FollowMouth(shape => shape == 'r' ? 0.8 : 0.45 * Roughness);
        var source = Folds(random, syllable).Shaped(Rattle(random, seconds, rattle));
        var voice = source.LowPass(Pitch * 1.6).Shaped(0.25);
        foreach (var (index, (strength, q)) in Formants.Index())
            voice.Add(source.BandPass(FollowMouth(shape => FormantHertz[shape][index] * Resonance), q), strength);

        return Steady(voice)
            .Saturated(1 + 1.5 * Roughness)
            .LowPass(FollowMouth(shape => Resonance * (shape is 'm' or 'u' ? 1300 : 4200)))
            .Shaped(FollowMouth(shape => shape is 'm' or 'u' or 'r' ? 0.7 : 1))
            .Shaped(Curve.Plateau(seconds, Math.Min(0.09, seconds * 0.15), seconds * 0.35));
    }

    /// <summary>Rough folds jitter, and skip every other beat, which adds the octave below.</summary>
    private Signal Folds(Random random, Syllable syllable)
    {
        double seconds = syllable.Seconds;
        var pitch = Curve.Over(seconds, [.. syllable.Tune.Select(step => Pitch * Notes.Interval(step))])
            * Curve.Wobble(6.5, 0.012)
            * Curve.Wander(random, 14, 0.01 + 0.02 * Roughness)
            * Curve.Wander(random, 160, 0.12 * Roughness);
        var buzz = Waves.Saw(seconds, pitch);
        var breath = buzz.Map((opening, _) => random.Between(-1, 1) * (1 + opening)).LowPass(3000 * Resonance);
        return buzz.Add(Waves.Saw(seconds, pitch * 0.5), 0.55 * Roughness).Add(breath, 2.2 * Breath);
    }

    /// <summary>Evens out the bulges that come when a high voice's harmonic crosses a formant.</summary>
    private static Signal Steady(Signal voice)
    {
        const double followHertz = 9;
        double[] power = voice.Map((sample, _) => sample * sample).LowPass(followHertz).Samples;
        double floor = power.Average() / 4;

        // The filter lags, so its reading is taken that much ahead.
        double lag = 0.225 / followHertz;
        double PowerAt(double time) => power[Math.Min(Signal.SampleCount(time + lag), power.Length - 1)];
        return voice.Map((sample, time) => sample / Math.Sqrt(Math.Abs(PowerAt(time)) + floor)).Normalized();
    }

    private Curve Rattle(Random random, double seconds, Curve depth)
    {
        double[] swing = Waves.Sine(seconds, Curve.Wander(random, 9, 0.2) * RattleHertz).Samples;
        return new Curve(time => 1 + depth[time] * swing[Signal.SampleCount(time)]);
    }
}

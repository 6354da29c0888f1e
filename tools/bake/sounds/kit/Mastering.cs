namespace Fossaro.Tools.Bake.Sounds;

/// <summary>The last stage of every sound: an agreed loudness, headroom for the encoder and silent ends.</summary>
public static class Mastering
{
    /// <summary>Short enough to keep a bite sharp, long enough that the first samples make no click.</summary>
    private const double FadeInSeconds = 0.005;

    /// <summary>
    /// The encoder spreads a sudden start back by a few milliseconds: behind 2 ms of silence a bite's first millisecond
    /// still decoded at up to 0.01, behind 5 ms at nothing.
    /// </summary>
    private const double LeadingSilence = 0.005;

    private const double RumbleHertz = 40;
    private const double SmallSpeakerHertz = 150;
    private const double ListeningSeconds = 0.2;
    private const double Knee = 0.5;
    private const double Ceiling = 0.8;
    private const int LevellingPasses = 3;

    public static Signal Master(Signal raw, Loudness target)
    {
        var ends = Curve.Plateau(raw.Seconds, attack: FadeInSeconds, release: Math.Min(0.15, raw.Seconds / 6));
        var clean = raw.HighPass(RumbleHertz).Shaped(ends);

        // Rounding the peaks off costs loudness, so the gain is corrected by what each pass measures.
        var levelled = clean.Normalized().Shaped(Knee);
        var source = levelled;
        for (int pass = 0; pass < LevellingPasses; pass++)
        {
            source = source.Shaped(Math.Pow(10, ((int)target - Decibels(levelled)) / 20));
            levelled = source.Map((sample, _) => RoundPeak(sample));
        }

        return new Signal([.. new double[Signal.SampleCount(LeadingSilence)], .. levelled.Samples]);
    }

    /// <summary>The level of the loudest moment, in dB of full scale, as a small speaker plays it.</summary>
    public static double Decibels(Signal signal)
    {
        double[] heard = signal.HighPass(SmallSpeakerHertz).Samples;
        int window = Signal.SampleCount(ListeningSeconds);
        double energy = 0;
        double loudest = 0;
        for (int index = 0; index < heard.Length; index++)
        {
            double leaving = index < window ? 0 : heard[index - window];
            energy += heard[index] * heard[index] - leaving * leaving;
            loudest = Math.Max(loudest, energy);
        }

        return 10 * Math.Log10(loudest / window);
    }

    private static double RoundPeak(double sample)
    {
        const double room = Ceiling - Knee;
        double excess = Math.Abs(sample) - Knee;
        return excess <= 0 ? sample : Math.CopySign(Knee + room * Math.Tanh(excess / room), sample);
    }
}

namespace Fossaro.Tools.Bake.Sounds;

/// <summary>
/// Ticks: a sample far louder than the sound on either side of it, as a synthesiser's stray pulse makes in a pause.
/// A consonant that starts after silence is loud for longer than the gap that is left out around the sample, so it is
/// not one. Nor is the release of a voiced stop, the "d" of "dinosaur": it stands as far above its silent closure as a
/// tick does, but it is the first glottal pulse of its vowel, so another follows a pitch period later and the vowel
/// is as loud within a few more.
/// </summary>
public static class LoneSpikes
{
    /// <summary>
    /// A pulse of 0.06 is still heard in a pause, where the sound is under 0.01; finished voice-overs peak at about 0.7.
    /// </summary>
    public const double AudibleFloor = 0.05;

    /// <summary>How many times louder than its surroundings a spike is. Speech in the voice-overs stays under 4.</summary>
    private const double Ratio = 6;

    /// <summary>The spike itself, left out of its surroundings.</summary>
    private const double GapSeconds = 0.001;

    private const double SurroundingSeconds = 0.010;

    /// <summary>Where the next glottal pulse may fall: the voices speak at 165 to 245 Hz.</summary>
    private const double PitchPeriodFrom = 0.003;

    private const double PitchPeriodTo = 0.008;

    /// <summary>
    /// The least size of the next pulse against the first. Releases into a vowel measured 0.62 to 0.91; the two stray
    /// pulses that were found, 0.27 and 0.38, their own ringing having died by then.
    /// </summary>
    private const double FellowPulse = 0.5;

    /// <summary>
    /// By when the vowel is at least as loud as the release, which releases reached in 18 to 28 ms. A stray pulse can
    /// come nearly as close before a vowel (31 ms and 61 ms in the two that were found), so the next pulse tells more.
    /// </summary>
    private const double VowelSeconds = 0.030;

    private const int RemovalPasses = 4;

    /// <summary>The moments of the spikes, in seconds; samples within the gap of one another are one spike.</summary>
    /// <param name="floor">The least size of a spike's loudest sample.</param>
    public static List<double> Find(Signal signal, double floor = AudibleFloor) =>
        [.. Spans(signal, floor).Select(span => span.Peak / (double)Signal.Rate)];

    /// <summary>
    /// Turns each spike down to the level around it, with smooth edges so that the fix makes no click. A spike can hide
    /// another close beside it, which stands out only once the first is gone, so it looks again a few times.
    /// </summary>
    /// <inheritdoc cref="Find"/>
    public static Signal Removed(Signal signal, double floor)
    {
        for (int pass = 0; pass < RemovalPasses; pass++)
        {
            var spans = Spans(signal, floor);
            if (spans.Count == 0)
                break;
            signal = TurnedDown(signal, spans);
        }

        return signal;
    }

    private static Signal TurnedDown(Signal signal, List<Spike> spans)
    {
        double[] samples = (double[])signal.Samples.Clone();
        int gap = Signal.SampleCount(GapSeconds);
        foreach (var span in spans)
        {
            double target = Math.Min(1, span.Surrounding / Math.Abs(signal.Samples[span.Peak]));
            for (int index = Math.Max(0, span.First - gap); index < Math.Min(samples.Length, span.Last + gap); index++)
            {
                double outside = Math.Max(0, Math.Max(span.First - index, index - span.Last)) / (double)gap;
                double dip = 0.5 + 0.5 * Math.Cos(Math.PI * Math.Min(1, outside));
                samples[index] *= 1 - (1 - target) * dip;
            }
        }

        return new Signal(samples);
    }

    private static List<Spike> Spans(Signal signal, double floor)
    {
        double[] samples = signal.Samples;
        var energy = RunningEnergy(samples);
        int gap = Signal.SampleCount(GapSeconds);
        int reach = Signal.SampleCount(SurroundingSeconds);
        double Level(int from, int to)
        {
            (from, to) = (Math.Clamp(from, 0, samples.Length), Math.Clamp(to, 0, samples.Length));
            return to > from ? Math.Sqrt((energy[to] - energy[from]) / (to - from)) : 0;
        }

        var spikes = new List<Spike>();
        for (int index = 0; index < samples.Length; index++)
        {
            double size = Math.Abs(samples[index]);
            if (size < floor)
                continue;

            double surrounding = Math.Max(Level(index - reach, index - gap), Level(index + gap, index + reach));
            if (size < Ratio * surrounding)
                continue;

            if (spikes.Count > 0 && index - spikes[^1].Last <= gap)
                spikes[^1] = spikes[^1].Widened(index, size > Math.Abs(samples[spikes[^1].Peak]), surrounding);
            else
                spikes.Add(new Spike(index, index, index, surrounding));
        }

        return spikes.FindAll(spike => !OpensAVowel(samples, spike));
    }

    private static bool OpensAVowel(double[] samples, Spike spike)
    {
        double size = Math.Abs(samples[spike.Peak]);
        double Loudest(double fromSeconds, double toSeconds)
        {
            int from = Math.Min(samples.Length, spike.Peak + Signal.SampleCount(fromSeconds));
            int to = Math.Min(samples.Length, spike.Peak + Signal.SampleCount(toSeconds));
            return to > from ? samples[from..to].Max(Math.Abs) : 0;
        }

        return Loudest(PitchPeriodFrom, PitchPeriodTo) >= FellowPulse * size
            && Loudest(PitchPeriodFrom, VowelSeconds) >= size;
    }

    /// <summary>The sums of the squares of the samples before each index, so that any stretch's level is quick.</summary>
    private static double[] RunningEnergy(double[] samples)
    {
        double[] sums = new double[samples.Length + 1];
        for (int index = 0; index < samples.Length; index++)
            sums[index + 1] = sums[index] + samples[index] * samples[index];
        return sums;
    }

    private readonly record struct Spike(int First, int Last, int Peak, double Surrounding)
    {
        public Spike Widened(int index, bool isLouder, double surrounding) =>
            new(First, index, isLouder ? index : Peak, Math.Max(Surrounding, surrounding));
    }
}

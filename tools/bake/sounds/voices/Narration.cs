namespace Fossaro.Tools.Bake.Sounds;

/// <summary>Joins sentences, spoken one at a time, with pauses long enough for a small child to follow.</summary>
internal static class Narration
{
    // Lets the click that opened the screen die away first.
    private const double LeadIn = 0.25;
    private const double Pause = 0.4;
    private const double SilenceLevel = 0.01;
    private const double Margin = 0.04;

    /// <summary>
    /// The least size of a stray pulse against the peak of the speech. Festival's reach 0.35 to 0.5; eSpeak's, in
    /// the noise of an "f" or the closure of a stop, 0.08 to 0.14. The releases of voiced stops are as large, but
    /// they open a vowel and are left alone.
    /// </summary>
    private const double StrayPulse = 0.04;

    public static Signal Join(IEnumerable<Signal> sentences)
    {
        var trimmed = sentences.Select(Trim).ToList();
        var speech = new Signal(LeadIn + trimmed.Sum(sentence => sentence.Seconds + Pause));
        double moment = LeadIn;
        foreach (var sentence in trimmed)
        {
            speech.Add(sentence, Math.Pow(10, -Mastering.Decibels(sentence) / 20), moment);
            moment += sentence.Seconds + Pause;
        }

        // Only once the rumble is gone does a pulse stand out from the noise around it as far as it will be heard.
        var voiced = speech.HighPass(90);
        return LoneSpikes.Removed(voiced, StrayPulse * voiced.Samples.Max(Math.Abs)).InRoom(tail: 0.3, wet: 0.06);
    }

    private static Signal Trim(Signal sentence)
    {
        double[] samples = sentence.Normalized().Samples;
        int margin = Signal.SampleCount(Margin);
        int start = Math.Max(0, Array.FindIndex(samples, IsAudible) - margin);
        int end = Math.Min(samples.Length, Array.FindLastIndex(samples, IsAudible) + margin);
        var kept = new Signal(samples[start..end]);
        return kept.Shaped(Curve.Plateau(kept.Seconds, 0.005, Margin));
    }

    private static bool IsAudible(double sample) => Math.Abs(sample) > SilenceLevel;
}

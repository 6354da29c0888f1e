namespace Fossaro.Tools.Bake.Sounds;

/// <summary>
/// A clip that does not begin and end in silence clicks: the mixer starts a clip on its first sample as it is, and the
/// step from nothing to that sample is heard. The edges are judged as they are decoded, since the encoder can put
/// sound into silence that it was given.
/// </summary>
public static class ClipEdges
{
    /// <summary>60 dB below full scale.</summary>
    public const double Silence = 0.001;

    private const double EdgeSeconds = 0.001;

    /// <summary>What is wrong with the clip's ends, or null when both are silent.</summary>
    public static string? Fault(ReadOnlySpan<float> samples)
    {
        int edge = Math.Min(samples.Length, Signal.SampleCount(EdgeSeconds));
        double start = Loudest(samples[..edge]);
        double end = Loudest(samples[^edge..]);
        if (start > Silence)
            return $"begins at {start:0.0000}";
        return end > Silence ? $"ends at {end:0.0000}" : null;
    }

    private static double Loudest(ReadOnlySpan<float> samples)
    {
        double loudest = 0;
        foreach (float sample in samples)
            loudest = Math.Max(loudest, Math.Abs(sample));
        return loudest;
    }
}

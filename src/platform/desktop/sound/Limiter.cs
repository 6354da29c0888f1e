namespace Fossaro.Desktop;

/// <summary>Turns the whole signal down while it is too loud, so that sounds which pile up do not crackle.</summary>
internal sealed class Limiter
{
    /// <summary>Anything quieter passes untouched.</summary>
    private const float Knee = 0.8f;

    private const float Headroom = 0.98f - Knee;
    private const float ReleaseSeconds = 0.2f;
    private const float Release = 1 - 1 / (ReleaseSeconds * Mixer.SampleRate);

    private float peak;

    public void Apply(Span<float> block)
    {
        foreach (ref float sample in block)
        {
            peak = MathF.Max(MathF.Abs(sample), MathF.Max(Knee, peak * Release));
            if (peak > Knee)
                sample *= (Knee + Headroom * MathF.Tanh((peak - Knee) / Headroom)) / peak;
        }
    }
}

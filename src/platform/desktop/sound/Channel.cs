namespace Fossaro.Desktop;

/// <summary>A voice in the mixer: where in its clip it is, and how loud it is on the way to its volume.</summary>
internal sealed class Channel
{
    private readonly Voice voice;
    private readonly float[] samples;
    private double position;
    private float gain;

    public Channel(Voice voice)
    {
        this.voice = voice;
        samples = voice.Clip.Samples;
        position = Math.Max(0, voice.StartTime * (double)voice.Clip.SampleRate);

        // A clip's own attack is kept; one that is entered half-way fades in.
        gain = position == 0 ? WantedGain : 0;
    }

    public bool HasEnded { get; private set; }

    private float WantedGain => voice.IsStopped ? 0 : Maths.Clamp01(voice.Volume);

    public void AddTo(Span<float> block)
    {
        float wanted = WantedGain;
        bool loops = voice.Loops && samples.Length > 0;
        double step = (voice.Pitch > 0 ? voice.Pitch : 0) * (double)voice.Clip.SampleRate / Mixer.SampleRate;
        foreach (ref float output in block)
        {
            if (position >= samples.Length && !loops)
            {
                HasEnded = true;
                return;
            }

            if (position >= samples.Length)
                position %= samples.Length;
            gain += Math.Clamp(wanted - gain, -Mixer.GainPerSample, Mixer.GainPerSample);
            output += gain * Interpolate(loops);
            position += step;
        }

        HasEnded = voice.IsStopped && gain == 0;
    }

    /// <summary>A Catmull-Rom curve through the four nearest samples.</summary>
    private float Interpolate(bool loops)
    {
        int index = (int)position;
        float t = (float)(position - index);
        float before = At(index - 1, loops);
        float from = samples[index];
        float to = At(index + 1, loops);
        float after = At(index + 2, loops);
        float cubic = 3 * (from - to) + after - before;
        float square = 2 * before - 5 * from + 4 * to - after;
        return from + t / 2 * (to - before + t * (square + t * cubic));
    }

    private float At(int index, bool loops)
    {
        if (index >= 0 && index < samples.Length)
            return samples[index];
        return loops ? samples[(index + samples.Length) % samples.Length] : 0;
    }
}

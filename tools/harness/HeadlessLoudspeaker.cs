using Fossaro.Desktop;
using Fossaro.Engine;

namespace Fossaro.Tools.Harness;

/// <summary>Mixes what is played as the desktop's loudspeaker does, frame by frame, and keeps the loudest sample.</summary>
public sealed class HeadlessLoudspeaker
{
    private readonly Mixer mixer = new();
    private float[] block = [];

    /// <summary>The largest size of a sample of the mix, after the limiter: 0 for true silence.</summary>
    public float Peak { get; private set; }

    /// <summary>How many seconds of sound the mix holds.</summary>
    public double Seconds { get; private set; }

    internal bool IsMuted
    {
        get => mixer.IsMuted;
        set => mixer.IsMuted = value;
    }

    internal void Add(Voice voice) => mixer.Add(voice);

    /// <summary>Mixes the samples of one frame.</summary>
    internal void Sound(float seconds)
    {
        int count = (int)MathF.Round(seconds * Mixer.SampleRate);
        if (block.Length < count)
            block = new float[count];

        var samples = block.AsSpan(0, count);
        mixer.Mix(samples);
        foreach (float sample in samples)
            Peak = MathF.Max(Peak, MathF.Abs(sample));
        Seconds += seconds;
    }
}

using System.Collections.Concurrent;

namespace Fossaro.Desktop;

/// <summary>Sums voices into one mono signal. Any thread may add a voice; one thread mixes.</summary>
public sealed class Mixer
{
    public const int SampleRate = 48_000;

    /// <summary>From silence to full volume takes 10 ms: quick to the ear, but not a click.</summary>
    internal const float GainPerSample = 1 / (0.01f * SampleRate);

    private readonly ConcurrentQueue<Channel> arriving = new();
    private readonly List<Channel> channels = [];
    private readonly Limiter limiter = new();
    private volatile bool isMuted;
    private float gain = 1;

    /// <summary>Any thread may set it; the mix fades out or in over 10 ms.</summary>
    public bool IsMuted
    {
        get => isMuted;
        set => isMuted = value;
    }

    /// <summary>Decodes the clip first if nobody has yet, which can take a while.</summary>
    public void Add(Voice voice) => arriving.Enqueue(new Channel(voice));

    /// <summary>Fills the block with the next samples.</summary>
    public void Mix(Span<float> block)
    {
        while (arriving.TryDequeue(out var channel))
            channels.Add(channel);

        block.Clear();
        foreach (var channel in channels)
            channel.AddTo(block);
        channels.RemoveAll(static channel => channel.HasEnded);
        ApplyMute(block);
        limiter.Apply(block);
    }

    private void ApplyMute(Span<float> block)
    {
        float wanted = isMuted ? 0 : 1;
        foreach (ref float sample in block)
        {
            gain += Math.Clamp(wanted - gain, -GainPerSample, GainPerSample);
            sample *= gain;
        }
    }
}

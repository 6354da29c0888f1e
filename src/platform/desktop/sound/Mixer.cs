using System.Collections.Concurrent;

namespace Fossaro.Desktop;

/// <summary>Sums voices into one mono signal. Any thread may add a voice; one thread mixes.</summary>
public sealed class Mixer
{
    public const int SampleRate = 48_000;

    private readonly ConcurrentQueue<Channel> arriving = new();
    private readonly List<Channel> channels = [];
    private readonly Limiter limiter = new();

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
        limiter.Apply(block);
    }
}

namespace CoreLib;

public sealed partial class AudioSourceManager
{
    public void Play(AudioClip clip, Configuration? config = null) => Play(null, clip, config);

    public void Play(string? poolId, AudioClip clip, Configuration? config = null)
    {
        if (!IsEnabled)
            return;

        poolId = OrDefault(poolId);
        config ??= new Configuration();
        var holders = SourcesOf(poolId).Holding(clip.Name);
        var source = SoundingSourceToTakeOver(holders, config);
        if (source != null && config.PlaybackType == PlaybackType.IgnoreReplay)
            return;

        // An idle source on a hidden object holds the right clip, but could not sound it.
        source ??= holders.Idle().FirstOrDefault(idle => idle.Owner.IsActive);
        source ??= GetAvailableSource(config.Transform, poolId, clip);
        if (source == null)
        {
            Log.Warning($"Cannot play clip {clip.Name} because there are no available audio sources.");
            return;
        }

        source.Pitch = config.Pitch;
        Restart(source, config, config.Volume * availablePools[poolId].Volume);
    }

    /// <inheritdoc cref="Play(string?, string, Configuration?)"/>
    public void Play(string clipName, Configuration? config = null) => Play(null, clipName, config);

    /// <summary>Restarts a clip that a source on the emitting object already holds, in whichever pool.</summary>
    public void Play(string? poolId, string clipName, Configuration? config = null)
    {
        if (!IsEnabled)
            return;

        config ??= new Configuration();
        var holders = AllSources.On(OrOwn(config.Transform)).Holding(clipName);
        var source = SoundingSourceToTakeOver(holders, config);
        if (source != null && config.PlaybackType == PlaybackType.IgnoreReplay)
            return;

        source ??= holders.Idle().FirstOrDefault();
        if (source == null)
            Log.Warning($"Cannot play {clipName} clip, because it is not referenced by any existing audio sources.");
        else
            Restart(source, config, config.Volume);
    }

    private static AudioSource? SoundingSourceToTakeOver(IEnumerable<AudioSource> holders, Configuration config) =>
        config.PlaybackType == PlaybackType.Mix ? null : holders.Playing().FirstOrDefault();

    private static void Restart(AudioSource source, Configuration config, float volume)
    {
        // A paused source counts as idle, and would otherwise go on from where it was.
        source.Stop();
        source.Volume = volume;
        source.Loop = config.IsLooping;
        source.Play(delay: (float)config.Delay / source.Clip!.SampleRate);
    }
}

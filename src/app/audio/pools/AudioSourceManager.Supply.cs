namespace CoreLib;

// Finding a free source for a clip, or making one.
public sealed partial class AudioSourceManager
{
    /// <summary>The idle sources over all pools.</summary>
    public int GetAvailableSourceCount() => AllSources.Idle().Count();

    public AudioSource? GetAvailableSource(AudioClip clip) => GetAvailableSource(Transform, clip);

    public AudioSource? GetAvailableSource(string poolId, AudioClip clip) =>
        GetAvailableSource(Transform, poolId, clip);

    /// <summary>An idle source of any pool on that object, else a new one in the default pool.</summary>
    public AudioSource? GetAvailableSource(Transform? sourceTransform, AudioClip clip)
    {
        foreach (var pool in availablePools.Values)
            pool.DropDestroyed();
        return Reuse(AllSources, sourceTransform, clip) ?? Add(clip, sourceTransform);
    }

    /// <summary>An idle source of the pool on that object, else a new one. The limit holds only for new ones.</summary>
    public AudioSource? GetAvailableSource(Transform? sourceTransform, string poolId, AudioClip clip)
    {
        availablePools.GetValueOrDefault(poolId)?.DropDestroyed();
        return Reuse(SourcesOf(poolId), sourceTransform, clip) ?? Add(poolId, clip, sourceTransform);
    }

    public AudioSource? Add(AudioClip clip, Transform? sourceTransform) => Add(DefaultPool, clip, sourceTransform);

    /// <summary>A new source, or null when enough of them lie idle.</summary>
    public AudioSource? Add(string poolId, AudioClip clip, Transform? sourceTransform)
    {
        if (GetAvailableSourceCount() >= maxAudioSourceCount)
            return null;

        availablePools.TryAdd(poolId, new Pool(poolId));
        var source = OrOwn(sourceTransform).Owner.Add(new AudioSource { Clip = clip });
        availablePools[poolId].AudioSources.Add(source);
        return source;
    }

    private AudioSource? Reuse(IEnumerable<AudioSource> sources, Transform? emitter, AudioClip clip)
    {
        var source = sources.Idle().On(OrOwn(emitter)).FirstOrDefault();
        source?.Clip = clip;
        return source;
    }
}

/*
 * Takes sources out of one pool or all of them, by clip name or wholesale. The public methods only
 * choose the sources; Discard does the releasing, destroying and unlisting. Removing a clip that
 * nothing holds changes no live source.
 */
namespace CoreLib;

// Removing releases the clips and destroys their sources. The pools themselves stay.
public sealed partial class AudioSourceManager
{
    public void Remove(AudioClip clip) => Remove(clip.Name);

    public void Remove(string clipName)
    {
        if (!ContainsAudioClip(clipName))
            Log.Warning($"No AudioSources associated with audio clip {clipName} have been found.");

        foreach (var pool in availablePools.Values)
            Discard(pool, pool.LiveSources.Holding(clipName));
    }

    public void Remove(string poolId, AudioClip clip) => Remove(poolId, clip.Name);

    public void Remove(string poolId, string clipName)
    {
        var pool = RequirePool(poolId, Log.Error, $"Cannot remove clip {clipName} from non-existent pool {poolId}");
        if (pool != null)
            Discard(pool, pool.LiveSources.Holding(clipName));
    }

    public void RemoveAll()
    {
        foreach (var pool in availablePools.Values)
            Discard(pool, pool.LiveSources);
    }

    public void RemoveAll(string poolId)
    {
        string complaint = $"Cannot remove audio sources and clips from non-existent pool {poolId}";
        if (RequirePool(poolId, Log.Error, complaint) is { } pool)
            Discard(pool, pool.LiveSources);
    }

    private static void Discard(Pool pool, IEnumerable<AudioSource> sources)
    {
        // Only live sources are visited below, so entries already destroyed have to be cleared
        // here.
        pool.DropDestroyed();
        // The query reads pool.AudioSources lazily, and the loop removes from that list. Without
        // the copy, the walk would throw.
        foreach (var source in sources.ToList())
        {
            // Release runs once per source: a clip held by three sources is released three times.
            if (source.Clip is { } clip)
                ResourceStore.Release(clip);
            source.Remove();
            pool.AudioSources.Remove(source);
        }
    }
}

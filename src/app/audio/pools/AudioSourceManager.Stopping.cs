/*
 * Stops the playing sources that hold a clip, in one pool or in all. Both searches end in StopAny,
 * whose answer decides whether to warn. A clip held only by idle or paused sources therefore
 * counts as not found.
 */
namespace CoreLib;

// A stopped source stays in its pool, idle.
public sealed partial class AudioSourceManager
{
    public void Stop(AudioClip clip) => Stop(clip.Name);

    public void Stop(string clipName)
    {
        if (!StopAny(AllSources.Holding(clipName)))
            Log.Warning($"Could not find clip {clipName} to stop in any pool.");
    }

    public void Stop(string poolId, AudioClip clip) => Stop(poolId, clip.Name);

    public void Stop(string poolId, string clipName)
    {
        var pool = RequirePool(poolId, Log.Error, $"Cannot stop clip {clipName} of a non-existent pool {poolId}.");
        if (pool != null && !StopAny(pool.LiveSources.Holding(clipName)))
            Log.Warning($"Cannot find clip {clipName} to stop in pool {poolId}.");
    }

    private static bool StopAny(IEnumerable<AudioSource> sources)
    {
        // The list fixes the matches before any is stopped. Counting the lazy query afterwards
        // would find none still playing and return false.
        var sounding = sources.Playing().ToList();
        sounding.ForEach(source => source.Stop());
        return sounding.Count > 0;
    }
}

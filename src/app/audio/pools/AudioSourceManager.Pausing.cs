/*
 * Pauses and resumes pooled sources, chosen by clip, by pool, by both, or by the object they sit
 * on. The general Pause only picks the narrowest method that its two names allow, and those
 * methods gather live sources for SetPaused to act on. An unknown pool or clip leads to a warning
 * and no change.
 */
namespace CoreLib;

// Throughout, isEnabled is true to pause and false to resume.
public sealed partial class AudioSourceManager
{
    public bool IsPaused(AudioSource source) => source.IsPaused;

    /// <summary>
    /// A null clip becomes a null name, which widens the call to the whole pool, or to every pool
    /// if the id is empty too.
    /// </summary>
    public void Pause(bool isEnabled, AudioClip? clip, string? poolId) => Pause(isEnabled, clip?.Name, poolId);

    /// <summary>An empty clip name means every clip, and an empty pool id every pool.</summary>
    public void Pause(bool isEnabled, string? clipName, string? poolId)
    {
        // For example, ("Hit", "") goes to PauseClip, ("", "UI") to PausePool and ("Hit", "UI") to
        // PauseClipOfPool.
        if (string.IsNullOrEmpty(clipName) && string.IsNullOrEmpty(poolId))
            PauseAll(isEnabled);
        else if (string.IsNullOrEmpty(clipName))
            PausePool(poolId, isEnabled);
        else if (string.IsNullOrEmpty(poolId))
            PauseClip(clipName, isEnabled);
        else
            PauseClipOfPool(isEnabled, clipName, poolId);
    }

    public void PausePool(string? poolId, bool isEnabled)
    {
        // An empty id means the default pool here, whereas Pause with both names empty reaches
        // every pool.
        poolId = OrDefault(poolId);
        if (RequirePool(poolId, Log.Warning, $"Cannot pause a non-existent pool {poolId}") is { } pool)
            SetPaused(pool.LiveSources, isEnabled);
    }

    /// <summary>Toggles the clip's first source in each pool, whatever the flag says.</summary>
    public void PauseClip(string clipName, bool isEnabled)
    {
        if (!ContainsAudioClip(clipName))
            Log.Warning($"Could not pause non-existent clip {clipName}.");

        // Passing IsPlaying as the flag makes the toggle: a sounding source is paused and a silent
        // one resumed.
        foreach (var source in availablePools.Values.SelectMany(pool => pool.LiveSources.Holding(clipName).Take(1)))
            SetPaused([source], source.IsPlaying);
    }

    public void PauseAll(bool isEnabled) => SetPaused(AllSources, isEnabled);

    /// <summary>
    /// A null or destroyed transform stands for the player's own object, not for all objects.
    /// </summary>
    public void PauseTransform(Transform? sourceTransform, bool isEnabled) =>
        SetPaused(AllSources.On(OrOwn(sourceTransform)), isEnabled);

    private static void SetPaused(IEnumerable<AudioSource> sources, bool isPaused)
    {
        foreach (var source in sources)
        {
            if (isPaused)
                source.Pause();
            else
                source.Resume();
        }
    }

    private void PauseClipOfPool(bool isEnabled, string clipName, string poolId)
    {
        var pool = RequirePool(poolId, Log.Warning, $"Cannot pause clip {clipName} at a non-existent pool {poolId}");
        if (pool == null)
            return;

        // Copied to a list so that the count and the pausing work on the same sources from one
        // search.
        var holders = pool.LiveSources.Holding(clipName).ToList();
        if (holders.Count == 0)
            Log.Warning($"Cannot pause non-existent clip {clipName} of pool {poolId}.");
        SetPaused(holders, isEnabled);
    }
}

/*
 * Answers which live sources hold a clip, narrowed by pool, by emitting object and by whether they
 * are playing. The forms that take an AudioClip pass its name on, so two clips with the same name
 * are not told apart. Most of the single-source forms take the first entry of the matching list
 * form, and so share its order and its log lines. Asking for sources that are not playing also
 * finds paused ones.
 */
namespace CoreLib;

// Finding the sources that hold a clip and are, or are not, playing. Pools are searched in the order they were made.
public sealed partial class AudioSourceManager
{
    public bool IsPlaying(AudioClip audioClip) => IsPlaying(audioClip.Name);

    public bool IsPlaying(string audioClipName) => GetAudioSource(audioClipName, true) != null;

    /// <summary>
    /// Counts idle and paused holders too, unlike IsPlaying.
    /// </summary>
    public bool ContainsAudioClip(string clipName) => AllSources.Holding(clipName).Any();

    public AudioClip? GetAudioClipByName(string clipName)
    {
        // Holding lets through only sources that have a clip, so null here means that no live
        // source holds the name.
        var clip = AllSources.Holding(clipName).FirstOrDefault()?.Clip;
        if (clip == null)
            Log.Warning($"Could not find non-existent clip {clipName}.");
        return clip;
    }

    public AudioSource? GetAudioSource(string clipName, bool isPlaying) =>
        GetAudioSources(clipName, isPlaying).FirstOrDefault();

    /// <summary>Unlike the other forms with a pool, this one takes an unknown pool in silence.</summary>
    public AudioSource? GetAudioSource(string poolId, string clipName, bool isPlaying) =>
        SourcesOf(poolId).Holding(clipName).Playing(isPlaying).FirstOrDefault();

    /// <summary>
    /// A null or destroyed transform narrows the search to the player's own object. To search every
    /// object, use the form without a transform.
    /// </summary>
    public AudioSource? GetAudioSource(Transform? sourceTransform, string clipName, bool isPlaying) =>
        GetAudioSources(sourceTransform, clipName, isPlaying).FirstOrDefault();

    /// <summary>
    /// Goes through the list form, so an unknown pool is logged as an error here.
    /// </summary>
    public AudioSource? GetAudioSource(Transform? sourceTransform, string poolId, string clipName, bool isPlaying) =>
        GetAudioSources(sourceTransform, poolId, clipName, isPlaying).FirstOrDefault();

    /// <summary>
    /// The list is a fresh copy, so a caller may stop or remove the sources while walking it. The
    /// sources in it are the pooled ones themselves.
    /// </summary>
    public List<AudioSource> GetAudioSources(string clipName, bool isPlaying) =>
        [.. AllSources.Holding(clipName).Playing(isPlaying)];

    /// <summary>
    /// The pool id is used as given: an empty one is not turned into the default pool.
    /// </summary>
    public List<AudioSource> GetAudioSources(string poolId, string clipName, bool isPlaying)
    {
        string complaint = $"Cannot find audio source with clip {clipName} at a non-existent pool {poolId}";
        // With an unknown pool RequirePool logs and returns null, the rest of the chain is
        // skipped, and the result is an empty list.
        return [.. RequirePool(poolId, Log.Error, complaint)?.LiveSources.Holding(clipName).Playing(isPlaying) ?? []];
    }

    public List<AudioSource> GetAudioSources(Transform? sourceTransform, string clipName, bool isPlaying) =>
        [.. GetAudioSources(clipName, isPlaying).On(OrOwn(sourceTransform))];

    public List<AudioSource> GetAudioSources(
        Transform? sourceTransform, string poolId, string clipName, bool isPlaying) =>
        [.. GetAudioSources(poolId, clipName, isPlaying).On(OrOwn(sourceTransform))];

    public AudioSource? GetAudioSource(AudioClip clip, bool isPlaying) => GetAudioSource(clip.Name, isPlaying);

    public AudioSource? GetAudioSource(string poolId, AudioClip clip, bool isPlaying) =>
        GetAudioSource(poolId, clip.Name, isPlaying);

    public AudioSource? GetAudioSource(Transform? sourceTransform, AudioClip clip, bool isPlaying) =>
        GetAudioSource(sourceTransform, clip.Name, isPlaying);

    public AudioSource? GetAudioSource(Transform? sourceTransform, string poolId, AudioClip clip, bool isPlaying) =>
        GetAudioSource(sourceTransform, poolId, clip.Name, isPlaying);

    public List<AudioSource> GetAudioSources(AudioClip clip, bool isPlaying) => GetAudioSources(clip.Name, isPlaying);

    public List<AudioSource> GetAudioSources(string poolId, AudioClip clip, bool isPlaying) =>
        GetAudioSources(poolId, clip.Name, isPlaying);

    public List<AudioSource> GetAudioSources(Transform? sourceTransform, AudioClip clip, bool isPlaying) =>
        GetAudioSources(sourceTransform, clip.Name, isPlaying);

    public List<AudioSource> GetAudioSources(
        Transform? sourceTransform, string poolId, AudioClip clip, bool isPlaying) =>
        GetAudioSources(sourceTransform, poolId, clip.Name, isPlaying);
}

/*
 * Looks up plays by name or tag for the rest of the manager. Lookups go over _activeAudioInstances
 * after CheckForNullAudioInstanceActives has run, and return new lists, so callers can act on the
 * result while the manager's own list changes.
 */
namespace Hollowmere.Audio;

// Finding plays. Only GetRealAudioInstance and GetAudioInstanceCount see a play before the manager's next update.
public sealed partial class AudioManager
{
    /// <summary>
    /// One play of the name with a running source is enough.
    /// </summary>
    public bool IsPlaying(string in_name) =>
        GetActiveAudioInstances(in_name).Exists(play => play._audioSource is { IsPlaying: true });

    public List<AudioInstanceActive> GetActiveAudioInstances(string in_name, bool in_warnWhenNotFound = false)
    {
        CheckForNullAudioInstanceActives();
        var plays = _activeAudioInstances.FindAll(play => play._name == in_name);
        if (plays.Count == 0 && in_warnWhenNotFound)
            Log.Warning("No active sounds of this name found: " + in_name);
        return plays;
    }

    /// <summary>
    /// A play without a sound has no tags and is left out. A play appears once for each matching
    /// entry in its sound's tag list.
    /// </summary>
    public List<AudioInstanceActive> GetActiveAudioInstancesByTag(string in_tagName)
    {
        CheckForNullAudioInstanceActives();
        return
        [
            .. from play in _activeAudioInstances
               from tagName in play._audioInstance?._tagList ?? []
               where tagName == in_tagName
               select play,
        ];
    }

    public List<AudioInstanceActive> GetRealAudioInstance(string in_name, bool in_warnWhenNotFound = false) =>
    [
        .. GetActiveAudioInstances(in_name, in_warnWhenNotFound),
        .. _addedAudioActiveInstances.Where(play => play._name == in_name),
    ];

    /// <summary>
    /// Two active plays and one still waiting to be added give 3.
    /// </summary>
    public int GetAudioInstanceCount(string in_name, bool in_warnWhenNotFound = false) =>
        GetRealAudioInstance(in_name, in_warnWhenNotFound).Count;

    /// <summary>
    /// Logs an error when nothing is found but still returns an empty list, not null, so the
    /// callers' loops simply do nothing.
    /// </summary>
    private List<AudioInstanceActive> RequireActive(string name)
    {
        var plays = GetActiveAudioInstances(name);
        if (plays.Count == 0)
            Log.Error("Couldnt find AudioSource for: " + name);
        return plays;
    }
}

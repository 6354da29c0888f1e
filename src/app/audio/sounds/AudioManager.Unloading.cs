/*
 * Removes sounds from the registry, by name, by tag or all together, and gives their clips back to
 * ResourceStore. Null entries are cleared first, because the later steps read fields of the
 * sounds. Release handles the clip and the buckets, while its callers remove the registry entry
 * and queue the plays for clean-up.
 */
namespace Hollowmere.Audio;

// Taking sounds out of the registry. Tags and buckets stay, even when nothing is left in them.
public sealed partial class AudioManager
{
    /// <summary>Also ends the sound's plays, except those that were asked for through a bucket.</summary>
    public void UnloadAudio(string in_name)
    {
        ClearNullAudioInstances();
        if (!_audioInstances.Remove(in_name, out var sound))
        {
            Log.Error("Could not unload audio: " + in_name);
            return;
        }

        _cleanUpAudioActiveInstances.AddRange(GetActiveAudioInstances(in_name));
        Release(sound);
        if (debug)
            Log.Info("Removed audio: " + in_name);
    }

    public void UnloadAudioByTag(string in_tagName)
    {
        ClearNullAudioInstances();
        var sounds = GetAudioInstances(in_tagName);
        // Works on a copied list, so UnloadAudio can remove entries from the registry during the
        // loop.
        sounds.ForEach(sound => UnloadAudio(sound._clipName));
        if (debug && sounds.Count == 0)
            Log.Info("No audio to unload on tag: " + in_tagName);
    }

    public void UnloadAllAudio()
    {
        ClearNullAudioInstances();
        _cleanUpAudioActiveInstances.AddRange(_activeAudioInstances);
        GetAllAudioInstances().ForEach(Release);
        _audioInstances.Clear();
    }

    public void RemoveFromBucket(string in_name)
    {
        foreach (var (bucketName, members) in _soundBuckets)
        {
            // Takes out repeated listings too: step, step, run without step leaves run. A name
            // left behind would make GetAudioInstance throw when it drew it, since it indexes the
            // registry directly.
            bool wasListed = members.RemoveAll(member => member == in_name) > 0;
            if (debug && wasListed)
                Log.Info($"Removed: {bucketName} ~ {in_name}");
        }
    }

    public void ClearNullAudioInstances()
    {
        // Goes backwards, because RemoveAt shifts the later entries down and a forward loop would
        // skip one.
        for (int index = _audioInstances.Count - 1; index >= 0; index--)
        {
            if (_audioInstances.GetAt(index).Value is null)
                _audioInstances.RemoveAt(index);
        }
    }

    private void Release(AudioInstance sound)
    {
        ResourceStore.Release(sound._audioClip);
        RemoveFromBucket(sound._clipName);
    }
}

namespace Hollowmere.Audio;

// A play's loudness is the product of the global volume, its own, its ducking and its tags' volumes.
public sealed partial class AudioManager
{
    private float _globalVolume = 1;

    /// <summary>1 with sound on, 0 with sound off.</summary>
    /// <remarks>
    /// At 0 it mutes the loudspeaker as well: other sources play too (the pooled player, the beach's splash, the
    /// carousel's click, this manager's own one-shots and the plays that it has yet to admit), and none may be heard.
    /// </remarks>
    public float globalVolume
    {
        get => _globalVolume;
        set
        {
            _globalVolume = value;
            Host.Current.Audio.IsMuted = value <= 0;
            _activeAudioInstances.ForEach(CalculateAudioVolume);
        }
    }

    public void ChangeTagVolume(string in_tagName, float in_volume)
    {
        if (!_audioTags.TryGetValue(in_tagName, out var tag))
        {
            Log.Warning("No such tag exists: " + in_tagName);
            return;
        }

        tag._volume = in_volume;
        _activeAudioInstances.ForEach(CalculateAudioVolume);
    }

    public void SetVolume(float in_volume, AudioInstanceActive? in_audioInstance)
    {
        in_audioInstance?._curVolume = in_volume;
        CalculateAudioVolume(in_audioInstance);
    }

    private void CalculateAudioVolume(AudioInstanceActive? play)
    {
        if (play?._audioInstance is not { } sound || !play._audioSource.Exists())
            return;

        play._audioSource.Volume = CheckIsMuted(play)
            ? 0
            : _globalVolume * play._curVolume * play._duckingAmount * VolumeOfTags(sound);
    }

    private float VolumeOfTags(AudioInstance sound)
    {
        float volume = 1;
        foreach (string tagName in sound._tagList)
        {
            if (_audioTags.TryGetValue(tagName, out var tag))
                volume *= tag._volume;
            else
                Log.Warning("Tag name found in audio instance list but not present in main tags: " + tagName);
        }

        return volume;
    }
}

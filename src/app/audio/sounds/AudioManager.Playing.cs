/*
 * Turns a name into a sounding play. PlayAudio finds the sound, prepares a play with its source,
 * attaches the callbacks, settles the ducking and only then starts it. The playlists use the same
 * finding, preparing and starting steps, but prepare their plays up front and start the first.
 * One-shot sounds share a single source and leave no play behind.
 */
namespace Hollowmere.Audio;

// Starting plays. Each has an audio source of its own, which is destroyed when the play is cleaned up.
public sealed partial class AudioManager
{
    private AudioSource? _oneOffAudioSource;

    /// <summary>Fire and forget: it cannot be stopped or faded, and only the global mute affects it.</summary>
    public void PlayOneShotSound(string in_name, float in_volume = 1)
    {
        if (FindSoundToPlay(in_name) is not { } sound)
            return;

        // Made on first use, and again if the source no longer exists.
        if (!_oneOffAudioSource.Exists())
            _oneOffAudioSource = GetAudioSource(null);
        // The global mute is read once, at the start; a later change does not reach a sound
        // already under way.
        _oneOffAudioSource.PlayOneShot(sound._audioClip, _globalMute ? 0 : in_volume);
    }

    private AudioInstanceActive? PlayAudio(
        string in_name,
        int in_numTimesToPlay,
        float in_volume,
        bool in_ducked,
        Transform? in_transform,
        Action? in_callbackFinished,
        Action? in_callbackLooped,
        Action<AudioInstanceActive>? in_callbackFinishedActive)
    {
        if (FindSoundToPlay(in_name) is not { } sound)
            return null;

        var play = PrepareAudioInstanceActive(in_name, sound, in_transform, in_volume, in_numTimesToPlay);
        play.SetAudioFinishedAction(in_callbackFinished);
        play.SetAudioFinishedAction(in_callbackFinishedActive);
        play.SetAudioLoopedAction(in_callbackLooped);

        // Ducked before it starts, so that the loudspeaker never hears it at full volume.
        if (in_ducked)
            AddDuckingSound(play, DuckingSeconds);
        else if (_activeDuckingInstances.Count > 0)
            ActivateDuckingDown(play, globalDuckingAmount, 0);

        PlayAudioInstanceActive(play);
        return play;
    }

    /// <summary>
    /// A sound without tags gets DefaultTag, written into the registered sound itself, so later
    /// lookups by tag find it. For a bucket name, each call draws afresh.
    /// </summary>
    private AudioInstance? FindSoundToPlay(string name)
    {
        var sound = GetAudioInstance(name);
        if (sound == null)
            Log.Error("Sound doesn't exist: " + name);
        else if (sound._tagList.Count == 0)
            sound._tagList = [DefaultTag];
        return sound;
    }

    private AudioSource GetAudioSource(Transform? emitter) =>
        (emitter.Exists() ? emitter.Owner : _audioSourceParent).Add<AudioSource>();

    private AudioInstanceActive PrepareAudioInstanceActive(
        string name, AudioInstance sound, Transform? emitter, float volume, int passes)
    {
        var source = GetAudioSource(emitter);
        source.Clip = sound._audioClip;
        source.Loop = passes != 1;

        // The name is the one asked for. A play from a bucket carries the bucket's name, so it is
        // stopped or paused by that and not by the drawn sound's name.
        var play = new AudioInstanceActive
        {
            _name = name,
            _audioInstance = sound,
            _audioSource = source,
            _volume = volume,
            _curVolume = volume,
            _numTimesToPlay = passes,
        };
        // Needs the fields above, and runs before the start so that the source does not begin at a
        // volume not yet worked out.
        CalculateAudioVolume(play);
        return play;
    }

    private void PlayAudioInstanceActive(AudioInstanceActive play)
    {
        play._audioSource?.Play();
        // The source sounds from here on, but the play waits in a list of its own, which leaves
        // _activeAudioInstances unchanged for code that is going through it.
        _addedAudioActiveInstances.Add(play);
    }
}

/*
 * Starts plays by cloning the source prefab. CreateSilentPlay makes the clone and names it after
 * the sound, then Attach finds the clips of that name, starts them and records the play in its
 * type's list. StartPlay does both at once, whereas a delayed play waits silently between the two
 * steps.
 */
namespace CoreLib;

// Music always loops. A play without a parent sits under the manager. A name without a clip leaves nothing behind.
public sealed partial class AudioManager
{
    public void PlayAudio(string name, AudioType type, Transform? parent = null, bool loop = false) =>
        PlayAudio(name, type, parent, GetVolume(type), loop);

    public void PlayAudio(string name, AudioType type, Transform? parent, float volume, bool loop) =>
        StartPlay(name, type, parent, volume, loop);

    /// <summary>The play ends after the duration, whatever the clip's length.</summary>
    public void PlayAudioForDuration(string name, AudioType type, float duration, Transform? parent) =>
        StartPlay(name, type, parent, GetVolume(type), loop: false)?.DestroyAfter(duration);

    /// <summary>
    /// The clone is made now and takes the parent's present pose; the volume is read only after the
    /// delay.
    /// </summary>
    public void PlayAudioAfterDelay(string name, AudioType type, float delay, Transform? parent) =>
        StartRoutine(AttachAfter(delay, CreateSilentPlay(name, parent), type));

    /// <summary>Plays the clip that the source's object is named after.</summary>
    public void AttachAudio(AudioSourceScript source, AudioType type, float? volume = null) =>
        Attach(source, type, volume ?? GetVolume(type), loop: false);

    /// <inheritdoc cref="AttachAudio"/>
    public void AttachLoopedAudio(AudioSourceScript source, AudioType type, float? volume = null) =>
        Attach(source, type, volume ?? GetVolume(type), loop: true);

    private AudioSourceScript? StartPlay(string name, AudioType type, Transform? parent, float volume, bool loop)
    {
        var play = CreateSilentPlay(name, parent);
        Attach(play, type, volume, loop);
        // Attach destroys a play that has no clip, and callers get null for it.
        return play.Exists() ? play : null;
    }

    private AudioSourceScript CreateSilentPlay(string name, Transform? parent)
    {
        parent ??= Transform;
        var copy = audioSourcePrefab.Owner.Clone(parent);
        // The name is the key for all that follows: Attach picks the clip by it, and the fades and
        // lookups find the play by it.
        copy.Name = name;
        copy.Transform.Pose = parent.Pose;
        return copy.Get<AudioSourceScript>()!;
    }

    private void Attach(AudioSourceScript play, AudioType type, float volume, bool loop)
    {
        var clips = ClipsOf(type).FindAll(clip => clip.Name == play.Owner.Name);
        if (clips.Count == 0)
        {
            // StartPlay tests Exists right after this, so the object must be gone at once; a
            // deferred destroy would hand out a dying play.
            play.Owner.DestroyNow();
            return;
        }

        foreach (var clip in clips)
        {
            // The loop argument has no effect on music.
            if (type == AudioType.MUSIC)
                play.PlayMusic(clip, volume, looping: true);
            else if (loop)
                play.PlaySound(clip, looping: true, volume);
            else
                play.PlaySound(clip, volume);
        }

        // Reached only with a clip found, so plays that failed never enter the list.
        GetAudioSources(type).Add(play);
    }

    private IEnumerable<WaitFor> AttachAfter(float delay, AudioSourceScript play, AudioType type)
    {
        // A delay of zero attaches without waiting a frame.
        for (float waited = 0; waited < delay; waited += Clock.DeltaTime)
            yield return WaitFor.EndOfFrame;
        // The play may have been destroyed during the wait.
        if (play.Exists())
            AttachAudio(play, type);
    }
}

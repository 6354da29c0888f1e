/*
 * Ends, pauses and resumes the jukebox's plays, picked by name, by type or by the scene object
 * they sit under. Whatever the choice, one of three helpers then acts on each play: DestroyPlay,
 * Pause or Resume. Destroying a play's object leads to its OnDestroyed, which stops the source and
 * calls RemoveAudioSource on the manager.
 */
namespace CoreLib;

// Stopping, pausing and resuming. Resuming a play that was not paused starts it again.
public sealed partial class AudioManager
{
    public void StopSounds(params string[] names) => PlaysNamed(AudioType.SOUND, names).ForEach(DestroyPlay);

    public void StopMusic(params string[] names) => PlaysNamed(AudioType.MUSIC, names).ForEach(DestroyPlay);

    /// <summary>Silences the plays, and keeps their objects.</summary>
    public void StopAllAudioSources(AudioType type) => GetAudioSources(type).ForEach(play => play.StopSound());

    public void RemoveAllAudioSources(AudioType type) => GetAudioSources(type).ForEach(DestroyPlay);

    public void PauseAudioSourceSounds(params string[] names) => PlaysNamed(AudioType.SOUND, names).ForEach(Pause);

    public void ResumeSound(params string[] names) => PlaysNamed(AudioType.SOUND, names).ForEach(Resume);

    /// <summary>Pauses or resumes the music too.</summary>
    public void PauseSounds(bool pause)
    {
        Action<AudioSourceScript> change = pause ? Pause : Resume;
        playingSounds.ForEach(change);
        playingMusic.ForEach(change);
    }

    public void PauseAudioCueSounds(SceneObject cue) => cue.GetAllInChildren<AudioSourceScript>().ForEach(Pause);

    public void ResumeAudioCueSounds(SceneObject cue, bool overrideVolume, float newVolume)
    {
        foreach (var play in cue.GetAllInChildren<AudioSourceScript>())
        {
            // The volume is set before the play starts, so that nothing sounds at the old level.
            // It replaces the source's volume outright and is not scaled by musicVolume or
            // soundEffectVolume.
            if (overrideVolume)
                play.SetVolume(newVolume);
            Resume(play);
        }
    }

    private static void DestroyPlay(AudioSourceScript play) => play.Owner.Destroy();

    private static void Pause(AudioSourceScript play) => play.Source.Pause();

    private static void Resume(AudioSourceScript play) => play.Source.Play();
}

namespace Fossaro;

/// <summary>
/// One play of <see cref="CoreLib.AudioManager"/>, on an object that is named after its clip and also carries an
/// <see cref="AudioSource"/> and a <see cref="TimedDestruction"/>. Unless it loops, the object ends with the clip.
/// </summary>
public sealed class AudioSourceScript : Component
{
    private const float Never = 0;

    public CoreLib.AudioManager? audioManager;
    public bool fadingOut;

    /// <summary>Set on the first stage of a staged play, to call off the second.</summary>
    public bool stopped;

    internal AudioSource Source => Owner.Get<AudioSource>()!;

    private float MusicVolume => audioManager?.musicVolume ?? 1;

    private float SoundVolume => audioManager?.soundEffectVolume ?? 1;

    public void PlayMusic(AudioClip? clip, bool looping) => PlayMusic(clip, MusicVolume, looping);

    public void PlayMusic(AudioClip? clip, float volume, bool looping) => PlayUnlessPlaying(clip, volume, looping);

    public void PlaySound(AudioClip? clip) => PlaySound(clip, SoundVolume);

    public void PlaySound(AudioClip? clip, float vol, bool destroy = true)
    {
        if (Prepare(clip, vol, destroy))
            Source.Play();
    }

    public void PlaySound(AudioClip? clip, bool looping, float vol = 1) =>
        PlayUnlessPlaying(clip, SoundVolume * vol, looping);

    public void SetVolume(float volume) => Source.Volume = volume;

    public float GetVolume() => Source.Volume;

    public void StopSound() => Source.Stop();

    internal void DestroyAfter(float seconds)
    {
        if (Owner.Get<TimedDestruction>() is not { } timer)
            return;

        timer.spawnTime = Clock.Time;
        timer.cooldownLength = seconds;
    }

    protected override void OnCreated()
    {
        audioManager = Find.First<CoreLib.AudioManager>();
        DestroyAfter(Never);
    }

    protected override void OnDestroyed()
    {
        StopSound();
        audioManager?.RemoveAudioSource(this);
    }

    private void PlayUnlessPlaying(AudioClip? clip, float volume, bool looping)
    {
        if (!Prepare(clip, volume, endsWithClip: !looping))
            return;

        Source.Loop = looping;
        if (!Source.IsPlaying)
            Source.Play();
    }

    private bool Prepare(AudioClip? clip, float volume, bool endsWithClip)
    {
        if (clip == null)
        {
            Log.Error("Cannot play null clip.");
            return false;
        }

        Source.Clip = clip;
        SetVolume(volume);
        DestroyAfter(endsWithClip ? clip.Length : Never);
        return true;
    }
}

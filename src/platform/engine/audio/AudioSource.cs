namespace Fossaro.Engine;

/// <summary>Plays one clip at a time. It falls silent when it is disabled or destroyed.</summary>
public sealed class AudioSource : Component
{
    [NotCloned]
    private readonly List<(Voice Voice, float EndsAt)> oneShots = [];

    [NotCloned]
    private Voice? voice;

    [NotCloned]
    private float time;

    [NotCloned]
    private float? delayLeft;

    /// <summary>Changing it ends a pause, whose place belongs to the clip before.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (IsPaused && value != field)
                (time, IsPaused) = (0, false);
            field = value;
        }
    }

    /// <summary>Clamped to 0..1.</summary>
    public float Volume
    {
        get;
        set
        {
            field = Maths.Clamp01(value);
            UpdateVoice();
        }
    } = 1;

    public float Pitch { get; set; } = 1;

    public bool Loop { get; set; }

    /// <summary>Starts playing whenever the source is enabled.</summary>
    public bool PlayOnEnable { get; set; }

    /// <summary>True also during the wait of a delayed play; false while paused.</summary>
    public bool IsPlaying => voice != null || delayLeft != null;

    [field: NotCloned]
    public bool IsPaused { get; private set; }

    /// <summary>The place in the clip, in seconds. It is 0 again once a single pass has ended.</summary>
    public float Time
    {
        get => time;
        set
        {
            time = value;
            if (voice != null)
                StartVoice();
        }
    }

    /// <summary>Plays from the start, or goes on from a pause.</summary>
    public void Play(float delay = 0)
    {
        if (IsPlaying)
            Stop();
        if (Clip == null || !IsActiveAndEnabled)
            return;

        IsPaused = false;
        if (delay > 0)
            delayLeft = delay;
        else
            StartVoice();
    }

    /// <summary>Sounds a clip over whatever else plays, without becoming the source's clip.</summary>
    public void PlayOneShot(AudioClip clip, float volume = 1)
    {
        var shot = new Voice(clip) { Volume = Volume * volume };
        oneShots.RemoveAll(old => old.EndsAt < Clock.Time);
        oneShots.Add((shot, Clock.Time + clip.Length));
        Host.Current.Audio.Play(shot);
    }

    public void Pause()
    {
        IsPaused |= IsPlaying;
        Silence();
    }

    public void Resume()
    {
        if (IsPaused)
            Play();
    }

    public void Stop()
    {
        Silence();
        oneShots.ForEach(shot => shot.Voice.IsStopped = true);
        oneShots.Clear();
        (time, IsPaused) = (0, false);
    }

    protected override void OnEnabled()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisabled() => Stop();

    protected override void OnAnimate()
    {
        if (voice != null)
        {
            Advance(voice.Clip.Length);
        }
        else if (delayLeft != null && (delayLeft -= Clock.DeltaTime) <= 0)
        {
            StartVoice();
        }
    }

    private void Advance(float length)
    {
        UpdateVoice();
        time += Clock.DeltaTime * MathF.Abs(Pitch);
        if (Loop)
            time = Maths.Repeat(time, length);
        else if (time >= length)
            (voice, time) = (null, 0); // The output lags a little, and plays the voice to its end by itself.
    }

    private void StartVoice()
    {
        Silence();
        if (Clip == null)
            return;

        voice = new Voice(Clip) { StartTime = time };
        UpdateVoice();
        Host.Current.Audio.Play(voice);
    }

    private void UpdateVoice()
    {
        if (voice != null)
            (voice.Volume, voice.Pitch, voice.Loops) = (Volume, MathF.Abs(Pitch), Loop);
    }

    private void Silence()
    {
        voice?.IsStopped = true;
        (voice, delayLeft) = (null, null);
    }
}

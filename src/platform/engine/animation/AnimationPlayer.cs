namespace Fossaro.Engine;

/// <summary>Plays one of a list of clips once, without blending, and stays in its last pose.</summary>
public sealed class AnimationPlayer : Component
{
    private readonly RestPose restPose = new();
    private float time;

    [NotCloned]
    private Rig? rig;

    public List<AnimationClip> Clips { get; init; } = [];

    /// <summary>The clip that <see cref="Play()"/> plays; by default the first.</summary>
    public AnimationClip? Clip { get; set; }

    public float Speed { get; set; } = 1;

    public bool PlaysAutomatically { get; set; }

    public bool IsPlaying { get; private set; }

    /// <summary>Selects the clip of that name and plays it; false when there is none.</summary>
    public bool Play(string clipName)
    {
        if (Clips.Find(clip => clip.Name == clipName) is not { } found)
            return false;

        Clip = found;
        Play();
        return true;
    }

    public void Play()
    {
        Clip ??= Clips.FirstOrDefault();
        (time, IsPlaying) = (0, Clip != null);
    }

    public void Stop() => IsPlaying = false;

    protected override void OnEnabled()
    {
        if (PlaysAutomatically)
            Play();
    }

    protected override void OnAnimate()
    {
        if (!IsPlaying || Clip is not { } clip)
            return;

        rig ??= new Rig(Owner, Clips, restPose);
        float from = time;
        time += Clock.DeltaTime * Speed;
        IsPlaying = time < clip.Length;
        rig.Pose(clip, time);
        rig.RaiseEvents(clip, from, IsPlaying ? time : float.PositiveInfinity);
    }
}

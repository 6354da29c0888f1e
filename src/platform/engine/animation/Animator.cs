namespace Fossaro.Engine;

/// <summary>
/// Plays an <see cref="AnimatorController"/> on the transforms below its object. A clone carries on from the same
/// moment, so two animators that get the same triggers stay in step.
/// </summary>
public sealed class Animator : Component
{
    private readonly RestPose restPose = new();
    private AnimatorController? controller;
    private string? trigger;
    private float blendTime;

    [NotCloned]
    private Rig? rig;

    public AnimatorController? Controller
    {
        get => controller;
        set
        {
            (controller, rig) = (value, null);
            (CurrentClip, Time, blendTime) = (value?.Idle, 0, float.PositiveInfinity);
        }
    }

    public AnimationClip? CurrentClip { get; private set; }

    /// <summary>Seconds into the current clip.</summary>
    public float Time { get; private set; }

    /// <summary>
    /// The action takes over from any other in this frame. One that is playing plays on; an unknown name is ignored.
    /// </summary>
    public void SetTrigger(string name) => trigger = name;

    protected override void OnAnimate()
    {
        if (controller == null || CurrentClip == null)
            return;

        rig ??= new Rig(Owner, [controller.Idle, .. controller.Actions.Values], restPose);
        if (trigger != null && controller.Actions.TryGetValue(trigger, out var action) && action != CurrentClip)
            Interrupt(action);
        trigger = null;

        float from = Time;
        Time += Clock.DeltaTime;
        blendTime += Clock.DeltaTime;
        rig.Pose(CurrentClip, Time, Maths.SmoothStep(Maths.Progress(blendTime, controller.BlendSeconds)));
        rig.RaiseEvents(CurrentClip, from, Time >= CurrentClip.Length ? float.PositiveInfinity : Time);
        if (Time < CurrentClip.Length)
            return;

        if (CurrentClip == controller.Idle)
            Time = Maths.Repeat(Time, CurrentClip.Length);
        else
            BlendTo(controller.Idle);
    }

    private void Interrupt(AnimationClip action)
    {
        foreach (var (time, hook) in CurrentClip!.Events)
        {
            if (time >= Time && controller!.TidyUpHooks.Contains(hook))
                rig!.Raise(hook);
        }

        BlendTo(action);
    }

    private void BlendTo(AnimationClip clip)
    {
        rig!.HoldPose();
        (CurrentClip, Time, blendTime) = (clip, 0, 0);
    }
}

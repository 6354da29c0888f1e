namespace Fossaro;

/// <summary>
/// Receives the events of a model's clips. Each public method here and in a subclass is a hook: the clips call it by
/// name, and it runs the holder in its slot.
/// </summary>
public class CreatureAnimationController : Component
{
    public BaseActionHolder? idleSoundAction;
    public BaseActionHolder? roarSoundAction;
    public BaseActionHolder? biteSoundAction;
    public BaseActionHolder? whipSoundAction;
    public BaseActionHolder? headbuttSoundAction;
    public BaseActionHolder? stompSoundAction;
    public BaseActionHolder? dustAction;
    public BaseActionHolder? eatSoundAction;
    public BaseActionHolder? growlSoundAction;

    public void PlayIdleSound() => RunIfActive(idleSoundAction);

    public void PlayRoarSound() => RunIfActive(roarSoundAction);

    public void PlayBiteSound() => RunIfActive(biteSoundAction);

    public void PlayWhipSound() => RunIfActive(whipSoundAction);

    public void PlayHeadbuttSound() => RunIfActive(headbuttSoundAction);

    public void PlayStompSound() => RunIfActive(stompSoundAction);

    public void PlayDust() => RunIfActive(dustAction);

    public void PlayEatSound() => RunIfActive(eatSoundAction);

    public void PlayGrowlSound() => RunIfActive(growlSoundAction);

    /// <summary>Runs also on the outline copy, whose hook component is disabled.</summary>
    protected static void RunIfSet(BaseActionHolder? holder)
    {
        if (holder.Exists())
            holder.ExecuteAction();
    }

    protected static void RunOneOf(List<BaseActionHolder?>? holders)
    {
        if (holders is { Count: > 0 })
            RunIfSet(holders[Chance.Index(holders.Count)]);
    }

    /// <summary>Stays silent on the outline copy.</summary>
    protected void RunIfActive(BaseActionHolder? holder)
    {
        if (IsActiveAndEnabled)
            RunIfSet(holder);
    }
}

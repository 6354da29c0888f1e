namespace Fossaro;

/// <summary>The stegosaurus eats a shrub and knocks down a wall.</summary>
public sealed class StegosaurusAnimationController : CreatureAnimationController
{
    public SceneObject? shrubObject;

    /// <summary>On the wall, with the clips "idle" and "break".</summary>
    public AnimationPlayer? wallAnimation;

    public BaseActionHolder? smashSoundAction;

    public void ShowShrub() => shrubObject?.SetActive(true);

    public void HideShrub() => shrubObject?.SetActive(false);

    public void ShowWall()
    {
        wallAnimation?.Owner.SetActive(true);
        wallAnimation?.Play("idle");
    }

    public void BreakWall() => wallAnimation?.Play("break");

    public void HideWall()
    {
        wallAnimation?.Stop();
        wallAnimation?.Owner.SetActive(false);
    }

    public void PlaySmashSound() => RunIfSet(smashSoundAction);

    protected override void OnCreated()
    {
        HideShrub();
        HideWall();
        wallAnimation?.PlaysAutomatically = false;
    }
}

/*
 * Adds the turtle's idle and splash slots to the sounds inherited from SwimmerAnimationController.
 * The clips find these hooks by method name, and RunIfActive skips an empty slot or a disabled
 * component.
 */
namespace Fossaro;

/// <summary>The giant turtle's hooks.</summary>
public sealed class ArchelonAnimationController : SwimmerAnimationController
{
    public BaseActionHolder? idleAction;
    public BaseActionHolder? splashSlapIntroAction;
    public BaseActionHolder? splashSlapEndingAction;
    public BaseActionHolder? splashRoarIntroAction;

    public void PlayIdle() => RunIfActive(idleAction);

    public void PlaySplashSlapIntro() => RunIfActive(splashSlapIntroAction);

    public void PlaySplashSlapEnding() => RunIfActive(splashSlapEndingAction);

    public void PlaySplashRoarIntro() => RunIfActive(splashRoarIntroAction);
}

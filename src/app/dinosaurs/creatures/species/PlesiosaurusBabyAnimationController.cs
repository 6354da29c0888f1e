/*
 * Adds an idle slot and three jump slots to the inherited swimmer sounds. Each hook runs one slot,
 * so the clip's events alone set the order of intro, middle and ending.
 */
namespace Fossaro;

/// <summary>The baby plesiosaurus's hooks.</summary>
public sealed class PlesiosaurusBabyAnimationController : SwimmerAnimationController
{
    public BaseActionHolder? idleAction;
    public BaseActionHolder? splashJumpIntroAction;
    public BaseActionHolder? splashJumpEndingAction;
    public BaseActionHolder? splashJumpMiddleAction;

    public void PlayIdle() => RunIfActive(idleAction);

    public void PlaySplashJumpIntro() => RunIfActive(splashJumpIntroAction);

    public void PlaySplashJumpEnding() => RunIfActive(splashJumpEndingAction);

    public void PlaySplashJumpMiddle() => RunIfActive(splashJumpMiddleAction);
}

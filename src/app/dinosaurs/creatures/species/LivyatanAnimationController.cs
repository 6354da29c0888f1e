/*
 * Adds idle, tail, roll and roar slots to the sounds inherited from SwimmerAnimationController.
 * The order and timing of a splash sequence lie in the clips' events, as no hook here starts
 * another.
 */
namespace Fossaro;

/// <summary>The whale's hooks.</summary>
public sealed class LivyatanAnimationController : SwimmerAnimationController
{
    public BaseActionHolder? idleAction;
    /// <summary>
    /// Declared here because the whale does not derive from BreachingAnimationController; it is a
    /// different slot from the inherited splashHugeSoundAction.
    /// </summary>
    public BaseActionHolder? splashHugeAction;
    public BaseActionHolder? splashTailIntroAction;
    public BaseActionHolder? splashTailIntro2Action;
    public BaseActionHolder? splashTailEndingAction;
    public BaseActionHolder? splashRollIntroAction;
    public BaseActionHolder? splashRollEndingAction;
    public BaseActionHolder? splashRoarIntroAction;
    public BaseActionHolder? splashRoarIntro2Action;
    public BaseActionHolder? splashRoarEndingAction;

    public void PlayIdle() => RunIfActive(idleAction);

    public void PlaySplashHuge() => RunIfActive(splashHugeAction);

    public void PlaySplashTailIntro() => RunIfActive(splashTailIntroAction);

    /// <summary>
    /// Runs only the second slot; PlaySplashTailIntro does not lead on to it, so a clip needs an
    /// event for each.
    /// </summary>
    public void PlaySplashTailIntro2() => RunIfActive(splashTailIntro2Action);

    public void PlaySplashTailEnding() => RunIfActive(splashTailEndingAction);

    public void PlaySplashRollIntro() => RunIfActive(splashRollIntroAction);

    public void PlaySplashRollEnding() => RunIfActive(splashRollEndingAction);

    public void PlaySplashRoarIntro() => RunIfActive(splashRoarIntroAction);

    public void PlaySplashRoarIntro2() => RunIfActive(splashRoarIntro2Action);

    public void PlaySplashRoarEnding() => RunIfActive(splashRoarEndingAction);
}

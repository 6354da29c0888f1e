/*
 * Adds three splash sound slots to the base creature's hooks. Through RunIfActive they play from
 * the enabled model only, so the outline copy does not double them.
 */
namespace Fossaro;

/// <summary>The splashing sounds that the sea creatures share.</summary>
public abstract class SwimmerAnimationController : CreatureAnimationController
{
    public BaseActionHolder? splashHugeSoundAction;
    public BaseActionHolder? splashSmallSoundAction;
    public BaseActionHolder? splashSmallEndingSoundAction;

    public void PlaySplashHugeSound() => RunIfActive(splashHugeSoundAction);

    public void PlaySplashSmallSound() => RunIfActive(splashSmallSoundAction);

    public void PlaySplashSmallEndingSound() => RunIfActive(splashSmallEndingSoundAction);
}

/*
 * Gives its subclasses, the shark and the leaping plesiosaurus, one set of splash slots by size.
 * These are separate from the inherited splash sounds, so a clip that needs both a splash and its
 * sound must call both hooks.
 */
namespace Fossaro;

/// <summary>The splashes of the big swimmers that leap from the water.</summary>
public abstract class BreachingAnimationController : SwimmerAnimationController
{
    public BaseActionHolder? splashHugeAction;
    public BaseActionHolder? splashHugeSideAction;
    public BaseActionHolder? splashMedAction;
    public BaseActionHolder? splashSmallAction;
    public BaseActionHolder? splashSmallAction2;

    public void PlaySplashHuge() => RunIfActive(splashHugeAction);

    public void PlaySplashHugeSide() => RunIfActive(splashHugeSideAction);

    public void PlaySplashMed() => RunIfActive(splashMedAction);

    public void PlaySplashSmall() => RunIfActive(splashSmallAction);

    public void PlaySplashSmall2() => RunIfActive(splashSmallAction2);
}

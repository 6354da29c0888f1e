/*
 * Runs three water splashes and their sound from clip events. Unlike the other sea creatures'
 * hooks, these go through RunIfSet, so they also run while this component is disabled, as on the
 * outline copy.
 */
namespace Fossaro;

/// <summary>The plesiosaurus's hooks.</summary>
public sealed class PlesiosaurusAnimationController : CreatureAnimationController
{
    public BaseActionHolder? longWaterSplashAction;
    public BaseActionHolder? backShortWaterSplashAction;
    public BaseActionHolder? frontShortWaterSplashAction;
    public BaseActionHolder? waterSplashSoundAction;

    public void PlayLongWaterSplash() => RunIfSet(longWaterSplashAction);

    public void PlayBackShortWaterSplash() => RunIfSet(backShortWaterSplashAction);

    public void PlayFrontShortWaterSplash() => RunIfSet(frontShortWaterSplashAction);

    /// <summary>
    /// The outline copy runs this too, while the sounds inherited from CreatureAnimationController
    /// stay silent there.
    /// </summary>
    public void PlayWaterSplashSound() => RunIfSet(waterSplashSoundAction);

    protected override void OnCreated()
    {
        // An empty slot is reported only here, since RunIfSet later skips it without a word.
        Log.ErrorIfMissing(frontShortWaterSplashAction, "Front short water splash not set.");
        Log.ErrorIfMissing(backShortWaterSplashAction, "Back short water splash not set.");
        Log.ErrorIfMissing(longWaterSplashAction, "Long water splash not set.");
        Log.ErrorIfMissing(waterSplashSoundAction, "Water splash sound not set.");
    }
}

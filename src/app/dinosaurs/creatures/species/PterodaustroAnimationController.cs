namespace Fossaro;

/// <summary>The hooks of a flyer that feeds in water.</summary>
public sealed class PterodaustroAnimationController : CreatureAnimationController
{
    public BaseActionHolder? wingFlapSoundAction;
    public List<BaseActionHolder?>? waterSplashSoundAction;

    public void PlayWingFlapSound() => RunIfSet(wingFlapSoundAction);

    public void PlayWaterSplashSound() => RunOneOf(waterSplashSoundAction);
}

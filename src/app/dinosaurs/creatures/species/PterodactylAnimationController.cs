namespace Fossaro;

/// <summary>The hooks of a flyer.</summary>
public sealed class PterodactylAnimationController : CreatureAnimationController
{
    public BaseActionHolder? wingFlapSoundAction;
    public List<BaseActionHolder?>? cloudBurstSoundAction;

    public void PlayWingFlapSound() => RunIfSet(wingFlapSoundAction);

    public void PlayCloudBurstSound() => RunOneOf(cloudBurstSoundAction);

    /// <summary>The flyers share their clips' hooks, but this one never touches water.</summary>
    public void PlayWaterSplashSound()
    {
    }

    protected override void OnCreated()
    {
        Log.ErrorIfMissing(wingFlapSoundAction, "Wing Flap Sound Action not set.");
        Log.ErrorIfMissing(cloudBurstSoundAction, "Water splash sound list not set.");
    }
}

/*
 * Swaps the material of one mesh and sets off the sounds and dust that go with it. The start
 * picture appears when the component starts, and SetStart shows it again together with the brand's
 * sound. Both impacts go through Strike, which changes the picture and then adds the impact sound
 * and the dust. Missing references are logged at creation, and later calls skip a missing mesh or
 * action.
 */
namespace Fossaro;

/// <summary>What the events of the logo's animation call: its changes of picture, its sounds and its dust.</summary>
public sealed class LogoController : Component
{
    public MeshRenderer? planeMesh;
    public Material? startMat;
    public Material? firstImpactMat;
    public Material? secondImpactMat;

    /// <summary>The brand's sound.</summary>
    public PlayAudioClipActionHolder? zeppaAudioAction;
    public PlayAudioClipActionHolder? impactAudioAction;
    public PlayParticleSystemActionHolder? dustParticleAction;

    public void SetStart()
    {
        Show(startMat);
        PlayZeppaSound();
    }

    public void SetFirstImpact() => Strike(firstImpactMat);

    public void SetSecondImpact() => Strike(secondImpactMat);

    public void PlayZeppaSound() => zeppaAudioAction?.ExecuteAction();

    public void PlayImpactSound() => impactAudioAction?.ExecuteAction();

    public void DustParticleAction() => dustParticleAction?.ExecuteAction();

    protected override void OnCreated()
    {
        Log.ErrorIfMissing(planeMesh, "Plane Mesh is not set");
        Log.ErrorIfMissing(startMat, "Start Texture is not set");
        Log.ErrorIfMissing(firstImpactMat, "First Impact Texture is not set");
        Log.ErrorIfMissing(secondImpactMat, "Second Impact Texture is not set");
        Log.ErrorIfMissing(zeppaAudioAction, "Zeppa Action is not set");
        Log.ErrorIfMissing(impactAudioAction, "Impact Audio Action is not set");
        Log.ErrorIfMissing(dustParticleAction, "Dust Particle Action is not set");
    }

    protected override void OnStart() => Show(startMat);

    /// <summary>
    /// The development keys A and S call Show and not Strike, so they preview the impact pictures
    /// without sound or dust.
    /// </summary>
    protected override void OnUpdate()
    {
        if (Input.DevKeyWentDown(Key.A))
            Show(firstImpactMat);
        if (Input.DevKeyWentDown(Key.S))
            Show(secondImpactMat);
    }

    private void Strike(Material? picture)
    {
        Show(picture);
        PlayImpactSound();
        DustParticleAction();
    }

    /// <summary>
    /// Only a missing mesh is skipped. A missing picture is still assigned, as null.
    /// </summary>
    private void Show(Material? picture) => planeMesh?.SharedMaterial = picture;
}

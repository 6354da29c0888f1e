namespace Fossaro;

/// <summary>Its object is shown in marker mode only.</summary>
public sealed class EnableIfVuforia : Component
{
    protected override void OnStart() => Owner.SetActive(DinoARScene.IsMarkerMode);
}

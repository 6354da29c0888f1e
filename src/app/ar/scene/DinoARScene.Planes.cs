using CoreLib;

namespace Fossaro;

// The sub-scenes of the two plane modes.
public partial class DinoARScene
{
    private DinoARCoreScene? arCoreScene;
    private DinoARKitScene? arKitScene;

    /// <summary>Null in marker mode.</summary>
    private PlaneModeScene? PlaneScene => arCoreScene ?? (PlaneModeScene?)arKitScene;

    /// <summary>The plane modes have gestures of their own.</summary>
    protected virtual void SetupSceneARCore() => dinoCameraControls?.Enabled = false;

    /// <inheritdoc cref="SetupSceneARCore"/>
    protected virtual void SetupSceneARKit() => dinoCameraControls?.Enabled = false;

    private void SetupPlaneMode()
    {
        if (arSceneType == ARSceneType.ARCORE)
            SetupSceneARCore();
        else
            SetupSceneARKit();
    }

    private void KeepPlaneScene(SceneViewController? subScene)
    {
        if (arSceneType == ARSceneType.ARCORE)
            arCoreScene = subScene as DinoARCoreScene;
        else if (arSceneType == ARSceneType.ARKIT)
            arKitScene = subScene as DinoARKitScene;
    }
}

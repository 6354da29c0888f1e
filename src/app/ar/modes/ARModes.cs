namespace Fossaro;

/// <summary>How the choice of a viewing mode ends.</summary>
public static class ARModes
{
    /// <summary>Opens the AR view. A device is sent to marker mode only when it cannot track planes.</summary>
    public static void Enter(DinoARScene.ARSceneType mode)
    {
        bool tracksPlanes = mode != DinoARScene.ARSceneType.VUFORIA;
        Quality.Level = tracksPlanes ? DinoARScene.PlaneQualityLevel : DinoARScene.MarkerQualityLevel;
        DinoARScene.arSceneType = mode;
        DinoARScene.qualifiedForAR = tracksPlanes;
        Managers.Scene.LoadScene(Scenes.Names.DinoARScene);
    }
}

using CoreLib;

namespace Fossaro;

/// <summary>The screen from which marker mode is entered on any device.</summary>
public sealed class MarkerModeMenu : SceneViewController
{
    private readonly MarkerOffer _offer = new();

    public void UseMarkers() => _offer.Accept(EnterMarkerMode);

    public void PrintMarkers() => _offer.Print(TimeSinceSceneLoad);

    public void PlayButtonSound() => AudioManager.instance.Play(AudioNames.BUTTON);

    private static void EnterMarkerMode()
    {
        DinoARScene.arSceneType = DinoARScene.ARSceneType.VUFORIA;
        Quality.Level = DinoARScene.MarkerQualityLevel;

        // An earlier mode switch leaves it set, and the view would then have no dinosaur menu.
        DinoARScene.IsDVDOnly = false;
        Managers.Scene.LoadScene(Scenes.Names.DinoARScene);
    }
}

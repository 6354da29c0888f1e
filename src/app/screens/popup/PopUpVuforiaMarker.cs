namespace Fossaro;

/// <summary>Closing the marker hint means "I have no marker", and leads to the screen that prints one.</summary>
public sealed class PopUpVuforiaMarker : Component
{
    /// <summary>The launcher of the marker hint.</summary>
    public LoadScenePopUp? loadSceneSaveToGallery;

    public void LoadVuforiaMarkers() => SecondaryScreen.Open(Scenes.Names.GetMarkers);

    protected override void OnCreated()
    {
        Log.ErrorIfMissing(loadSceneSaveToGallery, "Load Scene Marker Pop Up not set");
        loadSceneSaveToGallery?.RegisterCancelActionListener(LoadVuforiaMarkers);
    }

    protected override void OnDestroyed() => loadSceneSaveToGallery?.UnregisterCancelActionListener(LoadVuforiaMarkers);
}

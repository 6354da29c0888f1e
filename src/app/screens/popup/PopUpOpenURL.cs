/*
 * Ties the opening of a set address to the pop-up's action listener from creation until
 * destruction. If no launcher is set, an error is logged and nothing is registered.
 */
namespace Fossaro;

/// <summary>Opens a web page when its pop-up is answered with OK.</summary>
public sealed class PopUpOpenURL : Component
{
    public LoadScenePopUp? loadSceneMoreGamesPopUp;
    public string moreGamesURL = "";

    public void OpenMoreGamesURL() => Host.Current.Links.Open(moreGamesURL);

    protected override void OnCreated()
    {
        Log.ErrorIfMissing(loadSceneMoreGamesPopUp, "Load Scene More Games Pop Up not set");
        loadSceneMoreGamesPopUp?.RegisterActionListener(OpenMoreGamesURL);
    }

    protected override void OnDestroyed() => loadSceneMoreGamesPopUp?.UnregisterActionListener(OpenMoreGamesURL);
}

using static Fossaro.PopUpConstants;

namespace Fossaro.Content;

/// <summary>Declares what opens a pop-up.</summary>
public static class PopUpLauncher
{
    /// <summary>
    /// An object with the launcher and with what always follows from that type's answers: storing the gallery
    /// choice, offering the markers, opening the games page. Put it where it stays active.
    /// </summary>
    public static SceneObject For(PopUpTypes type, out LoadScenePopUp launcher, string? messageId = null)
    {
        var design = PopUpDesign.Of(type);
        launcher = new LoadScenePopUp
        {
            sceneEnum = Scenes.Names.PopUp,
            isOverlay = true,
            popUpdata = new PopUp.PopUpData(type, design.Interaction, messageId ?? design.MessageId),
        };
        return new SceneObject($"{type} Launcher").With(launcher).With(Listeners(type, launcher));
    }

    /// <summary>Opens a pop-up that no scene has a launcher for.</summary>
    public static void Open(PopUpTypes type, string? messageId = null)
    {
        For(type, out var launcher, messageId).Spawn();
        launcher.Load();
    }

    private static Component[] Listeners(PopUpTypes type, LoadScenePopUp launcher) => type switch
    {
        PopUpTypes.SaveToGallery => [new PopUpSaveToGallery { loadSceneSaveToGallery = launcher }],
        PopUpTypes.VuforiaMarker => [new PopUpVuforiaMarker { loadSceneSaveToGallery = launcher }],
        PopUpTypes.MoreGames =>
            [new PopUpOpenURL { loadSceneMoreGamesPopUp = launcher, moreGamesURL = AppLinks.Current.MoreGames }],
        _ => [],
    };
}

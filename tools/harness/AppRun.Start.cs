using Fossaro.Content;
using Fossaro.Engine;

namespace Fossaro.Tools.Harness;

// The road from the launch to the choice of a viewing mode, and the pop-up.
public sealed partial class AppRun
{
    /// <summary>Sits through the logo and the title.</summary>
    public AppRun ToSafetyWarning() => WaitForScene(nameof(Scenes.Names.SafetyWarning));

    /// <summary>From the launch, through both pages of the warning, until the mode is being chosen.</summary>
    public AppRun PastSafetyWarning()
    {
        const float DeafSeconds = 0.5f;
        ToSafetyWarning().Wait(DeafSeconds).Tap("Next").Tap("Play");
        return WaitForScene(nameof(Scenes.Names.ChooseScene));
    }

    /// <summary>Opens a pop-up of any type over whatever is on show, and waits until it has grown.</summary>
    public AppRun ShowPopUp(PopUpConstants.PopUpTypes type, string? message = null)
    {
        const float GrowingSeconds = 0.8f;
        PopUpLauncher.Open(type, message);
        return WaitFor(() => !PopUp.IsLoading).Wait(GrowingSeconds);
    }

    /// <summary>Waits for a pop-up, answers it, and waits until it has gone.</summary>
    public AppRun AnswerPopUp(bool yes)
    {
        Tap(yes ? "Yes" : "No");
        var scene = SceneLoader.LoadedScenes.Last(loaded => loaded.Name == nameof(Scenes.Names.PopUp));
        return WaitFor(() => !SceneLoader.LoadedScenes.Contains(scene), what: "the pop-up to go");
    }
}

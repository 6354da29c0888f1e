using Fossaro.Engine;

namespace Fossaro.Tools.Harness;

// The road into the AR view, and to a dinosaur in it.
public sealed partial class AppRun
{
    public DinoARScene ARScene =>
        Find.First<DinoARScene>() ?? throw new InvalidOperationException("No AR view is open.");

    /// <summary>The root of the model on show; null until there is one.</summary>
    public SceneObject? Dinosaur =>
        Find.First<DinoActionManager>()?.Performer is { } shown && shown.Exists() ? shown : null;

    /// <summary>
    /// From the launch, or from "ChooseScene" or the view itself, until the view is clear and takes touches.
    /// </summary>
    /// <param name="saveToGallery">The answer to the question of the first run.</param>
    public AppRun ToARScene(bool saveToGallery = false)
    {
        if (SceneLoader.IsLoaded("Logo") || SceneLoader.IsLoaded("Title"))
            PastSafetyWarning();

        WaitFor(() => Find.First<DinoARScene>()?.loadingOverlay is { IsActive: false }, what: "the AR view");
        if (!Preferences.HasKey(PlayerPrefKeys.saveToGallery))
            AnswerPopUp(saveToGallery);
        return DismissHints();
    }

    /// <summary>Taps it in the menu, and waits until it has landed.</summary>
    public AppRun Choose(Creatures.DinoNames name)
    {
        const float LandingSeconds = 1.5f;
        string model = Dinosaurs.GetDinoPrefabNameFromDinoName(name)!;
        Tap("DinoSelection").Tap($"Icon {name}").DismissHints();
        bool HasAppeared() => Dinosaur is { IsActive: true } shown && shown.Name.Contains(model);
        return WaitFor(HasAppeared, what: $"{name} to appear").Wait(LandingSeconds);
    }

    /// <summary>Closes the marker hint and the help, should they open now.</summary>
    public AppRun DismissHints()
    {
        const float OpeningSeconds = 0.8f;
        const string Help = nameof(Scenes.Names.HelpScreen);
        Wait(OpeningSeconds);
        if (SceneLoader.IsLoaded(nameof(Scenes.Names.PopUp)))
            AnswerPopUp(yes: true);
        if (SceneLoader.IsLoaded(Help))
            Tap("Close").WaitFor(() => !SceneLoader.IsLoaded(Help), what: "the help to go");
        return this;
    }
}

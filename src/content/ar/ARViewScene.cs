using static Fossaro.PopUpConstants;

namespace Fossaro.Content;

/// <summary>The buttons and menus of the AR view. The camera picture beneath them is the viewing mode's scene.</summary>
internal sealed class ARViewScene() : SceneContent(nameof(Scenes.Names.DinoARScene))
{
    protected override IEnumerable<SceneObject> Build()
    {
        var view = new ARView();
        AddPopUps(view);
        view.AddControl(ARPlace.Home,
            IconButton("Home", "Home", Tone.Jungle, ARPlace.Home.Size).LeadingTo(Scenes.Names.MainMenu));
        DinosaurChoice.AddTo(view);
        ActionButtons.AddTo(view);
        WeatherMenu.AddTo(view);
        OptionsPopIn.AddTo(view);
        DvdHelp.AddTo(view);
        return [.. view.Assemble(), LoadingCover(view.Scene)];
    }

    private static void AddPopUps(ARView view) => view.Root.Containing(
        PopUpLauncher.For(PopUpTypes.SaveToGallery, out view.Scene.popUpSaveToGallery),
        PopUpLauncher.For(PopUpTypes.VuforiaMarker, out view.Scene.popUpVuforia),
        PopUpLauncher.For(PopUpTypes.DVDHelp, out view.Scene.popUpDVDHelp),
        PopUpLauncher.For(PopUpTypes.Error, out view.Scene.photoFailPopUp));

    /// <summary>Black while the camera starts, with an egg that rocks to show that something is on its way.</summary>
    private static SceneObject LoadingCover(DinoARScene scene)
    {
        const float RockSeconds = 0.9f;
        var rocking = Motion.Tilt("", RockSeconds, time => 9 * MathF.Sin(time / RockSeconds * MathF.Tau));
        return Canvas("LoadingOverlay", SortOrder.ARCover,
                Blocker().Colored(Color.Black),
                Picture("UI/Pictures/EggAlone").Looping(RockSeconds, rocking))
            .As(out scene.loadingOverlayBlack);
    }
}

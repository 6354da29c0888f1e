using static Fossaro.PopUpConstants;

namespace Fossaro.Content;

/// <summary>The buttons and menus of the AR view. The picture beneath them is the viewing mode's scene.</summary>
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
        Overlays.AddTo(view);
        PhotoCamera.AddTo(view, galleryButton: PhotoAlbum.AddTo(view));
        MarkerControls.AddTo(view);
        return [.. view.Assemble(), LoadingCover(view.Scene)];
    }

    private static void AddPopUps(ARView view) => view.Root.Containing(
        PopUpLauncher.For(PopUpTypes.SaveToGallery, out view.Scene.popUpSaveToGallery),
        PopUpLauncher.For(PopUpTypes.VuforiaMarker, out view.Scene.popUpVuforia),
        PopUpLauncher.For(PopUpTypes.DVDHelp, out view.Scene.popUpDVDHelp),
        PopUpLauncher.For(PopUpTypes.Error, out view.Scene.photoFailPopUp));

    /// <summary>Black while the camera starts, with an egg that rocks to show that something is on its way.</summary>
    private static SceneObject LoadingCover(DinoARScene scene) =>
        Canvas("LoadingOverlay", SortOrder.ARCover,
                Blocker().Colored(Color.Black),
                Picture("UI/Pictures/EggAlone").Rocking())
            .As(out scene.loadingOverlayBlack);
}

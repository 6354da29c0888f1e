/*
 * Builds the photo viewer: a print, a panel for an empty album, the photo buttons, and the ways to
 * the main menu and the AR view. The Gallery component receives the parts it has to switch and
 * handles the clicks.
 */
using static Fossaro.PopUpConstants;

namespace Fossaro.Content;

/// <summary>The photos one at a time, between the main menu and the AR view.</summary>
internal sealed class GalleryScene() : SceneContent(nameof(Scenes.Names.Gallery))
{
    protected override IEnumerable<SceneObject> Build()
    {
        var gallery = new Gallery { placeholderSprite = PhotoParts.Placeholder };
        // One object serves as the gallery's field, as a component of the screen and as the camera
        // button's action.
        var wayBack = gallery.loadSceneDinosaur = new LoadSceneDinosaur { sceneEnum = Scenes.Names.DinoARScene };

        // The photo, the empty album and the photo buttons start inactive, so none shows before it
        // is known whether there are photos. Exposing still finds their components, since it
        // searches inactive objects too. The camera button sets the scene's data before it starts
        // the load.
        yield return JungleScreen("Gallery",
                PhotoParts.Print("Photo").Inactive().Exposing(out gallery.currentImage),
                Shape("NoPhotos", Color.Clear)
                    .Containing(Panel("Panel", "Gallery.Title", 720, 580, PhotoParts.EmptyAlbum().At(0, -16)))
                    .Inactive()
                    .Exposing(out gallery.noImagesBG),
                Group("Buttons",
                        PhotoParts.Previous(gallery),
                        PhotoParts.Next(gallery),
                        PhotoParts.DeleteAndShare(gallery))
                    .Inactive()
                    .As(out gallery.photoButtons),
                StartPage.HomeButton(),
                IconButton("Play", "Camera")
                    .At(Anchor.TopRight)
                    .WithClickSound()
                    .OnClick(gallery.SetLoadDinosaurSceneData, wayBack.ExecuteAction))
            .With(gallery, wayBack)
            .Containing(PopUpLauncher.For(PopUpTypes.DeletePhoto, out gallery.deletePhotoPopUp));
    }
}

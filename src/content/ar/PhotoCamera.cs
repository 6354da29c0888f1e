/*
 * Builds the camera button and what a photo sets off. A press runs the CameraActionHolder, which
 * holds both the action that leads to the PhotoTaker and a pop-up that says there can be no
 * photos. The preview and the flash are built last and written into the taker's fields.
 */
using CoreLib;

namespace Fossaro.Content;

/// <summary>The camera button, with the flash and the preview that flies into the gallery button.</summary>
internal static class PhotoCamera
{
    public static void AddTo(ARView view, GalleryButtonUpdater galleryButton)
    {
        // Reads the gallery button's rectangle at once, so the updater must already be attached to
        // its object, as PhotoAlbum.AddTo leaves it.
        var taker = view.Scene.photoTaker = view.Root.Add(new PhotoTaker
        {
            GalleryUpdater = galleryButton,
            tweenFinalPosition = galleryButton.Owner.Rect,
        });
        view.Root.Containing(PopUpLauncher.For(PopUpConstants.PopUpTypes.Error, out var excuse, "Markers.NoPhotos"));
        var press = view.Root.Add(new CameraActionHolder
        {
            cameraAction = view.Root.Add(new PhotoTakerActionHolder { photoTaker = taker }),
            ShowPopUpAction = excuse,
        });
        view.AddControl(ARPlace.Camera,
            IconButton("TakePhoto", "Camera", Tone.Sun, ARPlace.Camera.Size).OnClick(press.ExecuteAction));

        view.Controls.Containing(
            PhotoParts.Print("Preview")
                .Filling(180, 130, 180, 150)
                .Bordered(Color.White, 20)
                .Tilted(-4)
                .Exposing(out taker.previewImage),
            Flash(view).Inactive().As(out taker.phantomObject));
        // Lists both canvases of the view, so a further canvas that should stay out of photos has
        // to be added here.
        taker.UIToDisable = [view.Controls.Get<UiCanvas>()!, view.Menus.Get<UiCanvas>()!];
    }

    private static SceneObject Flash(ARView view)
    {
        // The sound player sits on the root, which stays active, while the flash object itself
        // starts inactive.
        var shutter = view.Root.Add(new PlayAudioClipActionHolder
        {
            ClipToPlay = ResourceStore.Load<AudioClip>("Audio/sfx-camera-shutter"),
            Configuration = new() { PlaybackType = AudioSourceManager.PlaybackType.Mix },
        });
        var flash = new CameraFlash { shutter = shutter };
        return Shape("Flash", Palette.Cream.WithAlpha(0)).Exposing(out flash.light).With(flash);
    }
}

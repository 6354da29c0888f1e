using Fossaro.Engine;
using Fossaro.Tools.Harness;

namespace Fossaro.Tools.Monkeying;

/// <summary>
/// A patient user who, from wherever a burst has left the app, gets to the AR view by touches and takes a photo.
/// When the album is full, or the app has said that the disk is, the user first deletes a photo in the gallery.
/// </summary>
internal sealed class WayBack(AppRun app, Random random, Diary diary, PhotoWatch photos)
{
    private const int MostTries = 150;
    private const float SlowFrame = 0.2f;
    private const int FramesPerTry = 4;

    /// <summary>How long a shot may take to be saved, or to be told to have failed.</summary>
    private const int MostFramesToTell = 20;

    private const string TakePhotoButton = "TakePhoto";

    /// <summary>The beginnings of the names of the buttons to try, the best first.</summary>
    private static readonly string[] ToTheCamera = [TakePhotoButton, "Yes", "Close", "Play", "Next", "Back", "Home"];

    private static readonly string[] ToTheBin = ["Yes", "Delete", "Photo_", "Gallery", .. ToTheCamera[2..]];

    private static bool ShowsCameraPicture =>
        SceneLoader.IsLoaded(nameof(Scenes.Names.DinoARScene)) && Camera.Main?.Backdrop != null;

    private bool NeedsRoom => photos.Count > PhotoFileManager.MaxNumFiles || photos.IsDiskFull;

    /// <exception cref="Finding">The app is at a dead end, or a shot failed unsaid.</exception>
    public void TakePhoto()
    {
        photos.Verify();
        for (int tries = 0; tries < MostTries; tries++)
        {
            app.Step(FramesPerTry, SlowFrame);
            photos.Verify();
            var (taken, deleted) = (diary.PhotosTaken, diary.PhotosDeleted);
            var target = Choose(Target.Buttons());
            diary.Note($"  way back: tap {target.Name}");
            app.TapAt(target.Pixel);
            photos.Verify();
            if (target.Name.StartsWith(TakePhotoButton, StringComparison.Ordinal))
                WaitForWord(taken);
            if (diary.PhotosTaken > taken && ShowsCameraPicture)
                return;
            if (diary.PhotosDeleted > deleted)
                tries = 0;
        }

        string buttons = string.Join(", ", Target.Buttons().Select(button => button.Name));
        throw new Finding($"Dead end: {MostTries} touches led to no photo of the room. Within reach: {buttons}");
    }

    /// <summary>A shot is saved, or the user is told that it was not, by a pop-up or a toast.</summary>
    /// <exception cref="Finding">Neither.</exception>
    private void WaitForWord(int taken)
    {
        for (int frame = 0; frame < MostFramesToTell; frame++)
        {
            if (diary.PhotosTaken > taken)
                return;
            if (SceneLoader.IsLoaded(nameof(Scenes.Names.PopUp)) || Toast.Message != null)
            {
                diary.PhotosRefused++;
                return;
            }

            app.Step(1, SlowFrame / 2);
            photos.Verify();
        }

        if (diary.PhotosTaken == taken)
            throw new Finding($"A shot saved no photo, and nothing told the user so within {MostFramesToTell} frames.");
    }

    /// <summary>Without a promising button any will do, and without any a touch may still dismiss something.</summary>
    /// <exception cref="Finding">The disk is full, and there is no photo left to delete.</exception>
    private Target Choose(List<Target> buttons)
    {
        if (photos.IsDiskFull && photos.Count == 0)
            throw new Finding($"The disk is full with an empty album. The data folder holds: {photos.Contents()}");

        foreach (string name in NeedsRoom ? ToTheBin : ToTheCamera)
        {
            if (buttons.Find(button => button.Name.StartsWith(name, StringComparison.Ordinal)) is { } promising)
                return promising;
        }

        return buttons.Count > 0 ? buttons[random.Next(buttons.Count)] : Target.At(Screen.Center);
    }
}

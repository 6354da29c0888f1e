using Fossaro.Engine;
using Fossaro.Tools.Harness;

namespace Fossaro.Tools.Monkeying;

/// <summary>
/// A patient user who, from wherever a burst has left the app, gets to the AR view by touches and takes a photo.
/// </summary>
internal sealed class WayBack(AppRun app, Random random, Diary diary, PhotoWatch photos)
{
    private const int MostTries = 150;
    private const float SlowFrame = 0.2f;
    private const int FramesPerTry = 4;

    /// <summary>The beginnings of the names of the buttons to try, the best first.</summary>
    private static readonly string[] ToTheCamera = ["TakePhoto", "Yes", "Close", "Play", "Next", "Back", "Home"];

    private static readonly string[] ToTheBin = ["Yes", "Delete", "Photo_", "Gallery", .. ToTheCamera[2..]];

    private static bool ShowsCameraPicture =>
        SceneLoader.IsLoaded(nameof(Scenes.Names.DinoARScene)) && Camera.Main?.Backdrop != null;

    /// <exception cref="Finding">The app is at a dead end.</exception>
    public void TakePhoto()
    {
        photos.Verify();
        for (int tries = 0; tries < MostTries; tries++)
        {
            app.Step(FramesPerTry, SlowFrame);
            photos.Verify();
            int taken = diary.PhotosTaken;
            var target = Choose(Target.Buttons());
            diary.Note($"  way back: tap {target.Name}");
            app.TapAt(target.Pixel);
            photos.Verify();
            if (diary.PhotosTaken > taken && ShowsCameraPicture)
                return;
        }

        string buttons = string.Join(", ", Target.Buttons().Select(button => button.Name));
        throw new Finding($"Dead end: {MostTries} touches led to no photo of the room. Within reach: {buttons}");
    }

    /// <summary>Without a promising button any will do, and without any a touch may still dismiss something.</summary>
    private Target Choose(List<Target> buttons)
    {
        bool isStoreFull = photos.Count > PhotoFileManager.MaxNumFiles;
        foreach (string name in isStoreFull ? ToTheBin : ToTheCamera)
        {
            if (buttons.Find(button => button.Name.StartsWith(name, StringComparison.Ordinal)) is { } promising)
                return promising;
        }

        return buttons.Count > 0 ? buttons[random.Next(buttons.Count)] : Target.At(Screen.Center);
    }
}

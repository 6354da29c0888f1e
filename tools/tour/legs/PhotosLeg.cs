/*
 * Walks one app run through the photo features and saves a picture at each stage. The steps share
 * that run and the photo files it writes, so their order matters. FillAlbum takes nine photos and
 * Shoot a tenth; Browse then damages one and deletes one, ShowFailures raises the error messages,
 * and VisitGalleryScreen empties the album from the other gallery. The first picture shows the
 * gallery before this leg has taken a photo.
 */
using Fossaro.Engine;
using Fossaro.Tools.Harness;
using static Fossaro.Creatures;

namespace Fossaro.Tools.Touring;

/// <summary>Taking photos, both galleries full and empty, and what the user is told when a shot fails.</summary>
public sealed class PhotosLeg : ITourLeg
{
    private const float SettlingSeconds = 0.8f;
    /// <summary>
    /// Waited once after the last photo of FillAlbum, so that its preview does not run into the
    /// pictures of Shoot.
    /// </summary>
    private const float PreviewSeconds = 2.3f;

    private static readonly DinoNames[] Models =
        [DinoNames.TOY_STEGO_BABY, DinoNames.TOY_TRICERATOPS_BABY, DinoNames.TOY_TREX];

    public string Name => "photos";

    public void Walk(Tour tour)
    {
        using var app = tour.Start(tour.Options with { Scene = nameof(Scenes.Names.ChooseScene) });
        tour.Save(app.ToARScene().Tap("Gallery").Wait(SettlingSeconds), "photos-none");

        FillAlbum(app.Tap("Close"));
        Shoot(tour, app);
        Browse(tour, app);
        ShowFailures(tour, app);
        VisitGalleryScreen(tour, app);
    }

    /// <summary>
    /// Turns are relative: the second shot is 9 degrees to the right and the third is back at the
    /// first heading, so the turns do not add up from model to model.
    /// </summary>
    private static void FillAlbum(AppRun app)
    {
        const float TurnDegrees = 9;
        foreach (var model in Models)
        {
            app.Choose(model).TakePhoto();
            app.Look(right: TurnDegrees).TakePhoto();
            app.Look(right: -TurnDegrees).TakePhoto();
        }
        app.Wait(PreviewSeconds);
    }

    private static void Shoot(Tour tour, AppRun app)
    {
        // The waits add up from the shot: the flash is caught after one step, the preview 0.4 s
        // later, the flight at 1.45 s and the button at 2.45 s.
        tour.Save(app.Tap("Action 1").Wait(0.6f).TakePhoto().Step(), "photos-flash");
        tour.Save(app.Wait(0.4f), "photos-preview");
        tour.Save(app.Wait(1.05f), "photos-flight");
        tour.Save(app.Wait(1).WithThumbnails(), "photos-button");
        tour.Save(TKManagers.PhotoFile.LoadPhoto(TKManagers.PhotoFile.photoFilesList[0])!, "photos-saved-file");
    }

    private static void Browse(Tour tour, AppRun app)
    {
        string[] names = [.. TKManagers.PhotoFile.photoFilesList];
        // Spoils the small copy before the gallery opens, so the grid has to cope with a file that
        // is no picture. Index 4 needs at least five photos.
        File.WriteAllText($"{PhotoFileIO.GetPhotosSmallFolderPath()}/{names[4]}", "damaged");
        tour.Save(app.Tap("Gallery").Wait(SettlingSeconds).WithThumbnails(), "photos-grid");
        tour.Save(app.Tap(names[1]).Wait(SettlingSeconds).WithThumbnails(), "photos-page");
        tour.Save(app.Tap("Next").Wait(0.2f), "photos-page-turning");
        tour.Save(app.Wait(SettlingSeconds).Tap("Delete").Wait(SettlingSeconds), "photos-delete");
        app.AnswerPopUp(yes: true).Tap("ClosePhoto").Tap("Close").Wait(SettlingSeconds);
    }

    private static void ShowFailures(Tour tour, AppRun app)
    {
        foreach (var failure in Enum.GetValues<PhotoTaker.PhotoFailStates>())
        {
            // Dispatches the failure directly instead of provoking it. Answering each pop-up
            // clears the screen for the next value.
            app.ARScene.photoTaker!.DispatchPhotoFailure(failure);
            tour.Save(app.Wait(SettlingSeconds), $"photos-failure-{failure}".ToLowerInvariant());
            app.AnswerPopUp(yes: true);
        }
    }

    private static void VisitGalleryScreen(Tour tour, AppRun app)
    {
        tour.Save(app.Tap("Home").Tap("Photos").WaitForScene("Gallery").Wait(SettlingSeconds), "photos-gallery-screen");
        // One photo goes in each pass, and only after the pop-up is answered with yes. The loop
        // ends when no photo is left, whatever number the earlier steps took.
        while (TKManagers.PhotoFile.HasPhotos())
            app.Tap("Delete").AnswerPopUp(yes: true);
        tour.Save(app, "photos-gallery-screen-empty");
    }
}

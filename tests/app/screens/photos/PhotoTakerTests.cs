/*
 * Takes photos in a running AR view and checks the files, the captured frame, the preview and what
 * the user is told, including when disk operations fail. The base class PhotoTest gives each run
 * its own folder, starter photos and the Disk that can refuse. A shot spans frames: TakeShot only
 * begins it, the next Step draws the captured frame without interface or guides, and the one after
 * brings them back, so the number of steps between calls matters. Refusals have to be set after
 * InARView, because its Start resets them.
 */
using Fossaro.Desktop;
using Fossaro.Engine;
using Fossaro.Tools.Harness;
using static Fossaro.PhotoTaker;

namespace Fossaro.Tests;

public sealed class PhotoTakerTests : PhotoTest
{
    /// <summary>
    /// Looked up afresh at each use, as it belongs to the scene that is loaded.
    /// </summary>
    private static PhotoTaker Taker => Find.First<PhotoTaker>()!;

    /// <summary>
    /// Sizes are rounded down, but not below 1. From 1200 pixels of width the photo keeps 85 % of
    /// each side, below that 65 %: 1199 x 0.65 = 779.35 gives 779. The thumbnail is a quarter: 1199
    /// / 4 = 299.75 gives 299, and 1 / 4 gives 1.
    /// </summary>
    [Theory]
    [InlineData(1199, 800, 779, 520, 299, 200)]
    [InlineData(1200, 800, 1020, 680, 300, 200)]
    [InlineData(2048, 1536, 1740, 1305, 512, 384)]
    [InlineData(3, 1, 1, 1, 1, 1)]
    public void AShotIsSavedInTwoSizesUnderItsTime(int width, int height, int fullW, int fullH, int smallW, int smallH)
    {
        using var app = InARView(photos: 0).Resize(width, height);
        app.Machine.Now = new DateTime(2024, 3, 5, 14, 7, 9);

        Taker.TakeShot();
        app.Step(2);

        const string Name = "Photo_2024-03-05_14-07-09.png";
        Assert.Equal((fullW, fullH), SizeOf(Full(Name)));
        Assert.Equal((smallW, smallH), SizeOf(Small(Name)));
        Assert.Equal([Name], TKManagers.PhotoFile.photoFilesList);
        // Nothing is copied to the gallery, as saveToGallery has not been set in this run.
        Assert.Empty(app.Machine.GalleryCopies);
    }

    [Theory]
    [InlineData(Device.Android)]
    [InlineData(Device.Ios)]
    public void OnlyTheCapturedFrameLacksTheInterfaceAndTheGuides(Device device)
    {
        using var app = InARView(photos: 0, new() { Device = device }).Wait(3);
        // Without guides in the scene to begin with, their absence from the photo would show
        // nothing.
        Assert.NotEmpty(Find.AllTagged(ARSharedController.VisualTag));
        Toast.Show("Not for the album");
        app.Step();
        int guides = app.Machine.Graphics.LastFrame.Views[0].Items.Count;

        Taker.TakeShot();
        app.Step();
        Assert.Empty(app.Machine.Graphics.LastFrame.Interface);
        Assert.Empty(app.Machine.Graphics.LastFrame.Views[0].Items);

        app.Step();
        Assert.Equal(guides, app.Machine.Graphics.LastFrame.Views[0].Items.Count);
        Assert.Equal("Not for the album", Toast.Message);
        Assert.True(Find.Named("Toast")!.Get<UiCanvas>()!.Enabled);
        Assert.NotNull(AppRun.Reach("TakePhoto"));
    }

    [Fact]
    public void TheDinosaurIsPhotographedWithoutItsOutline()
    {
        using var app = InARView(photos: 0).Choose(Creatures.DinoNames.TOY_TREX);
        var outline = app.Dinosaur!.GetInChildren<DinoOutlineController>()!;
        var drawn = app.Machine.Graphics;
        bool IsOutlineDrawn() =>
            drawn.LastFrame.Views[0].Items.Exists(item => item.Material.Shader == outline.outlineMaterial!.Shader);
        app.Press(app.Body()).Wait(0.3f);
        Assert.True(IsOutlineDrawn());

        Taker.TakeShot();
        app.Step();
        Assert.False(IsOutlineDrawn());
        // The dinosaur itself must remain in the frame, not just lose its outline.
        Assert.NotEmpty(drawn.LastFrame.Views[0].Items);

        app.Step();
        Assert.True(IsOutlineDrawn());
        Assert.Contains(app.Machine.AnalyticsEvents, sent => sent is ("TakePhoto", "TOY_TREX", _));
    }

    [Fact]
    public void QuickShotsOverwriteNothingAndReplaceEachOthersPreview()
    {
        using var app = InARView(photos: 2);
        Preferences.SetInt(PlayerPrefKeys.saveToGallery, 1);
        // The run's own photos hold 10-00-58 and 10-00-59, so the first shot moves on to 10-01-00
        // and the next to 10-01-01. The gallery has neither, so its titles start at 10-00-58.
        app.Machine.Now = new DateTime(2024, 1, 1, 10, 0, 58);
        var (preview, icon) = (Taker.previewImage!, Taker.GalleryUpdater!.galleryButton);

        // The second call comes while the first shot is under way and is ignored: with TakePhoto
        // below, three calls give two photos and two shutter sounds.
        Taker.TakeShot();
        Taker.TakeShot();
        app.Step(3);
        var (firstPreview, firstIcon) = (preview.Sprite!, icon.Sprite!);
        WithThumbnails(app.TakePhoto().Step());

        AssertIntact(0, 1);
        Assert.Equal(["Photo_2024-01-01_10-01-01.png", "Photo_2024-01-01_10-01-00.png", Photo(0), Photo(1)], FullFiles);
        Assert.Equal(
            ["Fossaro_2024-01-01_10-00-58", "Fossaro_2024-01-01_10-00-59"],
            app.Machine.GalleryCopies.Select(copy => copy.Title));
        Assert.True(firstPreview.Texture.IsDestroyed);

        // The icon that was replaced is freed, or is the thumbnail that a tile of the gallery borrows too.
        var tiles = Find.All<PhotoIconButton>(includeInactive: true).Select(tile => tile.myImage!.Sprite);
        Assert.NotSame(firstIcon, icon.Sprite);
        Assert.True(firstIcon.Texture.IsDestroyed || tiles.Contains(firstIcon), $"{firstIcon.Texture.Name} is held.");
        Assert.Equal(2, app.Machine.Sounds.Count(sound => sound.EndsWith("shutter")));

        app.Wait(2.1f);
        Assert.True(preview.Owner.IsActive);
        Assert.InRange(Vector3.Distance(preview.Transform.Position, Taker.tweenFinalPosition.Position), 0, 1);
        app.Wait(0.2f);
        Assert.False(preview.Owner.IsActive || Taker.phantomObject!.IsActive);
        Assert.True(preview.Sprite!.Texture.IsDestroyed);
    }

    [Fact]
    public void WhicheverFileOperationFailsNoPhotoIsLostAndTheUserIsTold()
    {
        // Each round refuses one operation further on, until a round ends before its number is
        // reached; that last one has no refusal and must report nothing.
        for (int number = 1; ; number++)
        {
            using var app = InARView(photos: 2, new() { Width = 320, Height = 240, Devices = WithGalleryOnDisk });
            Preferences.SetInt(PlayerPrefKeys.saveToGallery, 1);
            var failures = new List<PhotoFailStates>();
            Taker.RegisterPhotoFailureListener(failures.Add);
            (bool Writing, bool FullSize, bool Thumbnail) refused = default;
            // True for the folder itself, as when it is created, and for a file directly in it.
            bool IsIn(string path, string folder) =>
                Path.GetFileName(path) == folder || Path.GetFileName(Path.GetDirectoryName(path)) == folder;
            var wasRefused = RefuseOperation(number, (operation, path) => refused = (
                operation is "CreateFolder" or "WriteWhole",
                IsIn(path, PhotoFileIO.SavedPhotos),
                IsIn(path, PhotoFileIO.SavedPhotosSmall)));

            app.TakePhoto().Wait(1.1f);

            AssertIntact(0, 1);
            // Only a refused write to the full-size folder costs the new photo; otherwise it joins
            // the two starters.
            Assert.Equal(refused is (true, true, _) ? 2 : 3, FullFiles.Length);
            // The pattern *.png* also finds partial files, which must not be left behind.
            Assert.All(
                Directory.GetFiles(app.Machine.DataFolder, "*.png*", SearchOption.AllDirectories),
                path => Assert.True(path.EndsWith(".png") && SizeOf(path) != null, path));
            // A refused operation that writes nothing goes unreported. A refused write is told by
            // what it hit, and one outside both photo folders counts as the gallery copy.
            PhotoFailStates[] told = refused switch
            {
                (false, _, _) => [],
                (true, true, _) => [PhotoFailStates.DEFAULT],
                (true, _, true) => [PhotoFailStates.NOTHUMBNAIL],
                _ => [PhotoFailStates.NOGALLERYCOPY],
            };
            Assert.Equal(told, failures);
            Assert.Equal(refused.Writing, IsPopUpOpen);
            Assert.False(IsTakingPhoto || Taker.phantomObject!.ActiveSelf);
            Assert.All(Taker.UIToDisable, canvas => Assert.True(canvas.IsActiveAndEnabled));
            if (wasRefused())
                continue;

            // Three files, each with its folder and its writing.
            Assert.True(number > 6);
            return;
        }
    }

    [Theory]
    [InlineData("en", "thumbnail", "The photo is safe in the album, but its small preview could not be made.")]
    [InlineData("en", "gallery copy", "The photo is safe in the album, but it could not be copied to your Pictures folder.")]
    [InlineData(
        "en", "thumbnail and gallery copy",
        "The photo is safe in the album, but neither its small preview nor its copy in your Pictures folder could be made.")]
    [InlineData("fr", "thumbnail", "La photo est bien dans l’album, mais sa vignette n’a pas pu être créée.")]
    [InlineData(
        "fr", "gallery copy", "La photo est bien dans l’album, mais elle n’a pas pu être copiée dans ton dossier Images.")]
    [InlineData(
        "fr", "thumbnail and gallery copy",
        "La photo est bien dans l’album, mais ni sa vignette ni sa copie dans ton dossier Images n’ont pu être créées.")]
    public void APhotoThatIsSafeIsToldAsSafeWithTheCopyThatFailed(string language, string failing, string told)
    {
        using var app = InARView(photos: 0, new() { Width = 1024, Height = 768, Devices = WithGalleryOnDisk });
        App.instance.SwitchLanguage(language);
        Preferences.SetInt(PlayerPrefKeys.saveToGallery, 1);
        string gallery = Path.GetFileName(UserFolders.Prepare(app.Machine.DataFolder).Gallery);
        string[] refused = failing.Contains("thumbnail") ? [PhotoFileIO.SavedPhotosSmall] : [];
        if (failing.Contains("gallery copy"))
            refused = [.. refused, gallery];
        // Other operations, such as creating folders, still work; just the writing into the chosen
        // folders fails.
        Disk.Refuses = (operation, path) =>
            operation == "WriteWhole" && refused.Contains(Path.GetFileName(Path.GetDirectoryName(path)));

        app.TakePhoto().Wait(2);

        Assert.Single(FullFiles);
        Assert.Contains(told, Find.All<UiText>().Select(text => text.Text));
        ShownTexts.AssertAllFitAndAreIn(language);
    }

    [Fact]
    public void LackOfMemoryIsReportedEvenWhileAnotherPopUpIsOnItsWay()
    {
        using var app = InARView(photos: 0);
        // The predicate throws instead of answering, so the error comes out of whichever disk
        // operation is tried first.
        Disk.Refuses = (_, _) => throw new OutOfMemoryException();

        Content.PopUpLauncher.Open(PopUpConstants.PopUpTypes.Default);
        Taker.TakeShot();
        app.Wait(1);

        Assert.Contains(Find.All<UiText>(), text => text.Text.Contains("Please free up space"));
        Assert.Empty(FullFiles);
    }

    [Fact]
    public void TheThirtyFirstPhotoIsTheLast()
    {
        // Thirty photos leave room for one more, so a pop-up may appear at the next shot but not
        // at this one.
        using var app = InARView(photos: 30).TakePhoto().Wait(1);
        Assert.False(IsPopUpOpen);

        app.TakePhoto().Wait(1);

        Assert.Equal(31, FullFiles.Length);
        Assert.Contains(Find.All<UiText>(), text => text.Text.Contains("Photo Limit Reached"));
    }

    [Fact]
    public void LeavingInTheMiddleOfAShotKeepsThePhotoAndFreesTheCamera()
    {
        using var app = InARView(photos: 0);

        Taker.TakeShot();
        app.Step();
        Assert.True(IsTakingPhoto);
        SceneLoader.Load(nameof(Scenes.Names.SafetyWarning));
        app.Step(3);

        // The flag is static and outlives the scene, so a shot cut short has to clear it.
        Assert.False(IsTakingPhoto);
        Assert.Single(FullFiles);
    }

    /// <summary>
    /// Start applies this before it calls Disk.Over, but sharing holds the Disk object itself, so
    /// gallery copies go through the same refusals as the run's files.
    /// </summary>
    private Host WithGalleryOnDisk(Host host) =>
        host with { Sharing = DiskSharing.In(host with { Files = Disk }) };
}

using Fossaro.Desktop;
using Fossaro.Engine;
using Fossaro.Tools.Harness;
using static Fossaro.PhotoTaker;

namespace Fossaro.Tests;

public sealed class PhotoTakerTests : PhotoTest
{
    private static PhotoTaker Taker => Find.First<PhotoTaker>()!;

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
        Assert.Empty(app.Machine.GalleryCopies);
    }

    [Theory]
    [InlineData(Device.Android)]
    [InlineData(Device.Ios)]
    public void OnlyTheCapturedFrameLacksTheInterfaceAndTheGuides(Device device)
    {
        using var app = InARView(photos: 0, new() { Device = device }).Wait(3);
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
        app.Machine.Now = new DateTime(2024, 1, 1, 10, 0, 58);
        var (preview, icon) = (Taker.previewImage!, Taker.GalleryUpdater!.galleryButton);

        Taker.TakeShot();
        Taker.TakeShot();
        app.Step(3);
        var (firstPreview, firstIcon) = (preview.Sprite!, icon.Sprite!);
        app.TakePhoto().Step();

        AssertIntact(0, 1);
        Assert.Equal(["Photo_2024-01-01_10-01-01.png", "Photo_2024-01-01_10-01-00.png", Photo(0), Photo(1)], FullFiles);
        Assert.Equal(
            ["Fossaro_2024-01-01_10-00-58", "Fossaro_2024-01-01_10-00-59"],
            app.Machine.GalleryCopies.Select(copy => copy.Title));
        Assert.True(firstPreview.Texture.IsDestroyed && firstIcon.Texture.IsDestroyed);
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
        for (int number = 1; ; number++)
        {
            using var app = InARView(photos: 2, new() { Width = 320, Height = 240, Devices = WithGalleryOnDisk });
            Preferences.SetInt(PlayerPrefKeys.saveToGallery, 1);
            var failures = new List<PhotoFailStates>();
            Taker.RegisterPhotoFailureListener(failures.Add);
            (bool Writing, bool FullSize) refused = default;
            var wasRefused = RefuseOperation(number, (operation, path) => refused = (
                operation is "CreateFolder" or "Write" or "Move", Path.GetFileName(path) == PhotoFileIO.SavedPhotos
                    || Path.GetFileName(Path.GetDirectoryName(path)) == PhotoFileIO.SavedPhotos));

            app.TakePhoto().Wait(1.1f);

            AssertIntact(0, 1);
            Assert.Equal(refused is (true, true) ? 2 : 3, FullFiles.Length);
            Assert.All(
                Directory.GetFiles(app.Machine.DataFolder, "*.png*", SearchOption.AllDirectories),
                path => Assert.True(path.EndsWith(".png") && SizeOf(path) != null, path));
            Assert.Equal(refused.Writing ? [PhotoFailStates.DEFAULT] : [], failures);
            Assert.Equal(refused.Writing, IsPopUpOpen);
            Assert.False(IsTakingPhoto || Taker.phantomObject!.ActiveSelf);
            Assert.All(Taker.UIToDisable, canvas => Assert.True(canvas.IsActiveAndEnabled));
            if (wasRefused())
                continue;

            // Three files, each with its folder, its writing and its renaming.
            Assert.True(number > 9);
            return;
        }
    }

    [Fact]
    public void LackOfMemoryIsReportedEvenWhileAnotherPopUpIsOnItsWay()
    {
        using var app = InARView(photos: 0);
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

        Assert.False(IsTakingPhoto);
        Assert.Single(FullFiles);
    }

    private Host WithGalleryOnDisk(Host host) =>
        host with { Sharing = DiskSharing.In(host with { Files = Disk }) };
}

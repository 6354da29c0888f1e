/*
 * Follows the start of the app from the hatching logo through title, camera permission, language
 * and safety warning to the introduction. Some tests walk through the real scenes, others start at
 * one scene and put an empty or counting one in place of the next. The two language tests use a
 * temporary data folder, which is deleted once the app runs using it have been disposed.
 */
using Fossaro.Engine;
using Fossaro.Tools.Harness;

namespace Fossaro.Tests;

public class StartScreenTests
{
    [Theory]
    [InlineData(Device.Android)]
    [InlineData(Device.Ios)]
    public void TheLogoHatchesAndTheTitleStaysForFourSeconds(Device device)
    {
        using var app = AppRun.Start(device);
        var logo = Find.First<LogoController>()!;
        Assert.Same(logo.startMat, logo.planeMesh!.SharedMaterial);

        // The materials must come in order: start, first impact, second impact. Waiting for each
        // in turn fails if one is skipped.
        app.WaitFor(() => logo.planeMesh.SharedMaterial == logo.firstImpactMat);
        Assert.True(Find.First<ParticleSystem>()!.Count > 0);
        app.WaitFor(() => logo.planeMesh.SharedMaterial == logo.secondImpactMat).WaitForScene("Title");
        float arrival = Clock.Time;
        app.ToSafetyWarning();

        // Counted from the title's arrival; the extra 0.2 seconds leave room for the frames of the
        // scene change.
        Assert.InRange(Clock.Time - arrival, 4, 4.2f);
        // Distinct folds repeats into the first occurrence, so this checks the order of sounds and
        // the next line how often the impact is heard.
        Assert.Equal(["Whoosh", "Impact1", "Roar", "Jingle"], app.Machine.Sounds.Select(Path.GetFileName).Distinct());
        Assert.Equal(8, app.Machine.Sounds.Count(name => name.Contains("Impact")));
        Assert.Empty(app.Machine.Permissions.Requests);
        Assert.Empty(app.Machine.Logged(LogLevel.Error));
    }

    [Theory]
    [InlineData(Device.Android)]
    [InlineData(Device.Ios)]
    public void ARefusedCameraIsExplainedAndAskedForUntilItIsGranted(Device device)
    {
        // Two refusals mean that the third request is granted, hence the count of 3 both during
        // the wait and at the end.
        using var app = AppRun.Start(new AppRunOptions { Device = device, CameraRefusals = 2, Scene = "Title" });
        app.Catalogue.AddScene("ChooseScene", () => []);

        app.WaitFor(() => app.Machine.Permissions.Requests.Count == 3);
        Assert.Equal(["Title", "NoCameraPermissions"], SceneLoader.LoadedScenes.Select(scene => scene.Name));
        // Going on while the check is still running must only be logged; the title stays loaded.
        Find.First<TitleScreen>()!.NextScene();
        Assert.Contains("Can't continue until camera permissions check is complete", app.Machine.Logged());

        app.WaitFor(() => !SceneLoader.IsLoaded("NoCameraPermissions"), seconds: 2).PastSafetyWarning();
        Assert.Equal(3, app.Machine.Permissions.Requests.Count);
    }

    [Theory]
    [InlineData(1024, true)]
    [InlineData(1400, false)]
    public void TheSquarishTitleIsForAspectsBelowOnePointFour(int width, bool isShown)
    {
        // With a height of 1000 the widths give aspects of 1.024 and exactly 1.4, and the limit
        // itself no longer counts as squarish.
        using var app = AppRun.Start(new AppRunOptions { Scene = "Title", Width = width, Height = 1000 });

        Assert.Equal(isShown, Find.First<TitleScreen>()!.titleOBJIpad.IsActive);
    }

    [Fact]
    public void OnlyTheFirstStartFollowsTheSystemLanguage()
    {
        var folder = Directory.CreateTempSubdirectory("fossaro-");
        var options = new AppRunOptions { Language = "fr", DataFolder = folder.FullName };
        using (var first = AppRun.Start(options).ToSafetyWarning())
        {
            Assert.Equal("Joue avec un adulte", Find.Named("Title")!.Get<UiText>()!.Text);
            // The second run has the same folder and still a French system, so it can come up in
            // English only through this saved choice.
            App.instance.language = "en";
        }

        using (var second = AppRun.Start(options).ToSafetyWarning())
            Assert.Equal("en", App.instance.language);
        folder.Delete(recursive: true);
    }

    [Theory]
    [InlineData("xx", "en", "Play with a grown-up")]
    [InlineData("xx", "fr", "Joue avec un adulte")]
    [InlineData("es-419", "fr", "Joue avec un adulte")]
    public void ALanguageThatTheAppDoesNotHaveGivesWayToTheSystemsAndStaysSaved(
        string saved, string system, string shown)
    {
        var folder = Directory.CreateTempSubdirectory("fossaro-");
        string preferences = Path.Combine(folder.FullName, "preferences.json");
        // With two dollar signs only doubled braces are filled in, so the single ones stay as
        // JSON.
        File.WriteAllText(preferences, $$"""{ "Language": "{{saved}}", "FirstStartLanguage": 1, "FirstStart": 0 }""");

        using (var app = AppRun.Start(new AppRunOptions { Language = system, DataFolder = folder.FullName }))
        {
            app.ToSafetyWarning();
            Assert.Equal((system, shown), (App.instance.language, Find.Named("Title")!.Get<UiText>()!.Text));
            Assert.Equal(system, Hollowmere.GraphicsLocalizer.language);
        }

        // The fallback applies to the run and isn't written back: the file still names the
        // language that the app lacks.
        Assert.Contains($"\"{saved}\"", File.ReadAllText(preferences));
        folder.Delete(recursive: true);
    }

    [Fact]
    public void TheSafetyWarningIgnoresAHastyPressAndLeavesOnce()
    {
        using var app = AppRun.Start(new AppRunOptions { Scene = "SafetyWarning" });
        int loads = 0;
        // The counter rises whenever the scene is built, so it tells how many times it was loaded.
        app.Catalogue.AddScene("ChooseScene", () => [new SceneObject($"Load {++loads}")]);
        var screen = Find.First<SafetyWarning>()!;

        // A press 0.3 seconds after the start leaves the first screen in place; the one after
        // another 0.2 seconds is accepted.
        app.Wait(0.3f).TapAt(AppRun.Reach("Next")!.Value);
        Assert.True(screen.screen1.IsActive);

        app.Wait(0.2f).Tap("Next").Tap("Play");
        // Together with the tap on Play, that makes three requests to go on, of which one may load
        // the scene.
        screen.Continue();
        screen.Continue();
        app.Wait(2);

        Assert.Equal(1, loads);
    }

    [Fact]
    public void TheIntroductionSpeaksGoesBackOnAFastSwipeAndFallsSilentWhenLeft()
    {
        using var app = AppRun.Start(new AppRunOptions { Scene = "Onboarding", Width = 1024, Height = 768 });
        app.Catalogue.AddScene("DinoARScene", () => []);
        var screen = Find.First<Onboarding>()!;
        // The distance is doubled because the drag takes two frames, so the argument is the speed
        // in pixels per frame.
        void Swipe(float pixels) => app.Drag(new Vector2(400, 400), new Vector2(400 + 2 * pixels, 400), frames: 2);

        app.Tap("Next");
        // Neither swipe may leave the second screen: 40 pixels a frame are too slow, and -60 are
        // fast but go the other way. Later, 60 to the right goes back.
        Swipe(40);
        Swipe(-60);
        Assert.True(screen.screen2.IsActive);
        Assert.False(screen.characterImage2.IsActive);
        var spoken = app.Machine.Sounds.Where(name => name.Contains("FP_"));
        Assert.Equal(["Audio/en/FP_what2do", "Audio/en/FP_whichToy"], spoken);

        Swipe(60);
        Assert.True(screen.screen1.IsActive);

        app.Tap("Next").Tap("HaveToy").WaitForScene("DinoARScene").Step(2);
        // The voice-over of the second screen must not go on speaking over the next scene.
        Assert.False(Hollowmere.Audio.AudioManager.instance.IsPlaying("vo-whichtoy"));
    }
}

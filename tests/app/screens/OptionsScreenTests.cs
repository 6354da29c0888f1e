/*
 * Exercises the options scene over the main menu and over the AR view: sound, gallery answer,
 * language, links, help and credits. Tests open it through its button or loader and compare its
 * texts with what the app stored, played or opened. Closing unloads the scene, so the Options
 * property looks the screen up at each use instead of keeping a reference.
 */
using Fossaro.Engine;
using Fossaro.Tools.Harness;
using Hollowmere.Audio;

namespace Fossaro.Tests;

public class OptionsScreenTests
{
    private static OptionsScreen Options => Find.First<OptionsScreen>()!;

    [Fact]
    public void ADoubleClickOpensOneCopyWhichLeavesNothingBehind()
    {
        using var app = AppRun.Start(new AppRunOptions { Scene = "MainMenu" });
        var opener = Find.First<LoadOptionScreen>()!;

        // Two calls come in the same frame and a third three frames later. A second copy would
        // outlast the single Close and show up in LoadedScenes.
        opener.LoadScreen();
        opener.LoadScreen();
        app.Step(3);
        opener.LoadScreen();
        app.Tap("Close").Wait(0.5f);

        Assert.Equal(["MainMenu"], SceneLoader.LoadedScenes.Select(scene => scene.Name));
        Assert.NotNull(AppRun.Reach("Options"));
    }

    [Fact]
    public void SoundIsOnAtFullVolumeOnlyAndItsSwitchSilencesTheCarouselToo()
    {
        using var app = AppRun.Start(new AppRunOptions { Scene = "MainMenu" });
        AudioManager.instance.globalVolume = 0.5f;
        app.Tap("Options").Wait(1);
        // Half volume counts as off, so the first tap below goes to 1 and "On" instead of
        // silencing the app.
        Assert.Equal("Off", Options.soundText.Text);

        app.Tap("Sound");
        Assert.Equal((1, "On"), (AudioManager.instance.globalVolume, Options.soundText.Text));

        // This tap switches the sound off. Clearing the voices drops what was played before, so
        // the list below holds just the two later effects.
        app.Tap("Sound").Machine.Voices.Clear();
        var loudspeaker = app.Machine.Listen();
        app.Tap("Close").Wait(1.5f).Tap("Right").Wait(0.5f);
        Assert.Equal(["Audio/sfx-button-close", "Audio/sfx-button-click"], app.Machine.Sounds);
        // Both effects are still started, as the list above shows; the silence comes from the
        // volume, not from skipping them.
        Assert.Equal(0, loudspeaker.Peak);
    }

    [Fact]
    public void TheGalleryAnswerCanBeChanged()
    {
        using var app = OpenOptions();

        app.Tap("SaveToGallery").AnswerPopUp(yes: true);
        Assert.Equal("Allowed", Options.saveToGalleryText.Text);

        // Reopening builds a new screen, so its text has to come from the stored answer.
        app.Tap("Close").Tap("Options").Wait(1);
        Assert.Equal("Allowed", Options.saveToGalleryText.Text);

        app.Tap("SaveToGallery").AnswerPopUp(yes: false);
        Assert.Equal("Not Allowed", Options.saveToGalleryText.Text);
        Assert.Equal(0, Preferences.GetInt(PlayerPrefKeys.saveToGallery));
    }

    [Fact]
    public void SwitchingLanguageChangesEveryTextBeneathAndTheVoiceOvers()
    {
        using var app = AppRun.Start(new AppRunOptions { Scene = "ChooseScene" }).ToARScene(saveToGallery: true);
        // Help is shown once before the language changes, so its French voice-over at the end has
        // to replace one already used.
        app.Tap("Options").Tap("MoreOptions").Tap("Help").Tap("Close").Wait(0.5f);
        app.Tap("MoreOptions").Tap("Sound").Tap("Language");

        // French comes first because the app starts in English; that way both taps are real
        // changes.
        foreach (var (button, language) in new[] { ("French", App.French), ("English", App.English) })
        {
            app.Tap(button).Wait(0.2f);
            ShownTexts.AssertAllFitAndAreIn(language);
            var languages = Find.First<LanguagesScreen>()!;
            Assert.Equal(button == "French", languages.borderFrench.IsActive);
            Assert.Equal(button == "English", languages.borderEnglish.IsActive);
        }

        app.Tap("French").Tap("Close").Wait(0.5f);
        // The tap on Sound further up left it off, hence the French word for off.
        Assert.Equal(("Coupé", "Français"), (Options.soundText.Text, Options.languageText.Text));
        app.Tap("Help").Wait(1);
        ShownTexts.AssertAllFitAndAreIn(App.French);
        app.Tap("Close").Wait(0.5f).Tap("Help").Wait(1);
        Assert.Equal("Audio/fr/FP_dinoGestures", app.Machine.Sounds.Last(sound => sound.Contains("FP_dinoGestures")));
    }

    [Fact]
    public void LinksGoToTheConfiguredAddressesButNoMailInTheFirstMoment()
    {
        using var app = AppRun.Start(new AppRunOptions { Scene = "MainMenu" }).Wait(1).Tap("Options").Wait(0.3f);
        // The call 0.3 seconds after opening must add no link: the list below has one mail, which
        // belongs to the tap on Support.
        Options.EmailSupport();
        app.Tap("Support").Tap("ToyShop").Tap("BrandSite");
        app.Tap("Merchandise").Tap("Visit").Tap("Close").Tap("WhereToBuy").Tap("Visit");

        var links = AppLinks.Current;
        string mail = $"mailto:{links.SupportMail}?subject=Need%20Dino%20Help?&body=";
        Assert.Equal(
            [mail, links.ToyShop, links.BrandSite, links.StoreListing, links.WhereToBuy], app.Machine.OpenedLinks);
    }

    [Fact]
    public void HelpIsOfferedOnlyOverTheViewWhereATapAnywhereClosesIt()
    {
        using var app = OpenOptions();
        Assert.False(Options.helpPopUpObject.IsActive);

        app.Tap("Close").Tap("Explore").Tap("Play").WaitForScene("DinoARScene").ToARScene().Tap("Options");
        for (int showing = 0; showing < 2; showing++)
        {
            // The first tap in the centre comes 0.3 seconds after Help and must not close it: a
            // second later the pop-up stands at full scale. The next tap does close it.
            app.Tap("MoreOptions").Tap("Help").Wait(0.3f).TapAt(Screen.Center).Wait(1);
            Assert.Equal(Vector3.One, Find.First<HelpPop>()!.parentObject.Transform.LocalScale);
            Assert.False(SceneLoader.IsLoaded("OptionsScreen"));

            app.TapAt(Screen.Center).Wait(0.3f);
            Assert.Null(Find.First<HelpPop>());
        }
    }

    [Fact]
    public void TheCreditsRollForAnIdleReaderAndFollowTheirArrows()
    {
        using var app = OpenOptions().Tap("Credits").Wait(7);
        var roll = Find.First<Credits>()!.scrollRect;

        // The tap restarts the idle time. After it the roll is still at the top, 1, at 7.5
        // seconds, though 14.5 have passed since the credits opened; 13 seconds after the tap it
        // has reached 0.7.
        app.TapAt(Screen.Center).Wait(7.5f);
        Assert.Equal(1, roll.NormalizedPosition, 0.001f);
        app.Wait(5.5f);
        Assert.Equal(0.7f, roll.NormalizedPosition, 0.01f);

        // Holding Down for two seconds covers the remaining 0.7 to the end, where the arrow can no
        // longer be reached. One second on Up then gives about 0.5, which must hold after the
        // release.
        app.Press(AppRun.Reach("Down")!.Value).Wait(2).Release(Screen.Center);
        Assert.Equal(0, roll.NormalizedPosition, 0.011f);
        Assert.Null(AppRun.Reach("Down"));
        app.Press(AppRun.Reach("Up")!.Value).Wait(1).Release(Screen.Center).Wait(1);
        Assert.Equal(0.5f, roll.NormalizedPosition, 0.03f);
    }

    private static AppRun OpenOptions() =>
        AppRun.Start(new AppRunOptions { Scene = "MainMenu" }).Tap("Options").Wait(1);
}

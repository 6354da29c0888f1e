/*
 * Plays the AR view as a user would, from launch or from the choosing scene, and checks dinosaurs,
 * menus, mode switches, logs and analytics. Most tests start with Open, drive the app by taps and
 * waits, and then read its scenes and objects. AssertChosen gathers what must agree once a
 * dinosaur is chosen. Time moves only as the test steps or waits, so the pauses between taps are
 * part of what is tested.
 */
using CoreLib;
using Fossaro.Engine;
using Fossaro.Tools.Harness;
using static Fossaro.Creatures;
using static Fossaro.DinoARScene;

namespace Fossaro.Tests;

public class ARViewTests
{
    [Theory]
    [InlineData(Device.Android)]
    [InlineData(Device.AndroidNeedsInstall)]
    [InlineData(Device.AndroidNoPlanes)]
    [InlineData(Device.Ios)]
    public void AChildGetsFromTheLaunchToADinosaurThatPerforms(Device device)
    {
        using var app = AppRun.Start(device).ToARScene();
        Assert.NotNull(Find.Named("Invitation"));
        // No action can be reached until a dinosaur has been chosen.
        Assert.Null(AppRun.Reach("Action 1"));

        // Choosing twice makes the second dinosaur replace the first, and the action buttons must
        // follow: the sprite checked below belongs to the second.
        app.Choose(DinoNames.TOY_TREX).Choose(DinoNames.TOY_STEGO_BABY);
        AssertChosen(app, DinoNames.TOY_STEGO_BABY);
        Assert.Equal("TAIL", Find.Named("Action 2")!.Get<DinoActionButton>()!.ActionImage!.Sprite!.Name);

        app.Tap("Action 2").Step(2);
        // The dinosaur carries two animators, and both must play the same clip or the outline
        // would part from the body.
        var bodyAndOutline = app.Dinosaur!.GetAllInChildren<Animator>();
        Assert.Equal(["TAIL", "TAIL"], bodyAndOutline.Select(animator => animator.CurrentClip?.Name));
    }

    [Fact]
    public void ADoubleTapOnTheDinosaurButtonOrOnAnIconCountsOnce()
    {
        using var app = Open(Device.Android).Choose(DinoNames.TREX);
        var standing = app.Dinosaur!.Transform.Position;
        foreach (string name in new[] { "DinoSelection", "Icon TOY_TREX_BABY" })
        {
            // The place is looked up once, so that the second tap lands on the same spot even if
            // the first has moved or covered the button.
            var place = AppRun.Reach(name)!.Value;
            app.TapAt(place).Wait(0.1f).TapAt(place).Wait(1.5f);
        }

        AssertChosen(app, DinoNames.TOY_TREX_BABY);
        // Two decimals allow a drift of about 0.005 units, so the swapped dinosaur has to stand
        // where the old one stood.
        Assert.Equal(0, Vector3.Distance(standing, app.Dinosaur!.Transform.Position), precision: 2);
    }

    [Fact]
    public void ADinosaurHandedToTheSceneIsChosenAndMarked()
    {
        using var app = Open(Device.Android);
        // The view is already open, so this loads it again, with the dinosaur passed as the
        // scene's data.
        Managers.Scene.LoadScene(Scenes.Names.DinoARScene, new SceneConfig { Data = DinoNames.TOY_SPINO_BABY });
        AssertChosen(app.Wait(1), DinoNames.TOY_SPINO_BABY);
    }

    [Theory]
    [InlineData(Device.Android, "HelpScreen")]
    [InlineData(Device.AndroidNoPlanes, "PopUp")]
    public void TheGalleryQuestionComesFirstAndTheHelpOnlyWithTheFirstDinosaur(Device device, string afterTheAnswer)
    {
        using var app = AppRun.Start(new AppRunOptions { Device = device, Scene = "ChooseScene" });
        app.AnswerPopUp(yes: true).WaitForScene(afterTheAnswer).ToARScene();
        Assert.Equal(1, Preferences.GetInt(PlayerPrefKeys.saveToGallery));

        app.Tap("DinoSelection").Tap("Icon TREX").WaitForScene("HelpScreen").DismissHints();
        // The full second gives the help screen time to open, without which its absence would
        // prove nothing.
        app.Tap("DinoSelection").Tap("Icon TOY_TREX").Wait(1);
        Assert.False(SceneLoader.IsLoaded("HelpScreen"));
    }

    [Theory]
    [InlineData(Device.Android, "ARCore")]
    [InlineData(Device.Ios, "ARKit")]
    [InlineData(Device.AndroidNoPlanes, "ImageTargets")]
    public void TheModeSwitchLeadsToTheDvdCaseAndBackToWhereItCameFrom(Device device, string subScene)
    {
        using var app = Open(device).Choose(DinoNames.TREX);
        // Two requests with no frame between them must count as one switch. If both counted, the
        // view would end up in the mode it started from.
        app.ARScene.LoadOtherScene();
        app.ARScene.LoadOtherScene();
        app.Wait(1).ToARScene();
        Assert.True(IsMarkerMode && IsDVDOnly);
        Assert.Null(AppRun.Reach("DinoSelection"));

        app.Tap("DvdHelp").AnswerPopUp(yes: true);
        app.Tap("Options").Tap("ModeSwitch").Wait(1).ToARScene();
        Assert.True(SceneLoader.IsLoaded(subScene));
        // Choosing works again only if the selection menu, out of reach in the DVD mode, has come
        // back.
        app.Choose(DinoNames.TOY_TREX_BABY);
    }

    [Fact]
    public void AMarkerSceneWithoutMarkersIsLoggedAndTheViewStillOpens()
    {
        using var app = AppRun.WithHubs();
        // Puts a scene that holds a view controller and no markers in place of the usual one. This
        // has to happen before the AR scene loads.
        app.Catalogue.AddScene("ImageTargets", () => [new SceneObject("Empty").With(new ImageTargetsViewController())]);
        Managers.Scene.LoadScene(Scenes.Names.DinoARScene);
        app.ToARScene().Tap("DinoSelection").Tap("Icon TREX").DismissHints().Tap("Action 1");
        app.ARScene.MarkersOn(true);

        Assert.Contains("Image target switcher could not be found", app.Machine.Logged(LogLevel.Error));
        Assert.Contains("Target spawn does not exist", app.Machine.Logged(LogLevel.Warning));
    }

    [Fact]
    public void TheTimeWithEachDinosaurAndTheSessionAreReportedOnce()
    {
        // Not a using declaration, because disposing of the app ends the session and the events
        // are read after that.
        var app = Open(Device.Android);
        app.ARScene.SelectDinosaur(DinoNames.TREX, useScreenPos: false);
        app.Step(9, frameSeconds: 0.125f);
        app.ARScene.SelectDinosaur(DinoNames.TOY_TREX, useScreenPos: false);
        app.Step(11, frameSeconds: 0.125f).Dispose();

        var sent = app.Machine.AnalyticsEvents.Where(sent => sent.Name.Contains("Session")).ToList();
        // Nine frames of 0.125 s make 1.125, sent as 1.12, and eleven make 1.375, sent as 1.38.
        // The list must match in full, so a dinosaur reported twice would fail here; the last
        // event is the session's own.
        Assert.Equal(
            [("DinosaurSessionLength", "TREX", 1.12f), ("DinosaurSessionLength", "TOY_TREX", 1.38f)], sent[..^1]);
        Assert.Equal(("Session", "SessionLength"), (sent[^1].Name, sent[^1].Label));
    }

    [Theory]
    [InlineData(Key.A, false)]
    [InlineData(Key.A, true)]
    [InlineData(Key.D, false)]
    [InlineData(Key.D, true)]
    [InlineData(Key.O, false)]
    [InlineData(Key.O, true)]
    public void DevelopmentKeysActOnlyWhenTheyAreAskedFor(Key key, bool devKeys)
    {
        using var app = AppRun.Start(new AppRunOptions { Scene = "ChooseScene", DevKeys = devKeys }).ToARScene();
        app.HoldKey(key);
        // The O key shows its effect as one screenshot in the data folder, the other keys by
        // removing the stored gallery answer. Comparing with devKeys checks both that the keys
        // work when asked for and that they do nothing otherwise.
        bool acted = key == Key.O
            ? Directory.GetFiles(app.Machine.DataFolder, "26-03-05-02-07-*DinoARScreen.png").Length == 1
            : !Preferences.HasKey(PlayerPrefKeys.saveToGallery);
        Assert.Equal(devKeys, acted);
    }

    [Theory]
    [InlineData("Help", "HelpScreen")]
    [InlineData("Languages", "LanguagesScreen")]
    [InlineData("Markers", "GetMarkers")]
    [InlineData("WhereToBuy", "WhereToBuyScreen")]
    [InlineData("Credits", "Credits")]
    [InlineData("MoreOptions", "OptionsScreen")]
    public void AnOptionOpensItsScreenOnceAndTheWayBackLeadsHome(string option, string scene)
    {
        using var app = Open(Device.Android).Tap("Options").Wait(0.6f);
        var place = AppRun.Reach(option)!.Value;
        // The second tap falls while the screen may still be opening, and must not load the scene
        // again.
        app.TapAt(place).TapAt(place).Wait(1);
        Assert.Single(SceneLoader.LoadedScenes, loaded => loaded.Name == scene);

        app.Tap("Close").WaitFor(() => !SceneLoader.IsLoaded(scene));
        // The first Close took away the option's screen; this one leaves the options, and only
        // then is Home tapped.
        app.Tap("Close").Tap("Home").WaitForScene("MainMenu");
    }

    private static AppRun Open(Device device) =>
        AppRun.Start(new AppRunOptions { Device = device, Scene = "ChooseScene" }).ToARScene();

    /// <summary>
    /// Checks that the checkmark, the tracker, the menu button's picture and the closed menu all
    /// tell of the same choice. Assert.Single also fails when a former icon has kept its checkmark.
    /// </summary>
    private static void AssertChosen(AppRun app, DinoNames name)
    {
        var icons = app.ARScene.dinoUI!;
        var marked = Assert.Single(icons.dinoList, icon => icon.myImageCheckmark!.Owner.IsActive);
        Assert.Equal((name, name), (marked.dinoName, TKManagers.DinoTracker.CurrentDinosaur));
        Assert.Same(marked.MyImage!.Sprite, icons.dinoMenuImage.Sprite);
        Assert.False(app.ARScene.dinoSelectionMenu.IsOpen);
        Assert.Null(Find.Named("Invitation"));
    }
}

/*
 * Tours the app by tapping buttons and fails if a scene in Scenes.Names was never loaded. Launch
 * starts the app, places a Witness in it that notes the loaded scenes, and goes on to the AR
 * scene. From there the two walks follow the options and then the main menu, and Go checks the
 * texts at each arrival. The names gathered over two launches are compared with the enum at the
 * end.
 */
using Fossaro.Engine;
using Fossaro.Tools.Harness;

namespace Fossaro.Tests;

/// <summary>Walks the whole app by touches alone, there and back, and reads what each screen shows.</summary>
public class EveryScreenTests
{
    /// <summary>
    /// Shared by both launches of a case. xUnit makes a new instance for each case, so each
    /// language has to reach every scene by itself.
    /// </summary>
    private readonly HashSet<string> seen = [];

    [Theory]
    [InlineData("en", 2520, 1080)]
    [InlineData("fr", 1024, 768)]
    public void EverySceneIsReachedTranslatedAndLeftAgain(string language, int width, int height)
    {
        var options = new AppRunOptions { Language = language, Width = width, Height = height };
        using (var app = Launch(options with { Device = Device.AndroidNeedsInstall, CameraRefusals = 1 }))
        {
            WalkTheViewsOptions(app);
            WalkTheMainMenu(app);
            Assert.Empty(ResourceStore.MissingPaths);
        }

        // A second start, as an iOS device, adds the scenes met on the way to the AR scene there.
        // Nothing further is walked.
        Launch(options with { Device = Device.Ios }).Dispose();
        Assert.Empty(Enum.GetNames<Scenes.Names>().Except(seen));
    }

    /// <summary>
    /// Starts in the AR scene, where Options opens a panel rather than a scene. The last tap closes
    /// that panel, which leaves the view ready for the next walk to tap Home.
    /// </summary>
    private static void WalkTheViewsOptions(AppRun app)
    {
        app.Tap("Options");
        ThereAndBack(app, "Help", Scenes.Names.HelpScreen, "Close");
        ThereAndBack(app, "Languages", Scenes.Names.LanguagesScreen, "Close");
        Go(app, "MoreOptions", Scenes.Names.OptionsScreen);
        ThereAndBack(app, "Markers", Scenes.Names.GetMarkers, "Close");
        ThereAndBack(app, "Merchandise", Scenes.Names.MerchScreen, "Close");
        ThereAndBack(app, "WhereToBuy", Scenes.Names.WhereToBuyScreen, "Close");
        ThereAndBack(app, "Credits", Scenes.Names.Credits, "Close");
        Leave(app, Scenes.Names.OptionsScreen, "Close");
        app.Tap("Close");
    }

    private static void WalkTheMainMenu(AppRun app)
    {
        Go(app, "Home", Scenes.Names.MainMenu);
        ThereAndBack(app, "Options", Scenes.Names.OptionsScreen, "Close");
        ThereAndBack(app, "Introduction", Scenes.Names.Onboarding, "Home");
        ThereAndBack(app, "Explore", Scenes.Names.ReturnSplash, "Home");
        ThereAndBack(app, "Photos", Scenes.Names.Gallery, "Home");
        ThereAndBack(app, "About", Scenes.Names.AboutTheShow, "Home");
        ThereAndBack(app, "Item TREX", Scenes.Names.Instructions, "Home");
        ThereAndBack(app, "MarkerMode", Scenes.Names.MarkerModeMenu, "Home");
        // The visit above ended at the main menu, so marker mode is entered again, this time to
        // play through ImageTargets to the AR scene and return from there.
        app.Tap("MarkerMode").Tap("Play").WaitForScene("ImageTargets").ToARScene();
        Go(app, "Home", Scenes.Names.MainMenu);
    }

    private static void ThereAndBack(AppRun app, string button, Scenes.Names scene, string wayBack)
    {
        Go(app, button, scene);
        Leave(app, scene, wayBack);
    }

    private static void Go(AppRun app, string button, Scenes.Names scene)
    {
        // The extra second lets the scene settle before its texts are read.
        app.Tap(button).WaitForScene(scene.ToString()).Wait(1);
        ShownTexts.AssertAllFitAndAreIn(App.instance.language);
    }

    /// <summary>
    /// Waits for the scene to be unloaded and does not check which one comes next.
    /// </summary>
    private static void Leave(AppRun app, Scenes.Names scene, string button) =>
        app.Tap(button).WaitFor(() => !SceneLoader.IsLoaded(scene.ToString()));

    private AppRun Launch(AppRunOptions options)
    {
        var app = AppRun.Start(options);
        // Kept across scenes, since it would otherwise go away with the scene it was spawned in.
        new SceneObject("Witness").With(new Witness(seen)).Spawn().KeepAcrossScenes();
        return app.ToARScene();
    }

    private sealed class Witness(HashSet<string> seen) : Component
    {
        /// <summary>
        /// Looks after every frame, so scenes that the app merely passes through are noted as well.
        /// </summary>
        protected override void OnLateUpdate() => seen.UnionWith(SceneLoader.LoadedScenes.Select(scene => scene.Name));
    }
}

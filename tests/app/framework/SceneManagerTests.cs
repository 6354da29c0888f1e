/*
 * Checks the order in which scenes are unloaded, loaded and announced, and the smaller pieces that
 * ask for a load: secondary screens, actions and the breadcrumb trail. Most tests begin with
 * StartAtA, which leaves scene A loaded and the journal empty. Test screens and the callback from
 * Noted then write to that journal, so comparing it checks both what happened and in which order.
 * Loads are spread over frames, so a test has to step the run before it looks.
 */
using CoreLib;
using Fossaro.Engine;
using Fossaro.Tools.Harness;
using HM;

namespace Fossaro.Tests;

public class SceneManagerTests
{
    /// <summary>
    /// Shared by the screens, the callbacks and the listeners of one test; xUnit gives each test a
    /// new instance and so a new list.
    /// </summary>
    private readonly List<string> journal = [];

    private static IEnumerable<string> Loaded => SceneLoader.LoadedScenes.Select(scene => scene.Name);

    [Fact]
    public void ALoadUnloadsThenLoadsThenTellsTheCallerAndTheListenersByPriority()
    {
        using var app = StartAtA();
        void Low(string scene, SceneViewController screen) => journal.Add("low");
        void Gone(string scene, SceneViewController screen) => journal.Add("gone");
        Managers.Scene.RegisterSceneTransitionFinishedListener(Low, 0);
        // Registering the same listener again must not make it run twice: "low" is expected once.
        // The listener with priority 5 comes first although it was added last, and the caller's
        // own callback runs before both.
        Managers.Scene.RegisterSceneTransitionFinishedListener(Low, 0);
        Managers.Scene.RegisterSceneTransitionFinishedListener(Gone, 3);
        Managers.Scene.RegisterSceneTransitionFinishedListener((scene, _) => journal.Add($"high {scene}"), 5);
        Managers.Scene.UnregisterSceneTransitionFinishedListener(Gone);

        Load(app, "B");

        Assert.Equal(["unload A", "pre B", "post B", "done B", "high B", "low"], journal);
        Assert.Equal(["B"], Loaded);
        Assert.Equal(("A", "B"), (Managers.Scene.PreviousSceneName, Managers.Scene.CurrentSceneName));
    }

    [Fact]
    public void AnOverlayUnloadsNothingAndKeepsItsConfigurationFromAScreenArrivingMeanwhile()
    {
        using var app = StartAtA();
        Managers.Scene.RegisterSceneTransitionFinishedListener((_, _) => journal.Add("finished"), 0);

        // The help screen is opened one frame later, while B may still be arriving, and must not
        // pick up B's "question" as its data. The missing "finished" shows that an overlay doesn't
        // call the transition listeners.
        Managers.Scene.LoadOverlay<SceneViewController>("B", Noted(), new SceneConfig { Data = "question" });
        app.Step();
        SecondaryScreen.Open(Scenes.Names.HelpScreen);
        app.Step(2);

        Assert.Equal(["pre B", "post B", "done B"], journal);
        Assert.Equal(["A", "B", "HelpScreen"], Loaded);
        Assert.Null(TestScreen.Named("HelpScreen").Configuration.Data);
    }

    [Fact]
    public void ScreensUnloadOneAfterAnotherAndAKeptOneIsLeftAlone()
    {
        using var app = StartAtA();
        Load(app, "C", new SceneConfig { IsOverlay = true, DontDestroyOnLoad = true });
        SecondaryScreen.Open(Scenes.Names.HelpScreen);
        app.Step();
        // With A needing half a second, the three frames inside Load end while it is still
        // unloading. "unload HelpScreen" must be missing then, since screens go one at a time.
        TestScreen.Named("A").SecondsToUnload = 0.5f;
        journal.Clear();

        Load(app, "B");
        Assert.Equal(["unload A"], journal);

        app.Wait(0.6f);
        Assert.Equal(["unload A", "unload HelpScreen", "pre B", "post B", "done B"], journal);
        // C was loaded with DontDestroyOnLoad, so it is neither unloaded nor removed.
        Assert.NotNull(Find.Named("C"));
    }

    [Theory]
    [InlineData("Nowhere", false)]
    [InlineData("NoScreen", true)]
    public void ALoadThatBringsNoScreenLeavesTheOldOneAndCompletesOnce(string scene, bool isOverlay)
    {
        using var app = StartAtA();
        app.Catalogue.AddScene("NoScreen", () => []);

        Load(app, scene, new SceneConfig { IsOverlay = isOverlay });

        // The callback runs once with a null screen, which leaves nothing after "done ". No
        // "unload A" appears, so the old screen stays. An unknown scene also logs an error, while
        // a known one without a screen logs none.
        Assert.Equal(["done "], journal);
        Assert.Equal(scene == "Nowhere" ? 1 : 0, app.Machine.Logged(LogLevel.Error).Count);
    }

    /// <summary>
    /// Were the transition scene checked only after unloading, the player would be left without a
    /// screen; an empty journal shows that A was not touched.
    /// </summary>
    [Fact]
    public void AnUnknownTransitionSceneIsReportedBeforeAnythingIsUnloaded()
    {
        using var app = StartAtA();

        Managers.Scene.LoadScene("B", new SceneLoadConfig { TransitionScene = "Nowhere" }, sceneConfig: null);
        app.Step(3);

        Assert.Empty(journal);
        Assert.Equal(["Cannot transition to scene Nowhere."], app.Machine.Logged(LogLevel.Error));
    }

    /// <summary>
    /// When A is the initialization scene, the routine moves on to the first scene, B. When it is
    /// another one, here C, the current scene A is unloaded and loaded again.
    /// </summary>
    [Theory]
    [InlineData("A", "B")]
    [InlineData("C", "A")]
    public void InitializationMovesOnFromItsSceneAndReloadsAnyOther(string initializationScene, string expected)
    {
        using var app = StartAtA();
        Managers.Scene.initializationScene = initializationScene;
        Managers.Scene.firstScene = "B";

        // Assert.Empty enumerates the routine and requires it to yield nothing; the load it asks
        // for is carried out in the steps that follow.
        Assert.Empty(Managers.Scene.InitializationRoutine());
        app.Step(3);

        Assert.Equal(["unload A", $"pre {expected}", $"post {expected}"], journal);
    }

    [Fact]
    public void ASecondaryScreenOpensOnceHoweverOftenItIsAskedForAndAgainAfterClosing()
    {
        using var app = StartAtA();
        for (int click = 0; click < 4; click++)
        {
            SecondaryScreen.Open(Scenes.Names.HelpScreen);
            // Steps 0, 1, 0 and 1 frames, so requests come both within one frame and after the
            // screen has had time to open.
            app.Step(click % 2);
        }

        // One unload is enough to leave only A, which shows that four requests opened a single
        // copy.
        SceneLoader.Unload("HelpScreen");
        app.Step();
        Assert.Equal(["A"], Loaded);

        SecondaryScreen.Open(Scenes.Names.HelpScreen);
        app.Step();
        Assert.Equal(["A", "HelpScreen"], Loaded);
    }

    [Fact]
    public void AModifierRetargetsTheLoaderThatRunsAfterIt()
    {
        using var app = StartAtA();
        var button = SceneObject.Create("Button");
        var loader = button.Add(new LoadSceneDinosaur { isOverlay = true });
        var modifier = button.Add(new DinoSceneLoaderModifier
        {
            dinoName = Creatures.DinoNames.TOY_STEGO_BABY,
            sceneName = Scenes.Names.HelpScreen,
            loadSceneDino = loader,
        });

        // Order matters: the modifier writes the scene and the dinosaur into the loader before the
        // loader runs. The dinosaur then arrives as the new screen's data.
        button.Add(new CompositeActionHolder { actionList = [new(modifier), new(loader)] }).ExecuteAction();
        app.Step(2);

        Assert.Equal(["A", "HelpScreen"], Loaded);
        Assert.Equal(Creatures.DinoNames.TOY_STEGO_BABY, TestScreen.Named("HelpScreen").Configuration.Data);
    }

    [Fact]
    public void AFailingDirectLoadStillRunsItsSuccessorWhichPassesItsText()
    {
        using var app = StartAtA();
        var button = SceneObject.Create("Button");
        var successor = button.Add(new LoadSceneActionHolder { sceneName = "B", data = "hello" });

        // The missing scene is logged as an error, and onComplete still runs, loading B with its
        // text as data.
        button.Add(new LoadSceneAction { TargetSceneName = "Nowhere", onComplete = successor }).ExecuteAction();
        app.Step(2);

        Assert.Equal(["Error: Target scene name does not exist: Nowhere"], app.Machine.Logged(LogLevel.Error));
        Assert.Equal("hello", TestScreen.Named("B").Configuration.Data);
    }

    /// <summary>
    /// Adding B again cuts off C and D, which leaves A, B. The index counts back from the end: 0 is
    /// B, 1 is A, and 2 lies beyond the start and gives an empty string. A negative index is
    /// treated like 0.
    /// </summary>
    [Fact]
    public void ReturningToASceneCutsTheBreadcrumbTrailBack()
    {
        var trail = new SceneManager();
        foreach (string scene in new[] { "A", "B", "C", "D", "B" })
            trail.AddToBreadcrumbTrail(scene);

        Assert.Equal(["B", "B", "A", ""], new[] { -1, 0, 1, 2 }.Select(trail.GetLastBreadcrumbTrailScene));
        trail.RemoveFromBreadcrumbTrail();
        Assert.Equal("A", trail.GetLastBreadcrumbTrailScene());
    }

    /// <summary>
    /// Hubs come first because Load goes through Managers.Scene. The journal is cleared at the end
    /// so that the loading of A doesn't show up in a test's expectations.
    /// </summary>
    private AppRun StartAtA()
    {
        var app = AppRun.WithHubs();
        TestScreen.AddScenes(app, journal, "A", "B", "C", "HelpScreen");
        Load(app, "A");
        journal.Clear();
        return app;
    }

    /// <summary>
    /// The screen is null when a load brings none, hence the null check.
    /// </summary>
    private SceneLoadConfig Noted() => SceneLoadConfig.Direct(screen => journal.Add($"done {screen?.Owner}"));

    /// <summary>
    /// Three frames are enough for screens that unload at once; one with SecondsToUnload set needs
    /// a further wait in the test.
    /// </summary>
    private void Load(AppRun app, string scene, SceneConfig? config = null)
    {
        Managers.Scene.LoadScene(scene, Noted(), config);
        app.Step(3);
    }
}

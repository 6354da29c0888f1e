/*
 * Covers how the app starts: which managers the hubs create, what happens when one is missing,
 * which language is picked up and how the first scene is loaded. Some tests begin with hubs
 * already made, others with an empty run so that they can prepare preferences, scenes or a hub of
 * their own first. That preparation has to come before CreateHubs or Launch, because those calls
 * act on it.
 */
using Fossaro.Content;
using Fossaro.Engine;
using Fossaro.Tools.Harness;
using Hollowmere;

namespace Fossaro.Tests;

public class HubTests
{
    [Fact]
    public void TheFirstHubMakesEveryManagerAndOutlastsScenesAndLaterHubs()
    {
        using var app = AppRun.WithHubs();
        var (hub, scenes) = (TKManagers.Instance!, Managers.Scene);
        app.Catalogue.AddScene("Empty", () => []);

        // Loading another scene and then creating hubs again are the two events that could lose or
        // double the managers; the references taken before must still be the only ones.
        SceneLoader.Load("Empty");
        FossaroApp.CreateHubs();
        app.Step(2);

        Assert.Same(hub, Assert.Single(Find.All<TKManagers>()));
        Assert.Same(scenes, Assert.Single(Find.All<HM.SceneManager>()));
        Assert.True(hub.IsInitialized && Managers.Instance!.IsInitialized);
        Assert.False(Managers.AudioSource.IsInitialized);
        Assert.Equal(
            ["Managers", "PhotoFileManager", "ButtonControllerManager", "DinoTrackerManager"],
            hub.Transform.Children.Select(child => child.Owner.Name));
        Assert.Empty(app.Machine.Logged(LogLevel.Error));
    }

    [Fact]
    public void AManagerUnderTheHubIsUsedAndAMissingOneKeepsTheHubFromBeingReady()
    {
        using var app = AppRun.Empty();
        var (hub, placed) = (new Managers(), new HM.SceneManager());
        bool wasAnnounced = false;
        hub.RegisterManagersInitializedListener(() => wasAnnounced = true);

        // The hub gets just a scene manager, so it must adopt that one instead of making another.
        // With no audio clip manager it stays uninitialized, and its listener is not called even
        // after three frames.
        new SceneObject("Hub").With(hub).Containing(new SceneObject("Placed").With(placed)).Spawn();
        app.Step(3);

        Assert.Same(placed, Managers.Scene);
        Assert.True(placed.IsInitialized);
        Assert.False(hub.IsInitialized || wasAnnounced);
        Assert.Contains("AudioClipManager not set.", app.Machine.Logged(LogLevel.Error));
    }

    /// <summary>
    /// Null stands for a first start with nothing saved, which falls back to English.
    /// </summary>
    [Theory]
    [InlineData(null, "en")]
    [InlineData("fr", "fr")]
    public void StartUpTakesTheSavedLanguage(string? saved, string expected)
    {
        using var app = AppRun.Empty();
        if (saved != null)
            Preferences.SetString("Language", saved);

        FossaroApp.CreateHubs();

        Assert.Equal((expected, expected), (App.instance.language, GraphicsLocalizer.language));
    }

    [Fact]
    public void AnySceneCanBeTheFirstAndIsLoadedLikeAnyOther()
    {
        using var app = AppRun.Empty();
        List<string> journal = [];
        TestScreen.AddScenes(app, journal, "A");

        FossaroApp.Launch("A");
        app.Step(2);

        Assert.Equal(["pre A", "post A"], journal);
        // The journal shows the usual steps of a screen; the event system has to be there as well,
        // since nothing but Launch has set up this run.
        Assert.NotNull(UiEventSystem.Current);
    }
}

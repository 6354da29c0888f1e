/*
 * Checks events that are registered and called by name, and the analytics calls that are recorded
 * by the test machine. EventManager2 takes the registry that owns the listeners as an argument,
 * while EventManager finds it by itself. Listeners are kept apart by name and argument type, and a
 * registry lives no longer than its scene.
 */
using Fossaro.Engine;
using Fossaro.Tools.Harness;
using Hollowmere;
using Hollowmere.Utils;

namespace Fossaro.Tests;

public class NamedEventTests
{
    [Fact]
    public void OneNameCarriesEachSignatureToItsOwnListeners()
    {
        using var app = AppRun.Empty();
        List<string> heard = [];
        var owner = EventManager2.instance;
        void Plain() => heard.Add("plain");
        EventManager2.RegisterEvent(owner, "Found", Plain);
        EventManager2.RegisterEvent(owner, "Found", Plain);
        EventManager2.RegisterEvent<string>(owner, "Found", heard.Add);
        // Plain was registered twice, so removing it once leaves one registration, and it is heard
        // once.
        EventManager2.UnregisterEvent(owner, "Found", Plain);

        EventManager2.ExecuteEvent(owner, "Found", "typed");
        EventManager2.ExecuteEvent(owner, "Found");
        // No listener takes an int under this name, so the call does nothing and raises no error.
        EventManager2.ExecuteEvent(owner, "Found", 7);

        Assert.Equal(["typed", "plain"], heard);
    }

    [Fact]
    public void ARegistryGoesWithItsSceneAndUnregisteringMakesNoNewOne()
    {
        using var app = AppRun.Empty();
        app.Catalogue.AddScene("Next", () => []);
        static void Stale() => Assert.Fail("A listener of the last scene was called.");
        var oldOwner = EventManager2.instance;
        EventManager2.RegisterEvent(oldOwner, "Changed", Stale);
        EventManager.RegisterEvent("Changed", Stale);
        SceneLoader.Load("Next");
        app.Step();

        // The old owner's scene is gone, so its listener must stay silent even when that owner is
        // passed explicitly.
        EventManager2.ExecuteEvent(oldOwner, "Changed");
        EventManager2.UnregisterEvent(EventManager2.ExistingInstance, "Other", Stale);
        EventManager.UnregisterEvent("Other", Stale);
        // An empty scene proves that unregistering did not create a registry just to remove
        // something from it.
        Assert.Empty(Find.Objects());
        EventManager.ExecuteEvent("Changed");
    }

    [Fact]
    public void AnAnalyticsEventCarriesItsValueUnderItsLabelOrOneWithoutAValue()
    {
        using var app = AppRun.Empty();

        GoogleAnalyticsMaster.LogEvent("TakePhoto", "TREX");
        GoogleAnalyticsMaster.LogEvent("Session", "SessionLength", 12.34f);

        // An event logged without a value is recorded with 1.
        Assert.Equal([("TakePhoto", "TREX", 1), ("Session", "SessionLength", 12.34f)], app.Machine.AnalyticsEvents);
        Assert.Contains(
            "Sending Analytics - Category: Trovik - Action: Session - Label: SessionLength - Val: 12.34",
            app.Machine.Logged());
    }
}

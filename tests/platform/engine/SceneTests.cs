/*
 * Tests loading and unloading of scenes through SceneLoader. Each test begins with
 * StartWithScenes, which registers "A" and "B" and leaves "A" active. Loads and unloads are then
 * requested and take effect as frames are stepped, so the tests check both the moment of the call
 * and the state afterwards.
 */
using Fossaro.Engine;
using Fossaro.Tools.Harness;

namespace Fossaro.Tests.Platform;

public class SceneTests
{
    [Fact]
    public void ASingleLoadReplacesEverythingButWhatIsKept()
    {
        using var app = StartWithScenes();
        var old = Find.First<Probe>()!;
        var kept = SceneObject.Create("Kept");
        kept.KeepAcrossScenes();
        Ambient.Sky = Color.Black;
        List<bool> oldExistedAtChange = [];
        // Records whether an old probe still exists or a new one can already be found. The single
        // false expected below means that the event came once, between the two scenes.
        SceneLoader.ActiveSceneChanged += _ => oldExistedAtChange.Add(old.Exists() || Find.First<Probe>() != null);

        var load = SceneLoader.Load("A");
        app.WaitFor(() => load.IsDone);

        Assert.Equal([false], oldExistedAtChange);
        Assert.Equal(["created", "enabled", "start"], Find.First<Probe>()!.Calls);
        Assert.True(kept.Exists());
        Assert.NotEqual(Color.Black, Ambient.Sky);
    }

    [Fact]
    public void AnAdditiveLoadLeavesTheActiveSceneAndAnUnloadPicksItsSceneAtTheCall()
    {
        // The extra second makes the age of "A" differ clearly from that of a scene loaded later.
        using var app = StartWithScenes().Wait(1);
        var first = SceneLoader.Load("B", LoadMode.Additive);
        app.Step();
        var second = SceneLoader.Load("B", LoadMode.Additive);
        // Only the first "B" is loaded at this point, so both calls pick it and the second "B",
        // still loading, survives.
        SceneLoader.Unload("B");
        SceneLoader.Unload("B");
        app.Step();

        Assert.Equal([SceneLoader.ActiveScene, second.Scene], SceneLoader.LoadedScenes);
        Assert.Empty(first.Scene!.Roots);
        Assert.Equal("A", SceneObject.Create("New").Scene!.Name);
        Assert.True(second.Scene!.TimeSinceLoad < 0.1f && SceneLoader.ActiveScene.TimeSinceLoad > 1);
    }

    [Fact]
    public void AHeldLoadWaitsAtNineTenthsAndAnUnknownSceneChangesNothing()
    {
        using var app = StartWithScenes();
        var held = SceneLoader.Load("B");
        held.AllowActivation = false;
        var unknown = SceneLoader.Load("Nowhere");
        app.Wait(1);
        // Progress stops at 0.9 while activation is withheld, however long the wait.
        Assert.Equal((0.9f, false, "A"), (held.Progress, held.IsDone, SceneLoader.ActiveScene.Name));
        Assert.True(unknown is { IsDone: true, Scene: null });

        held.AllowActivation = true;
        app.Step();
        Assert.Equal("B", SceneLoader.ActiveScene.Name);
    }

    private static AppRun StartWithScenes()
    {
        var app = AppRun.Empty();
        // The catalogue gets a function, so a load can build new objects instead of reusing
        // earlier ones.
        app.Catalogue.AddScene("A", () => [new SceneObject("In A").With(new Probe())]);
        app.Catalogue.AddScene("B", () => [new SceneObject("In B").With(new Probe())]);
        SceneLoader.Load("A");
        return app.Step();
    }
}

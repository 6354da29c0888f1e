/*
 * Checks which numbered UI actions a screen accepts and which one unloads it. Each test opens an
 * empty app, loads a TestScreen on a fresh object and dispatches indexes to it. One frame is then
 * stepped before the screen's existence is checked.
 */
using CoreLib;
using Fossaro.Engine;
using Fossaro.Tools.Harness;

namespace Fossaro.Tests;

public class SceneViewControllerTests
{
    private const string OutOfBounds = "Cannot register UI action listener. UI action index out of bounds.";

    [Fact]
    public void OnlyActionZeroUnloadsTheScreenAndTheCallersAnswerComesFirst()
    {
        using var app = AppRun.Empty();
        var screen = SceneObject.Create("A").Add<TestScreen>();
        var journal = screen.Journal;
        screen.Load(new SceneConfig { UIActions = [() => journal.Add("ok"), () => journal.Add("close")] });

        screen.DispatchUIAction(1);
        screen.DispatchUIAction(0);
        // The repeated 0 adds neither a second "ok" nor a second unload; the single error expected
        // below belongs to this call.
        screen.DispatchUIAction(0);
        app.Step();

        Assert.Equal(["pre A", "post A", "close", "ok", "unload A"], journal);
        Assert.Equal([OutOfBounds], app.Machine.Logged(LogLevel.Error));
        Assert.Equal(1, app.Machine.GarbageCollections);
        Assert.False(screen.Exists());
    }

    [Fact]
    public void WithoutAConfigurationTheOnlyActionIsTheUnloadWhichANegativeIndexReaches()
    {
        using var app = AppRun.Empty();
        var screen = SceneObject.Create("A").Add<TestScreen>();
        screen.Load(config: null);

        // Index 1 is past the end here, and its rejection must leave the screen loaded for the
        // next dispatch.
        screen.DispatchUIAction(1);
        Assert.Equal([OutOfBounds], app.Machine.Logged(LogLevel.Error));

        screen.DispatchUIAction(-1);
        app.Step();
        Assert.False(screen.Exists());
    }
}

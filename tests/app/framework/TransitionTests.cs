/*
 * Checks loading a scene by way of a transition scene. LoadThrough loads A, asks for B and returns
 * once "LoadingScreen" has appeared, and the tests take over from there. Both screens write to one
 * journal, which gives the order of A's unload and B's load. The effect test stands apart and
 * drives a curtain's animation directly.
 */
using CoreLib;
using Fossaro.Engine;
using Fossaro.Tools.Harness;
using HM;

namespace Fossaro.Tests;

public class TransitionTests
{
    private readonly List<string> journal = [];

    [Theory]
    [InlineData(SceneTransitionType.LoadedScene)]
    [InlineData(SceneTransitionType.LoadedScreenshotScene)]
    [InlineData(SceneTransitionType.OverlayedScene)]
    public void ATransitionHoldsTheTargetForItsMinimumTimeAndThenGoes(SceneTransitionType type)
    {
        var bar = new UiImage();
        using var app = LoadThrough(type, new LoadingScreenProgressBar { progressBar = bar });

        // A quarter of a second fills about half the bar, which puts the default minimum time near
        // 0.5 s. The 0.35 s waited further down brings the total to 0.6 s, just past it.
        app.Wait(0.25f);
        Assert.Equal(0.9f, Managers.Scene.LoadingProgress);
        Assert.Equal(0.5f, bar.FillAmount, tolerance: 0.05f);
        Assert.False(SceneLoader.IsLoaded("B"));

        app.Wait(0.35f);
        Assert.Equal(["unload A", "pre B", "post B"], journal);
        Assert.Equal("B", Assert.Single(Find.All<SceneViewController>()).Owner.Name);
        Assert.Null(Find.First<TransitionViewController>());
        Assert.Equal(0, Managers.Scene.LoadingProgress);
        // The captured image is expected to outlast the transition for the screenshot type, and to
        // be absent for the other two.
        Assert.Equal(
            type == SceneTransitionType.LoadedScreenshotScene,
            ProceduralTransitionViewController.ProceduralLoadingImage != null);
    }

    [Fact]
    public void NoMinimumTimeCountsAsComplete()
    {
        var bar = new UiImage();
        var transition = new LoadingScreenProgressBar { progressBar = bar, minimumLoadTime = 0 };
        using var app = LoadThrough(SceneTransitionType.LoadedScene, transition);

        // No time passes in frames of zero length, so elapsed over minimum time is 0 / 0. That has
        // to count as a full bar, and the load still has to go through.
        app.Step(3, frameSeconds: 0);

        Assert.Equal(1, bar.FillAmount);
        Assert.True(SceneLoader.IsLoaded("B"));
    }

    [Fact]
    public void ATransitionSceneWithoutAControllerAbortsTheLoad()
    {
        using var app = LoadThrough(SceneTransitionType.LoadedScene, new DependencyObject()).Wait(1);

        Assert.False(SceneLoader.IsLoaded("B"));
        Assert.Contains("Could not find transition view controller. Aborting load of B.", app.Machine.Logged());
    }

    [Fact]
    public void AProceduralTransitionShowsTheCapturedScreen()
    {
        var transition = new ProceduralTransitionViewController { loadingMaterial = new Material(Shaders.Unlit) };
        using var app = LoadThrough(SceneTransitionType.LoadedScreenshotScene, transition);

        Assert.Equal(Screen.Size, transition.loadingMaterial.MainTexture!.Size);
        Assert.Equal("LoadingScreen", transition.Owner.Tag);
    }

    [Fact]
    public void AnEffectPlaysItsClipAtItsSpeedAndReportsOnce()
    {
        using var app = AppRun.Empty();
        var effect = new AnimationTransitionEffect { HideSpeed = 2 };
        var player = new AnimationPlayer { Clips = [new AnimationClip(1, [], []) { Name = "Hide" }] };
        new SceneObject("Curtain").With(player, effect).Spawn();
        List<TransitionStage> reported = [];
        effect.AddAnimationCompleteListener(reported.Add);
        app.Step();

        // At speed 2 the clip of length 1 takes 0.5 s, so nothing is reported after 0.45 s and one
        // report is there after 0.65 s.
        effect.HideScreen();
        app.Wait(0.45f);
        Assert.Empty(reported);

        app.Wait(0.2f);
        Assert.Equal([TransitionStage.Hide], reported);
    }

    /// <summary>Goes from A to B, and stops when the transition scene has appeared.</summary>
    private AppRun LoadThrough(SceneTransitionType type, Component transition)
    {
        var app = AppRun.WithHubs();
        TestScreen.AddScenes(app, journal, "A", "B");
        // The caller's component is the only one added to the transition object, so the caller
        // decides whether the scene has a controller; passing a DependencyObject means it has
        // none.
        app.Catalogue.AddScene("LoadingScreen", () => [new SceneObject("Transition").With(transition)]);
        SceneLoader.Load("A");
        Managers.Scene.LoadScene("B", new SceneLoadConfig { TransitionType = type }, sceneConfig: null);
        return app.WaitForScene("LoadingScreen");
    }
}

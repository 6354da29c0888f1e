/*
 * Runs three small AR trial components outside the game's own flow: the session trial inside its
 * scene, the other two on a bare object in an empty app. The results are read from what the
 * components leave behind, which is the text on screen, the log, the list of scene loads and
 * global shader values.
 */
using Fossaro.Engine;
using Fossaro.Tests.Platform;
using Fossaro.Tools.Harness;

namespace Fossaro.Tests;

public sealed class TrialTests
{
    [Theory]
    [InlineData(ARSessionTest.SceneName)]
    [InlineData(InBetweenScene.SceneName)]
    public void The_session_trial_checks_support_and_reloads_both_ways(string firstScene)
    {
        using var app = AppRun.Start(new AppRunOptions { Scene = firstScene }).WaitForScene(ARSessionTest.SceneName);
        var trial = Find.First<ARSessionTest>()!;
        Assert.Equal("Loaded", trial.text.Text);

        app.Wait(1.1f).HoldKey(Key.A).Wait(2).Tap("Check");
        Assert.Equal((false, true), (trial.text.Owner.IsActive, trial.text2.Owner.IsActive));
        Assert.Equal("SUPPORTED", trial.text2.Text);
        Assert.Contains("NOT COMPLETE!", app.Machine.Logged());

        List<string> loads = [];
        // Subscribed only after the first scene is up, so the list holds just the loads that Space
        // and the Reload button cause.
        SceneLoader.ActiveSceneChanged += scene => loads.Add(scene.Name);
        app.HoldKey(Key.Space).Tap("Reload").Wait(2);
        Assert.Equal([ARSessionTest.SceneName, InBetweenScene.SceneName, ARSessionTest.SceneName], loads);
    }

    [Theory]
    [InlineData(Key.A, 1)]
    [InlineData(Key.D, 0)]
    public void A_plane_fade_ends_exactly(Key key, float last)
    {
        using var app = AppRun.Empty();
        SceneObject.Create("Trial").Add<ARPlaneTest>();
        static float Alpha() => ShaderProperties.Global.GetFloat(ARSharedController.PlaneAlpha);

        app.HoldKey(key).Wait(0.35f);
        Assert.InRange(Alpha(), 0.4f, 0.6f);
        // The fade must land on 1 or 0 exactly, hence ==. Half a fade is checked after 0.35 s, and
        // the rest gets 0.45 s more.
        app.WaitFor(() => Alpha() == last, seconds: 0.45f);
    }

    [Fact]
    public void Without_a_controller_the_hit_probe_points_nowhere()
    {
        using var app = AppRun.Empty();
        SceneObject.Create("Trial").Add(new ARCoreTest { pointDisplay = new(), cameraDisplay = new() });

        app.Step();

        Near.Equal(new Vector3(9999), ShaderProperties.Global.GetVector("_Point").AsVector3());
    }
}

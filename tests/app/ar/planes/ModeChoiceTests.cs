/*
 * Checks how the app picks an AR mode for a device and what happens when that mode cannot run.
 * Most tests start in a scene that leads on by itself and then read the static mode fields. The
 * last enters ARCore directly, skipping the choice, to reach the session's own failures.
 */
using Fossaro.Engine;
using Fossaro.Tools.Harness;
using static Fossaro.DinoARScene;

namespace Fossaro.Tests;

public sealed class ModeChoiceTests
{
    [Theory]
    [InlineData(Device.Android, ARSceneType.ARCORE, false)]
    [InlineData(Device.AndroidNeedsInstall, ARSceneType.ARCORE, true)]
    [InlineData(Device.Ios, ARSceneType.ARKIT, false)]
    [InlineData(Device.AndroidNoPlanes, ARSceneType.VUFORIA, false)]
    public void EachDeviceGetsTheBestModeItSupports(Device device, ARSceneType mode, bool installs)
    {
        using var app = FloorPlay.Choosing(device).WaitForScene("DinoARScene");

        Assert.Equal(mode, arSceneType);
        Assert.Equal(mode != ARSceneType.VUFORIA, qualifiedForAR);
        // Plane modes run at quality level 2 and marker mode at 3.
        Assert.Equal(qualifiedForAR ? 2 : 3, Quality.Level);
        Assert.Equal(installs, app.Machine.Logged().Contains("Start Install message"));
    }

    [Fact]
    public void AFailedInstallFallsBackToMarkers()
    {
        // Starts in the install scene on a device without planes, so the install cannot lead to
        // ARCore.
        using var app = AppRun.Start(new AppRunOptions { Device = Device.AndroidNoPlanes, Scene = "ARCore_Install" });

        app.WaitForScene("DinoARScene");

        Assert.Equal((ARSceneType.VUFORIA, false), (arSceneType, qualifiedForAR));
    }

    [Fact]
    public void TheChoiceIsMadeOnce()
    {
        using var app = FloorPlay.Choosing().ToARScene();

        // A mode is already chosen, so the choice scene must stay up and start no new session.
        // Three seconds give it time to move on if it would.
        Managers.Scene.LoadScene(Scenes.Names.ChooseScene);
        app.Wait(3);

        Assert.True(SceneLoader.IsLoaded("ChooseScene"));
        Assert.Equal(PlaneSessionStatus.Stopped, Host.Current.Planes.Status);
    }

    [Theory]
    [InlineData(Device.Android, 1, "Camera permission is needed to run this application.")]
    [InlineData(Device.AndroidNeedsInstall, 0, "ARCore encountered a problem connecting.  Please start the app again.")]
    public void ASessionThatCannotRunSaysSoAndQuits(Device device, int cameraRefusals, string message)
    {
        using var app = AppRun.WithHubs(new AppRunOptions { Device = device, CameraRefusals = cameraRefusals });
        ARModes.Enter(ARSceneType.ARCORE);

        app.WaitFor(() => Toast.Message != null);

        Assert.Equal(message, Toast.Message);
        // The message stays readable for a while: the app quits between 0.4 and 0.6 s after it
        // appears.
        Assert.False(app.Wait(0.4f).Run.IsQuitRequested);
        Assert.True(app.Wait(0.2f).Run.IsQuitRequested);
    }
}

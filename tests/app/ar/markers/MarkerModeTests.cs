/*
 * Covers what surrounds the dinosaur in marker mode: the switch to the DVD case, hints for a
 * failing tracker, light taken from the camera picture, and shadow quality. The device, the
 * tracker's error and picture, and the frame time are set from outside, and the tests then look at
 * the interface and global render settings.
 */
using Fossaro.Engine;
using Fossaro.Tools.Harness;
using static Fossaro.Creatures;
using static Fossaro.Tests.MarkerPlay;

namespace Fossaro.Tests;

public sealed class MarkerModeTests
{
    private static string SwitchLabel => Assert.Single(Find.Named("ModeSwitch")!.GetAllInChildren<UiText>()).Text;

    [Theory]
    [InlineData(Device.Android, "Back to the floor")]
    [InlineData(Device.Ios, "Back to the floor")]
    [InlineData(Device.AndroidNoPlanes, "Back to the marker")]
    public void TheModeSwitchLeadsToTheDvdCaseAndBack(Device device, string wayBack)
    {
        using var app = FloorPlay.Choosing(device).ToARScene();
        // The scene type is static and changes with the switch, so the first one is kept to
        // compare with after the way back.
        var firstMode = DinoARScene.arSceneType;
        Assert.Equal("Scan your DVD", SwitchLabel);
        Assert.Equal(DinoARScene.IsMarkerMode, IsShown("DvdHelp"));

        app.SwitchMode();
        Assert.Equal((wayBack, true, false), (SwitchLabel, IsShown("FindDvdCase"), IsShown("DinoSelection")));
        app.Show(Dvd);
        Assert.Single(Visible);
        Assert.False(IsShown("FindDvdCase"));

        app.Hide(Dvd).SwitchMode().Choose(DinoNames.TOY_TREX);
        Assert.Equal(firstMode, DinoARScene.arSceneType);
        Assert.StartsWith("NewToyTrex", Assert.Single(Visible));
    }

    [Theory]
    [InlineData(MarkerError.NoCameraAccess, "NoCamera")]
    [InlineData(MarkerError.ExternalDeviceNotDetected, "NoCamera")]
    [InlineData(MarkerError.InitializationFailed, "NoTracking")]
    public void AFailingTrackerIsExplainedAndTheDinosaurFloats(MarkerError error, string hint)
    {
        using var app = OnMarker();

        app.Machine.Markers.Error = error;
        // The wait outlasts the five seconds after which a lost marker is given up, so the
        // dinosaur has moved from the marker to the camera by then.
        app.Wait(GivingUpSeconds);

        Assert.True(IsShown(hint));
        Assert.Equal("ARCamera", app.Holder());
        app.Tap("TakePhoto").WaitForScene("PopUp");
        Assert.DoesNotContain("Audio/sfx-camera-shutter", app.Machine.Sounds);
    }

    [Fact]
    public void ThePicturesMeanColourLightsTheDinosaurFromBelowUnlessTheWeatherHasItsOwnLight()
    {
        using var app = OnMarker();

        app.Machine.Markers.Picture = Texture.Painted(640, 360, at => at.X < 0.5f ? new Color(1, 0, 0) : Color.White);
        app.Step();
        // Half red and half white average to (1, 0.5, 0.5), and the light is twice that.
        Assert.Equal(new Color(2, 1, 1), Ambient.Ground);
        // Weighted by 0.299, 0.587 and 0.114, the mean has a brightness of 0.6495, which doubled
        // is 1.299.
        Assert.Equal(1 + 0.299, Find.First<Hollowmere.VuforiaLightEstimater>()!.intensity, tolerance: 0.001);

        Find.First<WeatherAndLighting>()!.ChangeToWeatherNum((int)WeatherAndLighting.WeatherType.AURORA);
        app.Wait(1);
        // The picture would give a green of 1, so 0.4 can only come from the weather.
        Assert.Equal(0.4, Ambient.Ground.G, tolerance: 0.001);
    }

    [Fact]
    public void SlowStretchesAddUpToCoarserShadows()
    {
        using var app = AppRun.Empty();
        SceneObject.Create("Settings").Add<DinoARVuforiaSettings>();

        // Ten frames of 0.2 s make two slow seconds, not enough to lower the resolution. The five
        // normal seconds that follow must not wipe them out, because the next two slow seconds
        // then tip it to Low.
        app.Wait(1).Step(10, frameSeconds: 0.2f).Wait(5);
        Assert.Equal((6, ShadowResolution.High), (Quality.ShadowDistance, Quality.ShadowResolution));

        app.Step(10, frameSeconds: 0.2f);
        Assert.Equal(ShadowResolution.Low, Quality.ShadowResolution);
    }
}

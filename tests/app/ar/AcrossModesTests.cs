/*
 * Checks that weather, terrain, photos and dinosaurs keep in step when the dinosaur, its marker or
 * the viewing mode changes. Start opens the app in one of the places, OnRainyBeach adds terrain
 * and then rain, and Change waits until new weather has settled. Results are read from the scene's
 * objects, from skin materials through Wetness, and from the shaders of the last drawn frame
 * through Drawn.
 */
using Fossaro.Engine;
using Fossaro.Tools.Harness;
using static Fossaro.Creatures;
using static Fossaro.DinoTerrain;
using static Fossaro.Tests.MarkerPlay;
using static Fossaro.WeatherAndLighting;

namespace Fossaro.Tests;

/// <summary>Dinosaurs, weather, terrain and photos together, in every viewing mode and from one to another.</summary>
public sealed class AcrossModesTests
{
    public enum Place
    {
        AndroidFloor,
        IosFloor,
        Marker,
        Floating,
    }

    /// <summary>
    /// A new place joins the tests that use this member by itself, but not those that list their
    /// places inline.
    /// </summary>
    public static TheoryData<Place> Places => [.. Enum.GetValues<Place>()];

    /// <summary>
    /// Looked up at each use, since a mode switch can replace the object.
    /// </summary>
    private static WeatherAndLighting Weather => Find.First<WeatherAndLighting>()!;

    [Theory]
    [MemberData(nameof(Places))]
    public void ADinosaurSwappedInOnARainyBeachGetsBothAndDriesAgain(Place place)
    {
        using var app = OnRainyBeach(place).Choose(DinoNames.TOY_STEGO_BABY);

        Assert.Same(app.Dinosaur!.Transform, Assert.Single(TerrainPlay.Dioramas).Transform.Parent);
        Assert.Equal(0.5, Wetness(app.Dinosaur), tolerance: 1e-5);

        Change(app, WeatherType.NORMAL);
        Assert.Equal(0, Wetness(app.Dinosaur), tolerance: 1e-5);
    }

    [Fact]
    public void RainAndTerrainFollowTheDinosaurOffItsMarkerAndBack()
    {
        // The marker stays hidden long enough for the dinosaur to leave it, so showing it again
        // tests the way back as well.
        using var app = OnRainyBeach(Place.Marker).Hide(Main).Wait(GivingUpSeconds).Show(Main);

        Assert.Equal(Main, app.Holder());
        Assert.Same(app.Dinosaur!.Transform, Assert.Single(TerrainPlay.Dioramas).Transform.Parent);
        Assert.Equal(0.8, Wetness(app.Dinosaur), tolerance: 1e-5);
    }

    [Theory]
    [InlineData(Place.AndroidFloor)]
    [InlineData(Place.IosFloor)]
    [InlineData(Place.Floating)]
    public void AModeSwitchLeavesNoWeatherTerrainOrSoundBehind(Place place)
    {
        using var app = Start(place);
        // Taken before any weather, as the light that each switch must restore.
        var daylight = (Ambient.Sky, Ambient.Equator);

        // Each round ends with a mode switch, so the second weather is tried in the mode that the
        // first round led to.
        foreach (var weather in (WeatherType[])[WeatherType.RAIN, WeatherType.LIGHTSPEED])
        {
            Change(app.On(TerrainType.BEACH), weather);
            app.SwitchMode();

            Assert.Equal(daylight, (Ambient.Sky, Ambient.Equator));
            // Inactive objects are searched too: an effect that is merely hidden still counts as
            // left behind.
            Assert.DoesNotContain(Find.Objects(includeInactive: true), left => left.Name.EndsWith("Effect (Clone)"));
            Assert.DoesNotContain(Find.All<AudioSource>(), IsWeatherSound);
            Assert.Empty(TerrainPlay.Dioramas);
            Assert.Equal(DinoARScene.IsPlaneMode ? 2 : 3, Quality.Level);
            Assert.Single(Find.AllTagged(Camera.MainTag));
        }
        Assert.Equal(0, Wetness(app.Choose(DinoNames.TOY_SPINO_BABY).Dinosaur!));
    }

    [Theory]
    [MemberData(nameof(Places))]
    public void APhotoShowsTheDinosaurItsTerrainAndTheRainAndLeavesTheViewAsItWas(Place place)
    {
        using var app = OnRainyBeach(place);
        // Both are noted before the photo, to compare with the frame drawn for it and with the
        // buttons shown afterwards.
        var (before, buttons) = (Drawn(app), Find.All<UiButton>());

        app.ARScene.photoTaker!.TakeShot();
        var photographed = Drawn(app.Step());

        // The photo may lack only the shaders whose names start with Plane; the dinosaur, terrain
        // and rain must all be there.
        Assert.Equal(before.Where(shader => !shader.StartsWith("Plane")), photographed);
        app.Wait(3);
        // A button that was there before and has not returned would remain in this difference.
        // Additional buttons would not.
        Assert.Empty(buttons.Except(Find.All<UiButton>()));
    }

    [Fact]
    public void NothingOfADinosaurThatMakesWayForTheDvdCaseIsDrawn()
    {
        using var app = View().Choose(DinoNames.TOY_STEGO_BABY).Hide(Main).Wait(GivingUpSeconds);
        var stegosaurus = app.Dinosaur!;
        var grip = app.Hips();

        // The DVD case appears while the dinosaur is still pressed, so the release comes after
        // another dinosaur has taken over.
        app.Press(grip).Show(Dvd).Release(grip).On(TerrainType.PARK).Tap("Action 1").Wait(1);
        Assert.Equal(["NewTyrannosaurusRex"], Visible);

        app.Hide(Dvd);
        Assert.True(TerrainPlay.Dioramas[0].GetInChildren<Renderer>()!.Enabled);
        // The press ended while the stegosaurus was out of view, and must leave no outline on its
        // return.
        Assert.DoesNotContain(Shaders.Outline, Drawn(app));
        Assert.Equal([stegosaurus.Name], Visible);
    }

    [Fact]
    public void StarsLandAroundTheDinosaurOfTheDvdCaseToo()
    {
        using var app = FloorPlay.WithDinosaur().SwitchMode().Show(Dvd);

        Change(app, WeatherType.STARFALL).Wait(3);

        var landing = Find.Named("Landing (Clone)")!.Transform.Position;
        // Measured in the spawn point's own space, so the limits below hold however the case is
        // placed, turned or scaled.
        var besideIt = DvdSpawner.TargetSpawn!.Transform.InverseTransformPoint(landing);
        Assert.Equal(0, besideIt.Y, tolerance: 0.5);
        Assert.InRange(besideIt.Length(), 0, 100);
    }

    [Fact]
    public void AViewThatIsLeftForPlaneModeHearsNoMoreMarkerEvents()
    {
        using var app = FloorPlay.WithDinosaur().SwitchMode();
        var controls = app.ARScene.dinoCameraControls!;
        app.SwitchMode();
        // Switches on the controls of the view that was left. If they still listened, the lost
        // target would switch them off again.
        controls.EnableControls(true);

        Hollowmere.EventManager2.ExecuteEvent(Hollowmere.EventManager2.instance, VuforiaEvents.TARGET_LOST);

        Assert.True(controls.isUpdatingControls);
    }

    /// <summary>
    /// Floating is the default arm, so a new place would start there until it gets an arm of its
    /// own.
    /// </summary>
    private static AppRun Start(Place place) => place switch
    {
        Place.AndroidFloor => FloorPlay.WithDinosaur(),
        Place.IosFloor => FloorPlay.WithDinosaur(Device.Ios),
        Place.Marker => OnMarker(),
        _ => Floating(),
    };

    private static AppRun OnRainyBeach(Place place) => Change(Start(place).On(TerrainType.BEACH), WeatherType.RAIN);

    private static AppRun Change(AppRun app, WeatherType weather)
    {
        Weather.ChangeToWeatherNum((int)weather);
        return app.Wait(TerrainPlay.ChangeSeconds);
    }

    private static bool IsWeatherSound(AudioSource source) => source.IsPlaying && source.Clip!.Name.Contains("weather");

    /// <summary>
    /// Subtracts the skin's dry gloss, which makes differently shiny dinosaurs comparable: a gloss
    /// of 0.7 over a dry 0.2 is a wetness of 0.5, and a dry skin gives 0.
    /// </summary>
    private static float Wetness(SceneObject dinosaur)
    {
        var skin = dinosaur.GetInChildren<SkinnedMeshRenderer>()!.Material;
        return skin.GetFloat("_Glossiness") - skin.GetFloat("_DryGlossiness");
    }

    /// <summary>The shaders of the last frame's scene.</summary>
    private static string[] Drawn(AppRun app) =>
    [
        .. app.Machine.Graphics.LastFrame.Views
            .SelectMany(view => view.Items, (_, item) => item.Material.Shader)
            .Distinct()
            .Order(),
    ];
}

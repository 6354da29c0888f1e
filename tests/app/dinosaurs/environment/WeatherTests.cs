/*
 * Checks what the weathers do to the play scene: effects, sounds, daylight, wet skins, ground
 * light and the button that steps through them. Each test starts its own app run, changes the
 * weather by tapping the button or through Choose, lets simulated time pass and then compares the
 * scene with expected names or with values read earlier in the same run. The static helpers look
 * their objects up in the current scene on each use and keep nothing, so they only work while a
 * run is alive and the object they name exists.
 */
using Fossaro.Engine;
using Fossaro.Tools.Harness;
using static Fossaro.Creatures;
using static Fossaro.WeatherAndLighting;

namespace Fossaro.Tests;

public sealed class WeatherTests
{
    /// <summary>
    /// Simulated time that Choose waits by default. It outlasts the transitions timed below, 0.5
    /// for rain and 2 for snow, so a shorter wait is how a test catches a change halfway.
    /// </summary>
    private const float Settled = 4;

    private static WeatherAndLighting Weather => Find.First<WeatherAndLighting>()!;

    /// <summary>
    /// Taken as one tuple so that a single equality check covers the sun and both ambient colours;
    /// a test keeps an early reading and compares it with a later one.
    /// </summary>
    private static (Color Sun, Color Sky, Color Equator) Light =>
        (Find.Named("Sun")!.Get<Light>()!.Color, Ambient.Sky, Ambient.Equator);

    /// <summary>The effects, overlays and transitions that are in the scene.</summary>
    private static string[] Shown =>
    [
        .. Find.Objects(includeInactive: true)
            .Where(candidate => candidate.Name.EndsWith(" (Clone)"))
            .Select(clone => clone.Name.Split(' ')[0])
            .Where(name => name.EndsWith("Effect") || name.EndsWith("Transition") || name.StartsWith("Camera"))
            .Order(),
    ];

    /// <summary>
    /// Rows stand in the order in which the button reaches the weathers, and the names within a row
    /// are sorted because Shown sorts them. Sunshine comes last with no objects, so the round ends
    /// where it began and can be compared with the start.
    /// </summary>
    [Theory]
    [InlineData(Device.Android)]
    [InlineData(Device.AndroidNoPlanes)]
    public void TheButtonStepsThroughEveryWeatherAndLeavesNothingBehind(Device device)
    {
        (string Sound, string[] Objects)[] round =
        [
            ("weather_rain", ["CameraShadow", "RainEffect"]),
            ("sfx-freeze-out", ["CameraBGWhite", "SnowEffect"]),
            ("weather_autumnleaves", ["LeafEffect"]),
            ("weather_cherryblossoms_koto", ["SakuraEffect"]),
            ("weather_borealis", ["AuroraEffect", "CameraShadow"]),
            ("weather_starfall", ["CameraShadow", "StarRainEffect"]),
            ("weather_glow_intro", ["CameraShadow", "MysticMistEffect"]),
            ("weather-lightspeed-warp", ["LightSpeedEffect"]),
            ("weather_sunshine", []),
        ];
        // The weather controls are opened before the baseline is read, so objects made by opening
        // them count as part of the start and not as leftovers of the round.
        using var app = FloorPlay.WithDinosaur(device).Tap("Weather").Wait(1);
        var (daylight, objects) = (Light, Find.Objects(includeInactive: true).Count);

        foreach (var (sound, shown) in round)
        {
            // Voices of earlier steps are dropped before the tap, so that they can't stand in for
            // the sound expected of this weather.
            app.Machine.Voices.Clear();
            app.Tap("NextWeather").Wait(Settled);
            Assert.Contains($"Audio/{sound}", app.Machine.Sounds);
            Assert.Equal(shown, Shown);
            // FindIndex gives the first icon with full alpha, or -1 if there is none, so the
            // highlighted icon must sit at the index of the current weather.
            Assert.Equal(Weather.currentWeatherNum, Weather.weatherImageList.FindIndex(icon => icon.Color.A == 1));
        }

        // Inactive objects are in both counts, so an effect that was merely hidden instead of
        // removed would fail here too.
        Assert.False(Weather.weatherOn);
        Assert.Equal(daylight, Light);
        Assert.Equal(objects, Find.Objects(includeInactive: true).Count);
        Assert.Empty(ResourceStore.MissingPaths);
    }

    /// <summary>
    /// The second argument is the time at which the buttons come back. Rain is looked at after 0.4
    /// and again after 0.6, snow after 1.9 and 2.1, so the end of blocking is pinned to within 0.1
    /// on either side.
    /// </summary>
    [Theory]
    [InlineData(WeatherType.RAIN, 0.5f)]
    [InlineData(WeatherType.SNOW, 2)]
    public void TheButtonsWaitForATransition(WeatherType type, float seconds)
    {
        using var app = FloorPlay.Choosing().ToARScene();
        Choose(app, type, seconds - 0.1f);
        // Asked for during the transition, this must change nothing: the blocker stays up, and the
        // weather chosen before is still current at the end.
        Weather.ToggleWeather();
        Assert.True(Weather.uiBlocker.Owner.IsActive);

        app.Wait(0.2f);
        Assert.False(Weather.uiBlocker.Owner.IsActive);
        Assert.False(Find.First<ScreenFrost>()!.Enabled);
        Assert.Equal((int)type, Weather.currentWeatherNum);
    }

    /// <summary>
    /// A pause of 0.2 interrupts even the rain transition, which takes 0.5, while 0.6 lets rain
    /// finish but still cuts into snow, which takes 2.
    /// </summary>
    [Theory]
    [InlineData(0.2f)]
    [InlineData(0.6f)]
    public void ChangesDuringTransitionsEndInTheLastChoiceAndKeepTheDaylight(float pause)
    {
        using var app = FloorPlay.WithDinosaur();
        var (daylight, dry) = (Light, Gloss(app));
        WeatherType[] choices =
            [WeatherType.RAIN, WeatherType.SNOW, WeatherType.AURORA, WeatherType.NORMAL, WeatherType.LEAF];
        foreach (var type in choices)
            Choose(app, type, pause);

        app.Wait(Settled);
        Assert.Equal(["LeafEffect"], Shown);
        Assert.Equal(Color.White, Ambient.Sky);

        // Going back to normal must bring back the values read before the first change. If a
        // weather had taken a half-blended colour or a wet skin for the normal state, the
        // difference would show here.
        Choose(app, WeatherType.NORMAL);
        Assert.Equal((daylight, dry), (Light, Gloss(app)));
        Assert.False(Weather.uiBlocker.Owner.IsActive);
    }

    /// <summary>
    /// Gains are added to the dry glossiness and depend on the dinosaur. The two shader values can
    /// differ: for TREX, _Glossiness rises by 0.5 and _GlossMapScale by 0.4 from the same dry
    /// value.
    /// </summary>
    [Theory]
    [InlineData(DinoNames.TOY_TREX, 0.8f, 0.8f)]
    [InlineData(DinoNames.TOY_TREX_BABY_EGG, 0.1f, 0.1f)]
    [InlineData(DinoNames.TREX, 0.5f, 0.4f)]
    public void ADinosaurThatArrivesInTheRainIsWetUntilItStops(DinoNames name, float glossGain, float mapGain)
    {
        using var app = FloorPlay.Choosing().ToARScene();
        Choose(app, WeatherType.RAIN);
        app.Choose(name);
        // Rain is already falling when the weather is told of the dinosaur, so the wetness has to
        // come from this arrival and not from a change of weather.
        Weather.OnDinosaurChange(app.Dinosaur);
        float dry = Skin(app).GetFloat("_DryGlossiness");
        Assert.Equal(dry + glossGain, Gloss(app), tolerance: 1e-5);
        Assert.Equal(dry + mapGain, Skin(app).GetFloat("_GlossMapScale"), tolerance: 1e-5);

        // Another weather is chosen instead of normal, which shows that leaving the rain is enough
        // to dry the skin.
        Choose(app, WeatherType.SAKURA);
        Assert.Equal(dry, Gloss(app), tolerance: 1e-5);
    }

    /// <summary>
    /// The wetness is measured from the stored dry value after each terrain change. A gain added on
    /// top of an earlier one would give 1.2 instead of 0.6 and fail.
    /// </summary>
    [Fact]
    public void TerrainsLaidInTheRainAreWetOnceAndDryAgain()
    {
        using var app = FloorPlay.WithDinosaur();
        Choose(app, WeatherType.RAIN);
        foreach (int terrain in (int[])[1, 7])
        {
            Find.First<DinoTerrain>()!.ChangeToTerrainNumber(terrain);
            app.Wait(1.2f);
            Weather.ReApplyWeather();
            AssertMeshesAreWetBy(app, 0.6f);
        }

        Choose(app, WeatherType.NORMAL);
        AssertMeshesAreWetBy(app, 0);
    }

    /// <summary>
    /// The dinosaur is swapped while the stars are already falling, so the effect has to let go of
    /// the first one and aim at the new transform.
    /// </summary>
    [Theory]
    [InlineData(Device.Android)]
    [InlineData(Device.AndroidNoPlanes)]
    public void StarsLandAtTheFeetOfWhicheverDinosaurIsOnShow(Device device)
    {
        using var app = FloorPlay.WithDinosaur(device);
        Choose(app, WeatherType.STARFALL);
        var dinosaur = app.Choose(DinoNames.TOY_STEGO_BABY).Wait(Settled).Dinosaur!.Transform;

        Assert.Same(dinosaur, Find.Named("StarRainEffect (Clone)")!.Get<StayInFrontOfObject>()!.targetTransform);
        // Measured in the dinosaur's own space, where the origin is its feet, so the limits hold
        // wherever it stands and are in its local units.
        var landing = dinosaur.InverseTransformPoint(Find.Named("Landing (Clone)")!.Transform.Position);
        Assert.Equal(0, landing.Y, tolerance: 0.5);
        Assert.InRange(landing.Length(), 0, 100);
    }

    /// <summary>
    /// The ground colour settles at twice the picture's colour: 0.2 and 0.4 become 0.4 and 0.8,
    /// with alpha 1. The distance check allows for a value that only approaches its target.
    /// </summary>
    [Fact]
    public void TheGroundLightFollowsThePictureUnlessAWeatherTintsIt()
    {
        using var app = FloorPlay.Choosing().ToARScene();
        app.Machine.Graphics.ScreenColor = new Color(0.2f, 0.4f, 0);
        app.Wait(Settled);
        Assert.InRange(Vector4.Distance(new Vector4(0.4f, 0.8f, 0, 1), Ambient.Ground.ToVector()), 0, 0.01);

        Choose(app, WeatherType.RAIN);
        Assert.Equal(new Color(0.15f, 0.15f, 0.3f), Ambient.Ground);

        // On a screen of one pixel the ground keeps the tint that rain left, even though snow has
        // been chosen. Once the size is back to normal, snow lets the picture through again and
        // green returns to 0.8.
        app.Resize(1, 1);
        Choose(app, WeatherType.SNOW);
        Assert.Equal(new Color(0.15f, 0.15f, 0.3f), Ambient.Ground);

        app.Resize(1280, 720).Wait(Settled);
        Assert.Equal(0.8f, Ambient.Ground.G, tolerance: 0.01);
    }

    /// <summary>
    /// Sets the weather by number without the button, so a test can jump to any weather. A wait
    /// shorter than the transition leaves it running for the next call.
    /// </summary>
    private static void Choose(AppRun app, WeatherType type, float thenWait = Settled)
    {
        Weather.ChangeToWeatherNum((int)type);
        app.Wait(thenWait);
    }

    private static Material Skin(AppRun app) => app.Dinosaur!.GetInChildren<SkinnedMeshRenderer>()!.Material;

    private static float Gloss(AppRun app) => Skin(app).GetFloat("_Glossiness");

    /// <summary>
    /// Looks at the unskinned meshes below the dinosaur, and only at materials that store a dry
    /// value, since the gain is measured from it.
    /// </summary>
    private static void AssertMeshesAreWetBy(AppRun app, float gain)
    {
        var materials = app.Dinosaur!.GetAllInChildren<MeshRenderer>()
            .Select(mesh => mesh.SharedMaterial!)
            .Where(material => material.Has("_DryGlossiness"))
            .ToList();
        // Assert.All passes on an empty list, so without this a dinosaur with no such material
        // would count as wet.
        Assert.NotEmpty(materials);
        Assert.All(materials, material =>
            Assert.Equal(material.GetFloat("_DryGlossiness") + gain, material.GetFloat("_Glossiness"), 1e-5));
    }
}

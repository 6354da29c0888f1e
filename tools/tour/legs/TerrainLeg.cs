/*
 * Shows the dioramas in two runs, first on the floor and then on a marker, each on a device that
 * Start is given. Pick changes the terrain through the weather menu, as a user would, and leaves
 * the menu closed again. OnTheFloor goes through Visits and then carries on with the last dinosaur
 * and terrain.
 */
using Fossaro.Engine;
using Fossaro.Room;
using Fossaro.Tools.Harness;
using static Fossaro.Creatures;
using static Fossaro.DinoTerrain;

namespace Fossaro.Tools.Touring;

/// <summary>Each diorama with a dinosaur on it, then a splash, the view from behind, rain and a marker.</summary>
public sealed class TerrainLeg : ITourLeg
{
    private const float SlideSeconds = 0.6f;
    private const float ChangeSeconds = 1.1f;

    /// <summary>
    /// BEACH has to stay last, because the splash is pictured on the terrain that the loop leaves
    /// behind.
    /// </summary>
    private static readonly (TerrainType Terrain, DinoNames Dinosaur)[] Visits =
    [
        (TerrainType.JUNGLE, DinoNames.TOY_TREX),
        (TerrainType.BADLANDS, DinoNames.TOY_TRICERATOPS_BABY),
        (TerrainType.PARK, DinoNames.TOY_TREX_BABY),
        (TerrainType.SIDEWALK, DinoNames.TREX),
        (TerrainType.SNOW, DinoNames.TOY_QUETZAL_BABY),
        (TerrainType.PLAYGROUND, DinoNames.TOY_STEGO_BABY),
        (TerrainType.BEACH, DinoNames.TOY_TREX),
    ];

    public string Name => "terrains";

    /// <summary>
    /// Both runs name their own device, which overrides the one in the tour's options.
    /// </summary>
    public bool IsSameOnEveryDevice => true;

    public void Walk(Tour tour)
    {
        OnTheFloor(tour);
        OnAMarker(tour);
    }

    private static AppRun Start(Tour tour, Device device) =>
        tour.Start(tour.Options with { Device = device, Scene = nameof(Scenes.Names.ChooseScene) }).ToARScene();

    private static void OnAMarker(Tour tour)
    {
        using var app = Start(tour, Device.AndroidNoPlanes).Choose(DinoNames.TOY_TRICERATOPS_BABY);
        Pick(app, TerrainType.PARK);
        app.LookAt(RoomSpace.ToWorld(FloorPlan.MainMarker.Centre));
        tour.Save(app.Tap("Action 2").Wait(1.2f), "terrain-on-a-marker");

        // Turning 80 degrees away from the marker and waiting 6 seconds gives the diorama time to
        // leave it and float.
        Pick(app, TerrainType.BEACH);
        tour.Save(app.Look(right: -80, down: -20).Wait(6), "terrain-floating");
    }

    private static void OnTheFloor(Tour tour)
    {
        using var app = Start(tour, Device.Android);
        tour.Save(app.Tap("Weather").Wait(SlideSeconds), "terrain-menu-without-dinosaur");
        app.Tap("Close").Wait(SlideSeconds);
        foreach (var (terrain, dinosaur) in Visits)
        {
            Pick(app.Choose(dinosaur), terrain);
            tour.Save(app, $"terrain-{terrain.ToString().ToLowerInvariant()}");
        }

        // Counted before the tap, so that earlier splashes do not end the wait: with two already
        // heard, it goes on until there are three.
        int sounds = Splashes(app);
        tour.Save(app.Tap("Action 2").WaitFor(() => Splashes(app) > sounds).Wait(0.3f), "terrain-beach-splash");

        Pick(app.Wait(3), TerrainType.JUNGLE);
        app.Dinosaur!.Transform.Rotate(Vectors.Up, 150);
        tour.Save(app.Wait(1), "terrain-from-behind");

        // Undoes the turn of 150 degrees, so that the rain is pictured with the dinosaur facing as
        // before.
        app.Dinosaur.Transform.Rotate(Vectors.Up, -150);
        tour.Save(app.Tap("Weather").Tap("Weather RAIN").Wait(3).Tap("Close").Wait(SlideSeconds), "terrain-in-rain");
    }

    /// <summary>
    /// Expects the menu to be closed, and takes at least 1.7 seconds: 1.1 for the terrain to change
    /// and 0.6 for the menu to slide away. The button's name is built from the enum value, as in
    /// "Terrain PARK".
    /// </summary>
    private static void Pick(AppRun app, TerrainType terrain) =>
        app.Tap("Weather").Tap($"Terrain {terrain}").Wait(ChangeSeconds).Tap("Close").Wait(SlideSeconds);

    private static int Splashes(AppRun app) =>
        app.Machine.Sounds.Count(sound => sound.EndsWith("Splash", StringComparison.Ordinal));
}

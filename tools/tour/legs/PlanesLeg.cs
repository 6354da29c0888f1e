/*
 * Plays through plane mode in two runs: a short one for the install scene, then one that goes from
 * the choice of mode to the AR scene. FindTheFloor must come before Play, because it waits for the
 * tracked plane on which Play puts its dinosaurs.
 */
using Fossaro.Engine;
using Fossaro.Tools.Harness;

namespace Fossaro.Tools.Touring;

/// <summary>Plane mode from the choice of the mode to a dinosaur that is played with, lost and found.</summary>
public sealed class PlanesLeg : ITourLeg
{
    public string Name => "planes";

    public void Walk(Tour tour)
    {
        using (var installing = StartAt(tour, Scenes.Names.ARCore_Install))
            tour.Save(installing.Wait(0.3f), "planes-install");

        using var app = StartAt(tour, Scenes.Names.ChooseScene);
        tour.Save(app.Wait(0.3f), "planes-choosing");
        FindTheFloor(tour, app);
        Play(tour, app);
    }

    /// <summary>
    /// Replaces a device without planes by Device.Android, since this leg would wait in vain for a
    /// plane there; other devices are kept.
    /// </summary>
    private static AppRun StartAt(Tour tour, Scenes.Names scene)
    {
        var device = tour.Options.Device == Device.AndroidNoPlanes ? Device.Android : tour.Options.Device;
        return tour.Start(tour.Options with { Scene = scene.ToString(), Device = device });
    }

    private static void FindTheFloor(Tour tour, AppRun app)
    {
        const float AtTheCeiling = 70;
        // Tilts the camera up by 70 degrees before the AR scene opens, so that the search is
        // pictured while the floor is out of view. The same angle down later undoes it.
        app.WaitFor(() => Host.Current.Camera?.Frame != null).Look(right: 0, down: -AtTheCeiling, frames: 2);
        tour.Save(app.ToARScene(), "planes-searching");

        app.Look(right: 0, down: AtTheCeiling).WaitFor(() => PlaneSession.IsAnyPlaneTracking);
        tour.Save(app.Wait(0.8f), "planes-settling");
        tour.Save(app.Wait(2.5f), "planes-ready");
    }

    private static void Play(Tour tour, AppRun app)
    {
        tour.Save(app.Choose(Creatures.DinoNames.TOY_TREX), "planes-landed");

        app.Wheel(-4).Wait(0.5f).Wheel(4, Desktop.WheelGesture.Twist).Wait(0.5f);
        tour.Save(app.TapAt(Screen.Size * new Vector2(0.68f, 0.3f)).Wait(0.3f), "planes-hop");
        tour.Save(app.Wait(0.45f), "planes-dust");

        app.Choose(Creatures.DinoNames.TOY_TRICERATOPS_BABY);
        // The hips are projected once and the same point serves for press and release, so the
        // dinosaur is held but not dragged. The turn of 85 degrees to the left then takes it out
        // of view.
        var hips = Camera.Main!.WorldToScreen(app.Dinosaur!.Transform.FindDescendant("Hips")!.Position).XY();
        tour.Save(app.Press(hips), "planes-held");
        tour.Save(app.Release(hips).Look(right: -85).Wait(2), "planes-indicator");
    }
}

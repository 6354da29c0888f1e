/*
 * Follows one marker through a single run, on a device fixed here whatever the tour asked for. The
 * view, the chosen dinosaur and the wheel's changes carry over from step to step, so moving one
 * alters the pictures after it.
 */
using Fossaro.Desktop;
using Fossaro.Engine;
using Fossaro.Room;
using Fossaro.Tools.Harness;

namespace Fossaro.Tools.Touring;

/// <summary>Marker mode, tracked in the room's pixels: found, lost, floating, and the DVD case.</summary>
public sealed class MarkerLeg : ITourLeg
{
    private const int FramesToTurn = 8;

    public string Name => "markers";

    public bool IsSameOnEveryDevice => true;

    public void Walk(Tour tour)
    {
        var marker = RoomSpace.ToWorld(FloorPlan.MainMarker.Centre);
        using var app = tour.Start(tour.Options with { Device = Device.AndroidNoPlanes, Scene = "ChooseScene" });
        tour.Save(app.ToARScene().Choose(Creatures.DinoNames.TOY_TRICERATOPS_BABY), "markers-found");

        app.LookAt(marker + Vectors.Up / 4, FramesToTurn).Wheel(4).Wheel(-3, WheelGesture.Twist);
        tour.Save(app, "markers-pinched-and-twisted");

        // Turning away takes the marker out of view. The two pictures, after 2 seconds and after 4
        // more, show the states that follow.
        tour.Save(app.Look(right: -80, down: -20, FramesToTurn).Wait(2), "markers-lost");
        tour.Save(app.Wait(4), "markers-floating");
        // The finger stays down for the picture and is lifted in the next step at the same point,
        // which on a 1280x720 screen is (512, 288).
        tour.Save(app.Wheel(4).Press(Screen.Center).MoveTo(Screen.Center * 0.8f), "markers-zoomed-and-dragged");
        tour.Save(app.Release(Screen.Center * 0.8f).LookAt(marker, FramesToTurn).Wait(1), "markers-found-again");

        app.Tap("Weather").Tap("Terrain JUNGLE").Wait(1).Tap("Weather RAIN").Wait(1).Tap("Close");
        tour.Save(app.Wait(3), "markers-rain-in-the-jungle");

        tour.Save(app.Tap("Options").Wait(1), "markers-options");
        tour.Save(app.Tap("ModeSwitch").Wait(1).ToARScene(), "markers-dvd-hint");
        tour.Save(app.WalkTo(RoomSpace.ToWorld(FloorPlan.DvdCase.Centre), within: 0.9f).Wait(1), "markers-dvd");
    }
}

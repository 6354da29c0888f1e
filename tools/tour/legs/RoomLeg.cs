using Fossaro.Engine;
using Fossaro.Room;
using Fossaro.Tools.Harness;

namespace Fossaro.Tools.Touring;

/// <summary>The bare room as its camera sees it: the start view, each wall, and the DVD case from near by.</summary>
public sealed class RoomLeg : ITourLeg
{
    public string Name => "room";

    public bool IsSameOnEveryDevice => true;

    public void Walk(Tour tour)
    {
        using var app = tour.Empty();
        Host.Current.Camera!.Open();
        Save(tour, app.Step(), "room-start");

        app.Look(0, down: -18);
        foreach (string wall in new[] { "table", "door", "sofa", "garden" })
            Save(tour, app.Look(90), $"room-{wall}");
        Save(tour, app.WalkTo(RoomSpace.ToWorld(FloorPlan.DvdCase.Centre), within: 1), "room-dvd-case");
    }

    private static void Save(Tour tour, AppRun app, string name)
    {
        var picture = new Texture(1, 1);
        app.Run.Host.Camera!.CopyPixels(picture);
        tour.Save(picture, name);
    }
}

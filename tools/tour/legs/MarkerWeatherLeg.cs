using Fossaro.Engine;
using Fossaro.Room;
using Fossaro.Tools.Harness;

namespace Fossaro.Tools.Touring;

/// <summary>
/// Every weather round a dinosaur on its marker, where the scale is another and the camera looks down; then
/// round one that floats.
/// </summary>
public sealed class MarkerWeatherLeg : ITourLeg
{
    public string Name => "marker-weather";

    public bool IsSameOnEveryDevice => true;

    public void Walk(Tour tour)
    {
        using var app = tour.Start(tour.Options with { Device = Device.AndroidNoPlanes, Scene = "ChooseScene" });
        app.ToARScene().Choose(Creatures.DinoNames.TOY_TRICERATOPS_BABY);
        app.LookAt(RoomSpace.ToWorld(FloorPlan.MainMarker.Centre) + Vectors.Up / 4);
        WeatherLeg.ShowEach(tour, app, Name);

        app.Look(right: -80, down: -20).Wait(6);
        WeatherLeg.ShowEach(tour, app, "floating-weather");
    }
}

/*
 * Follows the start of the app in one run, from the logo to the second step of the safety warning,
 * with two camera refusals set in the options.
 */
using Fossaro.Engine;

namespace Fossaro.Tools.Touring;

/// <summary>From the logo through the safety warning, with the camera refused on the way.</summary>
public sealed class StartLeg : ITourLeg
{
    public string Name => "start";

    public void Walk(Tour tour)
    {
        using var app = tour.Start(tour.Options with { CameraRefusals = 2 });
        tour.Save(app.Wait(1.3f), "logo-stomping");
        tour.Save(app.Wait(1.1f), "logo-hatched");
        tour.Save(app.WaitForScene("NoCameraPermissions").Wait(1), "no-camera");
        // Taps nothing, but waits until the refusal scene has been unloaded.
        tour.Save(app.WaitFor(() => !SceneLoader.IsLoaded("NoCameraPermissions")).Wait(1), "title");
        tour.Save(app.ToSafetyWarning().Wait(0.6f), "safety-grown-up");
        tour.Save(app.Tap("Next").Wait(0.4f), "safety-step");
    }
}

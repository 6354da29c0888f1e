/*
 * Saves the help screens in two runs, the first disposed before the second starts. One taps its
 * way through the AR view, each picture setting out from the screen that the last one left open;
 * the other opens the help directly.
 */
namespace Fossaro.Tools.Touring;

/// <summary>The help as a screen and as an overlay, and the offer of markers, all over the AR view.</summary>
public sealed class HelpLeg : ITourLeg
{
    private const float OpeningSeconds = 1;

    public string Name => "help";

    public void Walk(Tour tour)
    {
        InTheRoom(tour);
        WithAWebcam(tour);
    }

    private static void WithAWebcam(Tour tour)
    {
        // The tour calls this after plugging in its renderer, log and marker tracker, so those
        // stay and only the gyroscope goes.
        var options = tour.Options with { Scene = "Title", Devices = host => host with { Gyroscope = null } };
        using var app = tour.Start(options);
        SecondaryScreen.Open(Scenes.Names.HelpScreen);
        tour.Save(app.Wait(OpeningSeconds), "help-with-a-webcam");
    }

    private static void InTheRoom(Tour tour)
    {
        using var app = tour.Start(tour.Options with { Scene = "Title" });
        Managers.Scene.LoadScene(Scenes.Names.MarkerModeMenu);
        app.Tap("Play").WaitForScene("DinoARScene").ToARScene();
        tour.Save(app.Tap("MarkerHelp").Wait(OpeningSeconds), "marker-offer");
        tour.Save(app.Tap("Play").Tap("Options").Tap("Help").Wait(OpeningSeconds), "help");
        tour.Save(app.Tap("Close").Tap("MoreOptions").Wait(OpeningSeconds), "options-over-view");
        tour.Save(app.Tap("Help").Wait(OpeningSeconds), "help-overlay");
    }
}

using Fossaro.Engine;

namespace Fossaro.Tools.Touring;

/// <summary>The two scenes that load each other to try repeated AR starts.</summary>
public sealed class SessionTrialLeg : ITourLeg
{
    public string Name => "session-trial";

    public void Walk(Tour tour)
    {
        using var app = tour.Start(tour.Options with { Scene = ARSessionTest.SceneName });
        tour.Save(app.Wait(0.6f), "session-trial-loaded");

        // The first check only starts the device's enquiry.
        tour.Save(app.Wait(1).Tap("Check").Wait(2).Tap("Check").Wait(0.3f), "session-trial-checked");

        // The scene in between lasts one frame, which is the one that saving takes.
        SceneLoader.Load(InBetweenScene.SceneName);
        tour.Save(app, "session-trial-in-between");
        app.WaitForScene(ARSessionTest.SceneName);
    }
}

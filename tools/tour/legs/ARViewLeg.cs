using Fossaro.Tools.Harness;

namespace Fossaro.Tools.Touring;

/// <summary>The AR view as a child first meets it: its buttons, its dinosaur menu and its options.</summary>
public sealed class ARViewLeg : ITourLeg
{
    private const float SlideSeconds = 0.6f;

    public string Name => "ar-view";

    public void Walk(Tour tour)
    {
        using var app = tour.Start(tour.Options with { Scene = "DinoARScene" }).ToARScene();
        tour.Save(app, "ar-view-empty");
        tour.Save(app.Tap("DinoSelection").Tap("Icon TOY_TREX").DismissHints().Wait(2), "ar-view-dinosaur");
        tour.Save(app.Tap("DinoSelection").Wait(SlideSeconds), "ar-view-dinosaur-menu");
        tour.Save(app.Tap("Close").Tap("Options").Wait(SlideSeconds), "ar-view-options");
    }
}

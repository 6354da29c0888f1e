namespace Fossaro.Tools.Touring;

/// <summary>The AR view as a child first meets it: its buttons, its dinosaur menu and its options.</summary>
public sealed class ARViewLeg : ITourLeg
{
    private const float SlideSeconds = 0.6f;

    public string Name => "ar-view";

    public void Walk(Tour tour)
    {
        using var app = tour.Start().PastSafetyWarning().WaitForScene(nameof(Scenes.Names.DinoARScene));
        tour.Save(app, "ar-view-loading");
        tour.Save(app.ToARScene().Wait(2), "ar-view-empty");
        tour.Save(app.Choose(Creatures.DinoNames.TOY_TREX).Tap("Action 1").Wait(1), "ar-view-roar");
        tour.Save(app.Tap("DinoSelection").Wait(SlideSeconds), "ar-view-dinosaur-menu");
        tour.Save(app.Tap("Close").Tap("Options").Wait(SlideSeconds), "ar-view-options");
        tour.Save(app.Tap("ModeSwitch").Wait(SlideSeconds).ToARScene(), "ar-view-switched");
    }
}

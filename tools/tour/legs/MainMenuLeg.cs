/*
 * Walks the main menu and its options in one run, loading the menu directly from the title. The
 * local function Visit taps, waits and saves; the taps on Home or Close in between lead back to
 * where the next button is, so the steps cannot be reordered freely.
 */
using Fossaro.Engine;
using Fossaro.Tools.Harness;

namespace Fossaro.Tools.Touring;

/// <summary>The main menu, its pages, and the options with every screen that they open.</summary>
public sealed class MainMenuLeg : ITourLeg
{
    private const float OpeningSeconds = 1;

    public string Name => "main-menu";

    public void Walk(Tour tour)
    {
        using var app = tour.Start(tour.Options with { Scene = "Title" });
        Managers.Scene.LoadScene(Scenes.Names.MainMenu);
        void Visit(string button, string picture) => tour.Save(app.Tap(button).Wait(OpeningSeconds), picture);

        tour.Save(app.Wait(OpeningSeconds), "main-menu");
        Visit("Right", "main-menu-next");
        Visit("Item TOY_TRICERATOPS_BABY", "instructions");
        app.Tap("Home");
        Visit("MarkerMode", "marker-mode-menu");
        app.Tap("Home");
        Visit("About", "about-the-show");
        app.Tap("Home");
        Visit("Options", "options");
        foreach (string button in new[] { "Language", "Markers", "Merchandise", "WhereToBuy" })
        {
            Visit(button, $"options-{button.ToLowerInvariant()}");
            app.Tap("Close");
        }

        Visit("Credits", "credits");
        // Holds the button down for 2.5 seconds to bring up the end of the credits. The press
        // fails if the button is out of reach.
        app.Press(AppRun.Reach("Down")!.Value).Wait(2.5f).Release(Screen.Center);
        tour.Save(app, "credits-end");
    }
}

/*
 * Puts the carousel in the middle of the valley, the logo and the options button in the top
 * corners and a row of five tiles at the foot. Each tile leads to a scene of its own, while the
 * options button runs its own component's handlers.
 */
namespace Fossaro.Content;

/// <summary>The dinosaurs, one at a time, above the ways to everything else.</summary>
internal sealed class MainMenuScene() : SceneContent(nameof(Scenes.Names.MainMenu))
{
    protected override IEnumerable<SceneObject> Build()
    {
        // Brings its own button sound, so the button gets no click sound from the kit.
        var options = new LoadOptionScreen();
        yield return JungleScreen("MainMenu",
                DinosaurCarousel.Build(),
                Picture("UI/Logo/Logo", 250, 118).At(Anchor.TopLeft, 20, 16),
                IconButton("Options", "Options", Tone.Jungle, size: 84)
                    .At(Anchor.TopRight)
                    .With(options)
                    .OnClick(options.PlayButtonSound, options.LoadScreen),
                Row(16,
                    Way("Introduction", "Help", Tone.Sky, Scenes.Names.Onboarding),
                    Way("Photos", "Gallery", Tone.Coral, Scenes.Names.Gallery),
                    Way("Explore", "Camera", Tone.Sun, Scenes.Names.ReturnSplash),
                    Way("MarkerMode", "Marker", Tone.Lime, Scenes.Names.MarkerModeMenu),
                    Way("About", "Dvd", Tone.Jungle, Scenes.Names.AboutTheShow)).At(Anchor.Bottom, 0, 28))
            .With(new MainMenu());
    }

    /// <summary>
    /// The name also picks the text, so "Photos" needs a text "Home.Photos".
    /// </summary>
    private static SceneObject Way(string name, string icon, Tone tone, Scenes.Names scene) =>
        BadgeTile(name, icon, $"Home.{name}", tone, 160, 136).LeadingTo(scene);
}

/*
 * Builds the two onboarding pages, a welcome and a question about having the toy, together with a
 * home button. The Onboarding component is made first, since building the pages binds buttons to
 * its methods and stores pages, buttons and characters in its fields. Both pages go on through the
 * same Continue method.
 */
namespace Fossaro.Content;

internal sealed class OnboardingScene() : SceneContent(nameof(Scenes.Names.Onboarding))
{
    protected override IEnumerable<SceneObject> Build()
    {
        var screen = new Onboarding();
        yield return JungleScreen("Onboarding", Welcome(screen), Toys(screen), StartPage.HomeButton()).With(screen);
    }

    // The click comes after Continue, which stops every sound.
    private static SceneObject Welcome(Onboarding screen) =>
        StartPage.Of("Page1", "Onboarding.Welcome", "Welcome",
                PillButton("Next", "Next", "Start.Next", width: 340)
                    .OnClick(screen.Continue, screen.PlayButtonSound)
                    .As(out screen.playButton))
            .Containing(StartPage.Dots(1), Character("Tyrannosaurus").As(out screen.characterImage1))
            .As(out screen.screen1);

    /// <summary>
    /// The three buttons and two gaps of 18 take 88 + 270 + 250 + 36 = 644 of the page's 720, so
    /// there is little room for a longer row.
    /// </summary>
    private static SceneObject Toys(Onboarding screen) =>
        StartPage.Of("Page2", "Onboarding.Toys", "Toys", Row(18,
                IconButton("WhereToBuy", "Shop", Tone.Cream, size: 88)
                    .OnClick(screen.PlayButtonSound, screen.ShowBuyScreen),
                PillButton("NoToy", "Play", "Onboarding.NoToy", Tone.Sky, width: 270)
                    .OnClick(screen.PlayButtonSound, screen.DontHaveToy),
                PillButton("HaveToy", "Check", "Onboarding.HaveToy", width: 250)
                    .OnClick(screen.PlayButtonSound, screen.Continue)
                    .As(out screen.btn2)))
            .Containing(Character("Triceratops").As(out screen.characterImage2))
            .As(out screen.screen2);

    /// <summary>Stands on the meadow, to the left of its page.</summary>
    private static SceneObject Character(string name) =>
        Picture($"UI/Characters/{name}").At(Anchor.BottomLeft, -314, 0).Breathing();
}

/*
 * Builds a single page whose Play button makes its sound and then calls GoToARScene on the
 * ReturnSplash component, which also holds the page as its screen1.
 */
namespace Fossaro.Content;

internal sealed class ReturnSplashScene() : SceneContent(nameof(Scenes.Names.ReturnSplash))
{
    protected override IEnumerable<SceneObject> Build()
    {
        var screen = new ReturnSplash();
        var play = PillButton("Play", "Play", "Start.Play", width: 340);
        yield return JungleScreen("ReturnSplash",
                StartPage.Of("Page", "Return", "ScanFloor", play.OnClick(screen.PlayButtonSound, screen.GoToARScene))
                    .As(out screen.screen1),
                StartPage.HomeButton())
            .With(screen);
    }
}

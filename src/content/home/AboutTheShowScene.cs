/*
 * Shows a page about the show with a home button and a pill button that opens the pop-up for more
 * games.
 */
using static Fossaro.PopUpConstants;

namespace Fossaro.Content;

internal sealed class AboutTheShowScene() : SceneContent(nameof(Scenes.Names.AboutTheShow))
{
    protected override IEnumerable<SceneObject> Build()
    {
        // Yielded first, since the button below takes its click handler from this launcher.
        yield return PopUpLauncher.For(PopUpTypes.MoreGames, out var launcher);
        var moreGames = PillButton("MoreGames", "Star", "PopUp.MoreGames.Title", Tone.Sky, width: 380)
            .WithClickSound()
            .OnClick(launcher.Load);
        yield return JungleScreen("AboutTheShow",
                StartPage.Of("Page", "About", "Show", moreGames).PoppingIn(),
                StartPage.HomeButton())
            .With(new DVD.About());
    }
}

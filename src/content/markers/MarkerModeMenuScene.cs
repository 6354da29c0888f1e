/*
 * Builds the menu that offers to print markers or to play with them; only the page pops in, not
 * the home button.
 */
namespace Fossaro.Content;

internal sealed class MarkerModeMenuScene() : SceneContent(nameof(Scenes.Names.MarkerModeMenu))
{
    protected override IEnumerable<SceneObject> Build()
    {
        var menu = new MarkerModeMenu();
        var page = MarkerOfferPage.Of(menu.PlayButtonSound, menu.PrintMarkers, menu.UseMarkers);
        yield return JungleScreen("MarkerModeMenu", page.PoppingIn(), StartPage.HomeButton()).With(menu);
    }
}

/*
 * Opens the configured shop page; its base class closes the screen.
 */
namespace Fossaro;

public sealed class WhereToBuyScreen() : SecondaryScreenController(Scenes.Names.WhereToBuyScreen)
{
    public void GoToToysURL() => Host.Current.Links.Open(AppLinks.Current.WhereToBuy);
}

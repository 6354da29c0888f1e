namespace Fossaro;

public sealed class MerchScreen() : SecondaryScreenController(Scenes.Names.MerchScreen)
{
    /// <summary>Opens the app's listing in the store.</summary>
    public void GoToTrovik() => Host.Current.Links.Open(AppLinks.Current.StoreListing);
}

namespace Fossaro.Content;

/// <summary>The two pages that lead a grown-up out of the app, to a shop.</summary>
internal sealed class ShopScenes : IContent
{
    public void AddTo(Catalogue catalogue)
    {
        catalogue.AddScene(nameof(Scenes.Names.MerchScreen), () =>
            [Page(new MerchScreen().As(out var screen), "Merchandise", "Shop", screen.GoToTrovik)]);
        catalogue.AddScene(nameof(Scenes.Names.WhereToBuyScreen), () =>
            [Page(new WhereToBuyScreen().As(out var screen), "WhereToBuy", "Web", screen.GoToToysURL)]);
    }

    /// <param name="subject">Names the picture and the texts.</param>
    private static SceneObject Page(SecondaryScreenController screen, string subject, string icon, Action visit)
    {
        var button = PillButton("Visit", icon, $"{subject}.Visit", width: 440).OnClick(screen.PlayButtonSound, visit);
        var close = CloseButton(screen.PlayCloseSound, screen.UnloadScene);
        return OnTop(screen, StartPage.Of("Page", subject, subject, button).Containing(close));
    }
}

namespace Fossaro.Content;

/// <summary>The first scene. With nothing to fetch it lasts one frame, which looks like the logo's first.</summary>
internal sealed class ExpansionFileScene() : SceneContent(Name)
{
    public const string Name = "DownloadObbScene";

    protected override IEnumerable<SceneObject> Build()
    {
        var screen = new DownloadObbScene { nextSceneToLoad = "Logo" };
        return [Hubs.Build(), JungleScreen(Name, Page(screen).Inactive().As(out screen.messagePanel)).With(screen)];
    }

    // The scene is declared before the hubs have read the string table; the texts follow when they are shown.
    private static SceneObject Page(DownloadObbScene screen) =>
        Panel("Page", "Expansion.Title", StartPage.Width, 630,
            Picture("UI/Pictures/Download", 400, 300).At(Anchor.Top, 0, 60),
            PlainText("", StartPage.Width - 80, 120)
                .At(Anchor.Bottom, 0, 142)
                .Exposing(out screen.downloadErrorMessage),
            Foot("Download", "Download", "Expansion.Download", screen.StartOBBDownload).As(out screen.downloadButton),
            Foot("Start", "Play", "Expansion.Start", screen.LoadNextScene).As(out screen.nextSceneButton));

    private static SceneObject Foot(string name, string icon, string labelId, Action action) =>
        PillButton(name, icon, labelId, width: 340).At(Anchor.Bottom, 0, 40).WithClickSound().OnClick(action);
}

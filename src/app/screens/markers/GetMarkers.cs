namespace Fossaro;

/// <summary>Offers the markers for printing, here or by way of a mail.</summary>
public sealed class GetMarkers() : SecondaryScreenController(Scenes.Names.GetMarkers)
{
    private const float HiddenSeconds = 0.5f;
    private const string MailSubject = "Send Fossaro AR Markers";
    private const string MailText = "Download and print the Fossaro AR markers here:\n";

    public UiRect printButton = null!;
    public UiRect emailButton = null!;

    /// <summary>Closes the screen, which leaves whatever it was opened over.</summary>
    public void GoToMainMenu() => UnloadScene();

    public void PrintMarkers()
    {
        if (HasJustOpened)
            return;

        Host.Current.Links.Open(AppLinks.Current.MarkersToPrint);
        HideButtons();
    }

    public void EmailMarkers()
    {
        if (HasJustOpened)
            return;

        MailLink.Open(recipient: "", MailSubject, MailText + AppLinks.Current.MarkersToMail);
        HideButtons();
    }

    /// <summary>For a moment, so that a double click opens one window.</summary>
    public void HideButtons()
    {
        ShowButtons(false);
        Tween.After(Owner, HiddenSeconds, () => ShowButtons(true));
    }

    public void OpenDinosaurMenu()
    {
        if (!DinoARScene.IsDVDOnly)
            Find.First<DinoSelectionMenuInGame>()?.OpenMenu();
    }

    protected override void OnStart()
    {
        base.OnStart();
        Say(AudioNames.VO_GETMARKER, "FP_printMrkrYet");
    }

    private void ShowButtons(bool areShown)
    {
        printButton.Owner.SetActive(areShown);
        emailButton.Owner.SetActive(areShown);
    }
}

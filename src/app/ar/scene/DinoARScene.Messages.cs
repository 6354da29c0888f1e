/*
 * Opens the help and shop screens, the marker hint and the pop-ups. SetupScene shows the marker
 * hint directly or asks about the gallery first, in which case the answer leads on to the help
 * screen or the hint, depending on the mode. Listeners added to pop-ups are recorded, so that
 * UnregisterPopUpListeners removes just those.
 */
namespace Fossaro;

// The questions, hints and screens that open over the view.
public partial class DinoARScene
{
    public LoadScenePopUp popUpSaveToGallery = null!;
    public LoadScenePopUp popUpVuforia = null!;
    public LoadScenePopUp popUpDVDHelp = null!;
    public LoadScenePopUp? photoFailPopUp;

    private bool _galleryAsked;
    private int _dvdHelpRegistrations;

    public void ShowHelpScreen() => SecondaryScreen.Open(Scenes.Names.HelpScreen);

    public void ShowBuyScreen() => SecondaryScreen.Open(Scenes.Names.WhereToBuyScreen);

    /// <summary>Tells a user in marker mode what to point the camera at.</summary>
    public void LoadVuforiaMessage()
    {
        Log.Info("Load vuforia");
        if (IsPlaneMode)
            return;

        if (IsDVDOnly)
        {
            // With the DVD alone there is no choice of dinosaur, so the selection is hidden and no
            // pop-up appears.
            Find.Named("DinoSelection")?.SetActive(false);
            Find.Named("DinoSelectionMenu")?.SetActive(false);
        }
        else
        {
            popUpVuforia.Load();
        }
    }

    public void LoadDVDScanMessage()
    {
        popUpDVDHelp.RegisterActionListener(OpenDinosaurMenu);
        // Every call registers the listener again, so the count tells how many removals are due.
        _dvdHelpRegistrations++;
        popUpDVDHelp.Load();
        Log.Info("PREPARING DVD MESSAGE");
    }

    public void OpenDinosaurMenu()
    {
        if (!IsDVDOnly)
            dinoSelectionMenu.OpenMenu();
    }

    /// <summary>The question about the device's gallery is asked once, and comes before any hint.</summary>
    protected virtual void SetupScene()
    {
        onStartAction?.ExecuteAction();
        if (Preferences.HasKey(PlayerPrefKeys.saveToGallery))
        {
            // Returns without a hint in plane mode.
            LoadVuforiaMessage();
            return;
        }

        popUpSaveToGallery.RegisterActionListener(OnGalleryAnswered);
        // Accepting and cancelling lead on alike; otherwise a refusal would leave the user without
        // the next screen.
        popUpSaveToGallery.RegisterCancelActionListener(OnGalleryAnswered);
        popUpSaveToGallery.Load();
        _galleryAsked = true;
    }

    private void OnGalleryAnswered()
    {
        if (IsPlaneMode)
            ShowHelpScreen();
        else
            LoadVuforiaMessage();
    }

    private void UnregisterPopUpListeners()
    {
        if (_galleryAsked)
        {
            popUpSaveToGallery.UnregisterActionListener(OnGalleryAnswered);
            popUpSaveToGallery.UnregisterCancelActionListener(OnGalleryAnswered);
        }

        // Three registrations take three removals; the count ends at zero, so a repeated call
        // removes nothing more.
        for (; _dvdHelpRegistrations > 0; _dvdHelpRegistrations--)
            popUpDVDHelp.UnregisterActionListener(OpenDinosaurMenu);
    }
}

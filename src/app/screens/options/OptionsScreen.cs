using Hollowmere;

namespace Fossaro;

/// <summary>The settings, and the way to every other secondary screen and to the brand's addresses.</summary>
public sealed class OptionsScreen() : LanguageChoosingScreen(Scenes.Names.OptionsScreen)
{
    public UiText soundText = null!;
    public UiText languageText = null!;
    public UiText saveToGalleryText = null!;

    /// <summary>The help button, which is shown only where there is a help overlay.</summary>
    public SceneObject helpPopUpObject = null!;

    /// <summary>Asks the question about the device's gallery again.</summary>
    public LoadScenePopUp? saveToGalleryPopUp;

    private HelpPop? helpPopUpARScene;

    public static bool IsSoundOn => AudioManager.instance.globalVolume == 1;

    public void ToggleSound()
    {
        AudioManager.instance.globalVolume = IsSoundOn ? 0 : 1;
        ShowSoundState();
    }

    public void UpdatePermissions()
    {
        if (Preferences.HasKey(PlayerPrefKeys.saveToGallery))
            Show(saveToGalleryText, Preferences.GetInt(PlayerPrefKeys.saveToGallery) != 0 ? "Allowed" : "Not Allowed");
    }

    public void ChangeLanguage()
    {
        SwitchTo(IsFrench ? App.English : App.French);
        ShowSoundState();
    }

    public void EmailSupport()
    {
        if (!HasJustOpened)
            MailLink.Open(AppLinks.Current.SupportMail, "Need Dino Help?", body: "");
    }

    public void ShowHelp()
    {
        helpPopUpARScene?.Owner.SetActive(true);
        helpPopUpARScene?.ShowScene();
        UnloadScene();
    }

    public void ShowCredits() => SecondaryScreen.Open(Scenes.Names.Credits);

    public void PrintVuforiaMarkers() => SecondaryScreen.Open(Scenes.Names.GetMarkers);

    public void ShowLanguages() => SecondaryScreen.Open(Scenes.Names.LanguagesScreen);

    public void ShowMerch() => SecondaryScreen.Open(Scenes.Names.MerchScreen);

    public void ShowBuyScreen() => SecondaryScreen.Open(Scenes.Names.WhereToBuyScreen);

    public void OpenToyShopLink() => Host.Current.Links.Open(AppLinks.Current.ToyShop);

    public void OpenBrandSiteLink() => Host.Current.Links.Open(AppLinks.Current.BrandSite);

    protected override void OnStart()
    {
        base.OnStart();
        ShowSoundState();
        helpPopUpARScene = Find.First<HelpPop>(includeInactive: true);
        helpPopUpObject.SetActive(helpPopUpARScene != null);

        // These come after the listeners that store the answer, which register when they are created.
        saveToGalleryPopUp?.RegisterActionListener(UpdatePermissions);
        saveToGalleryPopUp?.RegisterCancelActionListener(UpdatePermissions);
        UpdatePermissions();
    }

    protected override void OnUpdate() => languageText.Text = IsFrench ? "Français" : "English";

    /// <summary>The text keeps the id, so that it follows a switch made on the languages screen.</summary>
    private static void Show(UiText text, string id)
    {
        text.Text = StringLocalizer.GetString(id);
        text.Owner.Get<LocalizeTextInstance>()?.localizationID = id;
    }

    private void ShowSoundState() => Show(soundText, IsSoundOn ? "On" : "Off");
}

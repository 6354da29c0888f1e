namespace Fossaro;

/// <summary>The choice between English and French.</summary>
public sealed class LanguagesScreen() : LanguageChoosingScreen(Scenes.Names.LanguagesScreen)
{
    public SceneObject borderEnglish = null!;
    public SceneObject borderFrench = null!;

    /// <summary>Closes the screen, which leaves whatever it was opened over.</summary>
    public void GoToMainMenu() => UnloadScene();

    public void ChangeUIForLanguage()
    {
        borderEnglish.SetActive(App.instance.language == App.English);
        borderFrench.SetActive(IsFrench);
    }

    protected override void OnStart()
    {
        base.OnStart();
        ChangeUIForLanguage();
    }

    protected override void SwitchTo(string language)
    {
        base.SwitchTo(language);
        ChangeUIForLanguage();
    }
}

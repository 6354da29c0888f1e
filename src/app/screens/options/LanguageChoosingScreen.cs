/*
 * Switches the app between English and French and makes the texts it finds localize themselves
 * again. Subclasses extend the switch to update their own display.
 */
using Hollowmere;

namespace Fossaro;

/// <summary>A screen from which the language can be switched.</summary>
public abstract class LanguageChoosingScreen(Scenes.Names scene) : SecondaryScreenController(scene)
{
    protected static bool IsFrench => App.instance.language == App.French;

    public void SetLocalizationToEnglish() => SwitchTo(App.English);

    public void SetLocalizationToFrench() => SwitchTo(App.French);

    public void ForceLocalizationRefresh() => Find.All<LocalizeTextInstance>().ForEach(text => text.Localize());

    protected virtual void SwitchTo(string language)
    {
        // Must precede the refresh, or the texts would localize for the old language.
        App.instance.SwitchLanguage(language);
        ForceLocalizationRefresh();
    }
}

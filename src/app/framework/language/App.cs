using Hollowmere;
using Hollowmere.Audio;

namespace Fossaro;

/// <summary>Knows the current language, and applies a change to pictures, sounds and preferences.</summary>
public sealed class App
{
    public const string English = "en";
    public const string French = "fr";

    private const float SoundReloadDelay = 0.05f;

    private static readonly PerRun<App> _instance = new(() => new App());

    private string _language = English;

    private App() { }

    /// <summary>The name of a value, in lower case, is its language code.</summary>
    public enum LANGUAGES
    {
        EN,
        FR,
    }

    public static App instance => _instance.Value;

    /// <summary>
    /// The language code. Setting it leaves the string table alone; see <see cref="SwitchLanguage"/>.
    /// </summary>
    public string language
    {
        get => _language;
        set
        {
            string previous = _language;
            _language = value;
            GraphicsLocalizer.language = value;
            ReloadAudioForLanguageCode(previous, value);
            SaveSettings();
        }
    }

    /// <summary>Sets the language and replaces the string table. Live texts follow shortly afterwards.</summary>
    public void SwitchLanguage(string code)
    {
        language = code;
        StringLocalizer.Reset();
        LoadStrings();
    }

    /// <summary>The language that a first start chooses: the system's, when the app has it.</summary>
    public static string FirstStartLanguage => Host.Current.System.Language == French ? French : English;

    /// <summary>
    /// Takes the saved language, if there is one, without applying a change. One that the app does not have (from
    /// a newer version, say) gives way to <see cref="FirstStartLanguage"/>, and stays saved until the user picks one.
    /// </summary>
    public void LoadSettingsLanguage()
    {
        if (!Preferences.HasKey(Preferences.LanguageKey))
            return;

        string saved = Preferences.GetString(Preferences.LanguageKey);
        _language = saved is English or French ? saved : FirstStartLanguage;
    }

    /// <summary>Stops every sound, and registers it again from the new language's folder.</summary>
    public void ReloadAudioForLanguageCode(string in_previousCode, string in_newCode)
    {
        var audio = AudioManager.instance;
        foreach (var sound in audio.GetAllAudioInstances())
        {
            audio.Stop(sound._clipName);
            string path = sound._filePath.Replace($"/{in_previousCode}/", $"/{in_newCode}/");
            Tween.After(SoundReloadDelay, () => audio.AddFromResources(sound._clipName, path, [.. sound._tagList]));
        }
    }

    /// <summary>Adds the current language's strings to the table. An unknown language has none.</summary>
    internal void LoadStrings()
    {
        if (_language == English)
            StringLocalizer.LoadXMLStringsFromResources("stringsEN");
        else if (_language == French)
            StringLocalizer.LoadXMLStringsFromResources("stringsFR");
    }

    private void SaveSettings() => Preferences.SetString(Preferences.LanguageKey, _language);
}

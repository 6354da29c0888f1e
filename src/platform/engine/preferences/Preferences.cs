namespace Fossaro.Engine;

/// <summary>Texts and whole numbers that outlive the run. Each change is written at once.</summary>
public static class Preferences
{
    /// <summary>The language that the user chose, which the host reads too, to speak in it.</summary>
    public const string LanguageKey = "Language";

    private static readonly PerRun<PreferenceFile> Cell =
        new(() => new PreferenceFile(Host.Current.Files, Host.Current.DataFolder));

    /// <summary>
    /// True when stored preferences were found unreadable, in this run or an earlier one. A missing key then does
    /// not mean that the app has never run.
    /// </summary>
    public static bool WereDamaged => Cell.Value.WasDamaged;

    /// <summary>
    /// True when it was this run that found them unreadable, which is when the user should hear of it.
    /// </summary>
    public static bool WereSetAsideInThisRun => Cell.Value.WasSetAsideInThisRun;

    /// <summary>
    /// True when this run was not allowed to read them: they are unreadable, which is not to say damaged.
    /// </summary>
    public static bool WereDeniedInThisRun => Cell.Value.WasDeniedInThisRun;

    private static Dictionary<string, object> Values => Cell.Value.Values;

    public static bool HasKey(string key) => Values.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) => Values.GetValueOrDefault(key) as int? ?? fallback;

    public static string GetString(string key, string fallback = "") =>
        Values.GetValueOrDefault(key) as string ?? fallback;

    /// <summary>
    /// A text as the next start would find it in the folder, read outside any run and changing no file, so that a
    /// copy of the app that may not start can still speak the user's language.
    /// </summary>
    public static string GetStoredString(IFileSystem files, string folder, string key, string fallback = "") =>
        PreferenceFile.ReadUnchanged(files, folder).GetValueOrDefault(key) as string ?? fallback;

    public static void SetInt(string key, int value) => Set(key, value);

    public static void SetString(string key, string value) => Set(key, value);

    public static void DeleteAll()
    {
        Values.Clear();
        Cell.Value.Save();
    }

    private static void Set(string key, object value)
    {
        if (value.Equals(Values.GetValueOrDefault(key)))
            return;

        Values[key] = value;
        Cell.Value.Save();
    }
}

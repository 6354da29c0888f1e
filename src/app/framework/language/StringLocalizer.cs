/*
 * Holds a table of texts by lower-case id, filled from XML through StringsFile and read by
 * GetString. Loading adds to what is there, so several files can share the table, and the first
 * text for an id wins. A change of language therefore has to call Reset before it loads the new
 * file, as App.SwitchLanguage does.
 */
using System.Globalization;

namespace Hollowmere;

/// <summary>The interface's texts in the current language, by id. The case of an id does not matter.</summary>
public static class StringLocalizer
{
    /// <summary>
    /// Keeps the order of loading, which the tab-separated listings follow.
    /// </summary>
    private static readonly PerRun<OrderedDictionary<string, string>> _strings = new(() => []);
    private static readonly PerRun<bool> _initialized = new();

    /// <summary>True from the first load that gave any strings, until <see cref="Reset"/>.</summary>
    public static bool initialized => _initialized.Value;

    private static OrderedDictionary<string, string> Strings => _strings.Value;

    public static void LoadXMLStringsFromResources(string in_filePath)
    {
        // After a failed load, which StringsFile has already logged, the table stays as it was.
        if (StringsFile.Load(in_filePath) is { } xml)
            LoadXMLStrings(xml);
    }

    public static void LoadXMLStrings(string in_xmlString)
    {
        foreach (var (id, text) in StringsFile.Parse(in_xmlString))
            AddString(id, text);
        CheckIfInitialized();
    }

    /// <summary>
    /// Removes each id that the file names, even when the text in the table came from another file
    /// loaded earlier.
    /// </summary>
    public static void UnloadXMLStringsFromResources(string in_filePath)
    {
        foreach (string id in GetAllIDsFromLocalizationFile(in_filePath) ?? [])
            Strings.Remove(id);
        CheckIfInitialized();
    }

    /// <summary>Null when the file is missing.</summary>
    public static List<string>? GetAllIDsFromLocalizationFile(string in_filePath) =>
        StringsFile.Load(in_filePath) is { } xml ? StringsFile.Parse(xml).ConvertAll(entry => entry.Id) : null;

    /// <summary>The text for an id, or else the id itself, with each token in turn replaced by its value.</summary>
    public static string GetString(
        string in_id,
        IReadOnlyList<string>? in_replacementTokens = null,
        IReadOnlyList<string>? in_replacementValues = null)
    {
        // Lower-casing by the invariant culture matches how StringsFile.Parse stores ids. An
        // unknown id comes back in the caller's own case.
        string text = Strings.GetValueOrDefault(in_id.ToLowerInvariant(), in_id);
        if (in_replacementTokens == null || in_replacementValues == null)
            return text;

        // Each replacement works on the result of the one before: with tokens A and B and values B
        // and x, the text A becomes B and then x. Each token needs a value at the same index, or
        // the lookup throws; surplus values are ignored.
        for (int index = 0; index < in_replacementTokens.Count; index++)
            text = text.Replace(in_replacementTokens[index], in_replacementValues[index]);
        return text;
    }

    public static string GetString(string in_id, string in_replacementToken, string in_replacementValue) =>
        GetString(in_id, [in_replacementToken], [in_replacementValue]);

    /// <summary>
    /// The invariant culture gives 1.5 a decimal point even on a French system.
    /// </summary>
    public static string GetString(string in_id, string in_replacementToken, float in_replacementValue) =>
        GetString(in_id, in_replacementToken, in_replacementValue.ToString(CultureInfo.InvariantCulture));

    public static string GetString(string in_id, string in_replacementToken, int in_replacementValue) =>
        GetString(in_id, in_replacementToken, in_replacementValue.ToString(CultureInfo.InvariantCulture));

    public static void OutputStringsInTabSeparatedFormat(bool in_stringsReversed) =>
        LogTable((id, text) => $"{id.ToUpperInvariant()}\t{(in_stringsReversed ? Reversed(text) : text)}");

    /// <summary>
    /// Reversed ids stay in lower case: the id "ok" is listed as OK, or as ko when reversed.
    /// </summary>
    public static void OutputIDsInTabSeparatedFormat(bool in_stringsReversed) =>
        LogTable((id, _) => $"{(in_stringsReversed ? Reversed(id) : id.ToUpperInvariant())}\t");

    public static void Reset()
    {
        Strings.Clear();
        _initialized.Value = false;
    }

    private static void AddString(string in_id, string in_string)
    {
        if (!Strings.TryAdd(in_id, in_string))
            Log.Warning($"StringLocalizer is trying to add a duplicate key: {in_id}");
    }

    /// <summary>
    /// This can raise the flag but not lower it: unloading the last string leaves it true, and
    /// Reset is what clears it.
    /// </summary>
    private static void CheckIfInitialized() => _initialized.Value |= Strings.Count > 0;

    private static void LogTable(Func<string, string, string> line) =>
        Log.Info(string.Concat(Strings.Select(entry => line(entry.Key, entry.Value) + "\n")));

    private static string Reversed(string text) => string.Concat(text.Reverse());
}

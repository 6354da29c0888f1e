using System.Collections.Concurrent;

namespace Fossaro.Desktop;

/// <summary>Shows notices as toasts, one after another. Any thread may post one.</summary>
public sealed class Notices
{
    private readonly ConcurrentQueue<Notice> posted = new();
    private readonly List<Notice> waiting = [];
    private bool hasToldOfAssets;
    private bool hasToldOfPreferences;

    public void Post(Notice notice) => posted.Enqueue(notice);

    /// <summary>Call it between frames, on the run's thread.</summary>
    public void Show()
    {
        TellOnce(ref hasToldOfAssets, ResourceStore.MissingPaths.Count > 0, Notice.AssetMissing);
        TellOnce(
            ref hasToldOfPreferences,
            Preferences.WereSetAsideInThisRun,
            Preferences.WereDeniedInThisRun ? Notice.PreferencesUnreadable : Notice.PreferencesDamaged);

        // Trouble that repeats while it is being told is not told again.
        while (posted.TryDequeue(out var notice))
        {
            if (!waiting.Contains(notice) && Toast.Message != Words(notice))
                waiting.Add(notice);
        }

        if (waiting.Count > 0 && Toast.Message == null)
        {
            Toast.Show(Words(waiting[0]));
            waiting.RemoveAt(0);
        }
    }

    /// <summary>In the app's language; a saved code that the app does not have gives way to the system's.</summary>
    private static string Words(Notice notice)
    {
        string saved = Preferences.GetString(Preferences.LanguageKey);
        return notice.In(saved is "en" or "fr" ? saved : Host.Current.System.Language);
    }

    private void TellOnce(ref bool hasTold, bool isSo, Notice notice)
    {
        if (isSo && !hasTold)
            Post(notice);
        hasTold |= isSo;
    }
}

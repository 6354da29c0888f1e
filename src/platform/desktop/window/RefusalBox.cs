using SDL;
using static SDL.SDL3;

namespace Fossaro.Desktop;

/// <summary>
/// Shows why the app will not start in a box on the desktop, since an app started from a menu has no terminal to
/// say it in. The words are in the language of the saved preferences when they can be read, else in English.
/// </summary>
public static unsafe class RefusalBox
{
    /// <summary>
    /// Whether the refusal belongs in a box as well as on standard error: only where nobody sees its line, that is
    /// when standard error is not a terminal, and never for a mistake on the command line, which is seen where it
    /// was typed and must not hold up a script.
    /// </summary>
    public static bool IsWanted(StartFailure failure, bool errorIsTerminal, bool hasDisplay) =>
        hasDisplay && !errorIsTerminal && !failure.IsOptionError;

    /// <summary>Waits until the user closes the box, where one is wanted.</summary>
    /// <param name="chosenDataFolder">The data folder named on the command line, if any.</param>
    /// <param name="errorIsTerminal">
    /// Asked before the start, as the start discards standard error for a while.
    /// </param>
    public static void ShowIfWanted(StartFailure failure, string? chosenDataFolder, bool errorIsTerminal)
    {
        if (!IsWanted(failure, errorIsTerminal, HasDisplay()))
            return;

        string words = failure.In(LanguageIn(chosenDataFolder));
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, "Fossaro", words, null);
    }

    private static bool HasDisplay() =>
        Environment.GetEnvironmentVariable("DISPLAY") is { Length: > 0 }
        || Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is { Length: > 0 };

    /// <summary>
    /// The language saved in the preferences, read as a start reads them and with nothing set aside, since another
    /// copy may hold the folder; English when there is none or no folder to look in.
    /// </summary>
    public static string LanguageIn(string? chosenDataFolder)
    {
        try
        {
            string folder = UserFolders.Named(chosenDataFolder).Data;
            return Preferences.GetStoredString(new DiskFiles(), folder, Preferences.LanguageKey, fallback: "en");
        }
        catch (StartFailure)
        {
            return "en";
        }
    }
}

using System.Text.Json;
using SDL;
using static SDL.SDL3;

namespace Fossaro.Desktop;

/// <summary>
/// Shows why the app cannot start in a box on the desktop too, since an app started from a menu has no terminal to
/// say it in. The words are in the language of the preferences when they can be read, else in English.
/// </summary>
public static unsafe class RefusalBox
{
    /// <summary>Does nothing where there is no display; it waits until the user closes the box.</summary>
    /// <param name="dataFolder">The data folder that was chosen, if any; the usual one otherwise.</param>
    public static void Show(StartFailure failure, string? dataFolder)
    {
        if (Environment.GetEnvironmentVariable("DISPLAY") is null or ""
            && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null or "")
        {
            return;
        }

        string words = failure.In(LanguageIn(dataFolder));
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, "Fossaro", words, null);
    }

    /// <summary>"fr" when the saved preferences say so; whatever cannot be read is English.</summary>
    private static string LanguageIn(string? dataFolder)
    {
        try
        {
            string folder = dataFolder ?? UserFolders.Usual().Data;
            byte[] json = new DiskFiles().Read(Path.Combine(folder, "preferences.json"));
            using var preferences = JsonDocument.Parse(json);
            return preferences.RootElement.TryGetProperty(Preferences.LanguageKey, out var language)
                && language.ValueKind == JsonValueKind.String
                ? language.GetString()!
                : "en";
        }
        catch (Exception exception) when (exception.IsFileError() || exception is JsonException or StartFailure
            or InvalidOperationException)
        {
            return "en";
        }
    }
}

/*
 * Turns the command line into a running app, and a StartFailure into a line on standard error, a
 * box where one is wanted, and an exit code.
 */
using Fossaro.Desktop;

namespace Fossaro.Launcher;

internal static class Program
{
    /// <summary>The data folder named on the command line, once the options have been read.</summary>
    private static string? chosenDataFolder;

    private static int Main(string[] args)
    {
        bool errorIsTerminal = !Console.IsErrorRedirected;
        try
        {
            return LaunchCommand.Invoke(args, Play);
        }
        catch (StartFailure failure)
        {
            Console.Error.WriteLine($"fossaro: {failure.Message}");
            RefusalBox.ShowIfWanted(failure, chosenDataFolder, errorIsTerminal);
            return failure.ExitCode;
        }
    }

    private static void Play(LaunchOptions options)
    {
        // Set before the start, which may throw, so that Main can pass it on; it stays null when
        // the options themselves were refused.
        chosenDataFolder = options.DataFolder;
        using var signals = new QuitSignals();
        using var app = DesktopApp.Start(options);
        app.Play(until: () => signals.WasReceived);
    }
}

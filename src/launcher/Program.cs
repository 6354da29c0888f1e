using Fossaro.Desktop;

namespace Fossaro.Launcher;

internal static class Program
{
    /// <summary>The data folder named on the command line, once the options have been read.</summary>
    private static string? chosenDataFolder;

    private static int Main(string[] args)
    {
        try
        {
            return LaunchCommand.Invoke(args, Play);
        }
        catch (StartFailure failure)
        {
            Console.Error.WriteLine($"fossaro: {failure.Message}");
            RefusalBox.Show(failure, chosenDataFolder);
            return failure.ExitCode;
        }
    }

    private static void Play(LaunchOptions options)
    {
        chosenDataFolder = options.DataFolder is { Length: > 0 } folder ? Path.GetFullPath(folder) : null;
        using var signals = new QuitSignals();
        using var app = DesktopApp.Start(options);
        app.Play(until: () => signals.WasReceived);
    }
}

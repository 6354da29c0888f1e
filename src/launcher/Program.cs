using Fossaro.Desktop;

namespace Fossaro.Launcher;

internal static class Program
{
    private static int Main(string[] args)
    {
        try
        {
            return LaunchCommand.Invoke(args, Play);
        }
        catch (StartFailure failure)
        {
            Console.Error.WriteLine($"fossaro: {failure.Message}");
            return failure.ExitCode;
        }
    }

    private static void Play(LaunchOptions options)
    {
        using var signals = new QuitSignals();
        using var app = DesktopApp.Start(options);
        app.Play(until: () => signals.WasReceived);
    }
}

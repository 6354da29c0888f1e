using System.Diagnostics;
using Fossaro.Desktop;
using Fossaro.Launcher;

namespace Fossaro.Tests;

/// <summary>A data folder held as the app holds it, and the programs that tests use to make trouble for it.</summary>
internal static class AppFolders
{
    public static DataFolder Open(string data) => AppDataFolder.Open(data);

    public static bool Run(string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardError = true };
        using var process = Process.Start(start)!;
        process.WaitForExit();
        return process.ExitCode == 0;
    }
}

using System.ComponentModel;
using System.Diagnostics;

namespace Fossaro.Desktop;

/// <summary>Starts programs away from the main thread, and keeps them off the terminal.</summary>
public sealed class InstalledPrograms(ILog log) : IPrograms
{
    public Task<bool> Run(string program, params string[] arguments) => Task.Run(async () =>
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        try
        {
            int exitCode = await ExitCodeOf(Process.Start(start)!);
            log.Write(LogLevel.Info, $"{program} ended with code {exitCode}.");
            return exitCode == 0;
        }
        catch (Win32Exception exception)
        {
            log.Write(LogLevel.Warning, exception.Message);
            return false;
        }
    });

    /// <summary>
    /// A browser that the program started inherits its output, which is therefore drained to the end.
    /// </summary>
    private static async Task<int> ExitCodeOf(Process process)
    {
        process.StandardInput.Close();
        _ = process.StandardOutput.BaseStream.CopyToAsync(Stream.Null);
        _ = process.StandardError.BaseStream.CopyToAsync(Stream.Null);
        using (process)
        {
            await process.WaitForExitAsync();
            return process.ExitCode;
        }
    }
}

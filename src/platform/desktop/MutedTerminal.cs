using System.Runtime.InteropServices;

namespace Fossaro.Desktop;

/// <summary>
/// Discards standard error until it is disposed. The system's sound and display libraries complain there about
/// every device that is tried and turns out not to exist, which would bury the one line that matters.
/// </summary>
public sealed partial class MutedTerminal : IDisposable
{
    private const int StandardError = 2;

    private readonly int original = -1;

    public MutedTerminal()
    {
        if (OperatingSystem.IsWindows())
            return;

        using var nowhere = File.OpenHandle("/dev/null", FileMode.Open, FileAccess.Write, FileShare.ReadWrite);
        original = Duplicate(StandardError);
        if (original >= 0)
            Replace((int)nowhere.DangerousGetHandle(), StandardError);
    }

    public void Dispose()
    {
        if (original < 0)
            return;

        Replace(original, StandardError);
        Close(original);
    }

    [LibraryImport("libc", EntryPoint = "dup")]
    private static partial int Duplicate(int descriptor);

    [LibraryImport("libc", EntryPoint = "dup2")]
    private static partial int Replace(int with, int descriptor);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int descriptor);
}

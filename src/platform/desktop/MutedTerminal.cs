using static Tmds.Linux.LibC;

namespace Fossaro.Desktop;

/// <summary>
/// Discards standard error until it is disposed. The system's sound and display libraries complain there about
/// every device that is tried and turns out not to exist, which would bury the one line that matters.
/// </summary>
public sealed class MutedTerminal : IDisposable
{
    private const int StandardError = 2;

    /// <summary>Standard error as it was, kept from every program that the app starts; -1 when nothing is muted.</summary>
    private int original = -1;

    public MutedTerminal()
    {
        if (OperatingSystem.IsWindows())
            return;

        using var nowhere = File.OpenHandle("/dev/null", FileMode.Open, FileAccess.Write, FileShare.ReadWrite);
        int kept = fcntl(StandardError, F_DUPFD_CLOEXEC, 0);
        if (kept < 0)
            return;
        if (!TryReplace((int)nowhere.DangerousGetHandle(), StandardError))
        {
            close(kept);
            return;
        }

        original = kept;
    }

    /// <summary>Gives standard error back; a second call does nothing.</summary>
    public void Dispose()
    {
        if (original < 0)
            return;

        // Should the system refuse, the terminal stays muted: there is nowhere left to say so.
        TryReplace(original, StandardError);
        close(original);
        original = -1;
    }

    private static bool TryReplace(int with, int descriptor)
    {
        int result;
        do
            result = dup2(with, descriptor);
        while (result < 0 && errno == EINTR);
        return result >= 0;
    }
}

using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Fossaro.Desktop;

/// <summary>Turns Ctrl+C, a closed terminal and a polite kill into a request to end in good order.</summary>
public sealed class QuitSignals : IDisposable
{
    /// <summary>A signal this long after the first is let through, for an app that no longer answers.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(3);

    private readonly PosixSignalRegistration[] registrations;
    private volatile Stopwatch? sinceFirst;

    public QuitSignals()
    {
        PosixSignal[] signals = [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP];
        registrations = Array.ConvertAll(signals, signal => PosixSignalRegistration.Create(signal, Receive));
    }

    public bool WasReceived => sinceFirst != null;

    public void Dispose() => Array.ForEach(registrations, registration => registration.Dispose());

    private void Receive(PosixSignalContext context)
    {
        sinceFirst ??= Stopwatch.StartNew();
        context.Cancel = sinceFirst.Elapsed < Patience;
    }
}

using System.Runtime.InteropServices;

namespace Fossaro.Desktop;

/// <summary>Turns Ctrl+C, a closed terminal and a polite kill into a request, so that the app ends in good order.</summary>
public sealed class QuitSignals : IDisposable
{
    private readonly PosixSignalRegistration[] registrations;
    private volatile bool wasReceived;

    public QuitSignals()
    {
        PosixSignal[] signals = [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP];
        registrations = Array.ConvertAll(signals, signal => PosixSignalRegistration.Create(signal, Receive));
    }

    public bool WasReceived => wasReceived;

    public void Dispose() => Array.ForEach(registrations, registration => registration.Dispose());

    /// <summary>A second signal is let through, for an app that no longer answers.</summary>
    private void Receive(PosixSignalContext context)
    {
        context.Cancel = !wasReceived;
        wasReceived = true;
    }
}

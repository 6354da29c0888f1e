using System.Diagnostics;
using Fossaro.Content;
using Fossaro.Desktop;

namespace Fossaro.Launcher;

/// <summary>
/// The real app in a real window. <see cref="Play"/> is its main loop; a tool may call for single frames.
/// </summary>
public sealed class DesktopApp : IDisposable
{
    private readonly WindowEvents events;
    private readonly Stopwatch sinceStart;

    private DesktopApp(DesktopMachine machine, Host host, Catalogue catalogue, Stopwatch sinceStart)
    {
        this.sinceStart = sinceStart;
        Machine = machine;
        Run = new Run(host, catalogue);
        events = new WindowEvents(machine.Window, Run);
    }

    public DesktopMachine Machine { get; }

    public Run Run { get; }

    /// <param name="devices">Swaps or wraps devices, for instance to time them.</param>
    /// <exception cref="StartFailure">The options or the machine do not allow it.</exception>
    public static DesktopApp Start(LaunchOptions options, Func<Host, Host>? devices = null)
    {
        var sinceStart = Stopwatch.StartNew();
        var catalogue = FossaroApp.CreateCatalogue();
        if (options.Scene != null && !catalogue.SceneNames.Contains(options.Scene))
        {
            string scenes = string.Join(", ", catalogue.SceneNames.Order());
            throw StartFailure.BadOption($"There is no scene named '{options.Scene}'. The scenes are: {scenes}.");
        }

        var machine = new DesktopMachine(options);
        var app = new DesktopApp(machine, devices?.Invoke(machine.Host) ?? machine.Host, catalogue, sinceStart);
        FossaroApp.Launch(options.Scene);
        return app;
    }

    /// <summary>Runs frames until the window is closed, the app quits or the condition holds.</summary>
    public void Play(Func<bool> until)
    {
        Frame(0);
        Log.Info($"First frame, {Screen.Width}x{Screen.Height}, after {sinceStart.ElapsedMilliseconds} ms.");

        var limiter = new FrameLimiter();
        while (!Run.IsQuitRequested && !until())
        {
            Machine.Loudspeaker.IsPaused = Machine.Window.IsMinimised;
            if (Machine.Window.IsMinimised)
            {
                limiter.Idle();
                events.Read();
            }
            else
            {
                Frame(limiter.WaitForFrame());
            }
        }

        Log.Info($"Quitting after {Clock.Frame} frames in {Clock.Time:0.0} s, with {Run.Faults.Count} faults.");
    }

    /// <summary>Reads the user's input, runs one frame and shows it.</summary>
    public void Frame(float seconds)
    {
        events.Read();
        events.Mouse.Advance(seconds);
        Machine.Notices.Show();
        Run.Step(seconds);
        Machine.Window.Present();
    }

    public void Dispose()
    {
        Run.Dispose();
        Machine.Dispose();
    }
}

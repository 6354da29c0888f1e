namespace Fossaro.Engine;

/// <summary>
/// One run of the app on one host, from start to quit. Everything that looks static (the clock, the scenes,
/// a <see cref="PerRun{T}"/>) belongs to the run of the calling thread, so tests can run side by side.
/// </summary>
public sealed class Run : IDisposable
{
    [ThreadStatic]
    private static Run? current;

    private readonly List<IPolledDevice> polledDevices;
    private readonly List<Exception> faults = [];
    private readonly FrameBuilder frameBuilder = new();
    private readonly PhysicsStepper physics = new();
    private bool hasEnded;

    public Run(Host host, Catalogue catalogue, int? seed = null)
    {
        current = this;
        Host = host;
        Catalogue = catalogue;
        Random = seed is { } fixedSeed ? new Random(fixedSeed) : new Random();
        polledDevices = [.. host.PolledDevices];
    }

    public static Run Current => current ?? throw new InvalidOperationException("No run is under way on this thread.");

    public Host Host { get; }

    /// <summary>Where the host reports fingers, buttons and keys.</summary>
    public InputQueue Input { get; } = new();

    /// <summary>The exceptions that callbacks threw. The app carries on after one; tests and tools fail.</summary>
    public IReadOnlyList<Exception> Faults => faults;

    /// <summary>False when the components are driven as an editing tool would drive them.</summary>
    public bool IsPlaying { get; set; } = true;

    public bool IsQuitRequested { get; private set; }

    internal Catalogue Catalogue { get; }

    internal Random Random { get; }

    internal ClockState Clock { get; } = new();

    internal SceneSet Scenes { get; } = new();

    internal ComponentScheduler Components { get; } = new();

    internal RoutineScheduler Routines { get; } = new();

    internal TweenScheduler Tweens { get; } = new();

    internal Demolition Demolition { get; } = new();

    internal Dictionary<object, object> Cells { get; } = [];

    /// <summary>Asks the host to end the run after this frame.</summary>
    public void RequestQuit() => IsQuitRequested = true;

    /// <summary>Runs one frame, <paramref name="seconds"/> after the last.</summary>
    public void Step(float seconds)
    {
        Clock.BeginFrame(seconds);
        ReadInput();
        ResourceStore.FinishLoads();
        Scenes.Advance();
        while (Clock.BeginPhysicsStep())
        {
            Components.Call(Callback.PhysicsStep);
            physics.Step();
            Routines.Resume(RoutinePhase.PhysicsStep);
        }

        Components.StartPending();
        Components.Call(Callback.Update);
        Routines.Resume(RoutinePhase.Update);
        Tweens.Advance();
        Components.StartPending();
        Components.Call(Callback.Animate);
        Components.Call(Callback.LateUpdate);
        Guard(static run => run.Host.Graphics.Draw(run.frameBuilder.Describe()), this);
        Routines.Resume(RoutinePhase.EndOfFrame);
        Demolition.Flush(Clock);
    }

    /// <summary>Ends the run as closing the window does: raises quit, then destroys everything.</summary>
    public void Dispose()
    {
        if (hasEnded)
            return;

        hasEnded = true;
        var other = current;
        current = this;
        foreach (var component in Find.All<Component>())
            component.Invoke(Callback.Quit);
        Scenes.DestroyEverything();
        current = other == this ? null : other;
    }

    /// <summary>Calls app code so that an exception in it is recorded and the frame goes on.</summary>
    internal void Guard<T>(Action<T> callback, T argument)
    {
        try
        {
            callback(argument);
        }
        catch (Exception exception)
        {
            Report(exception);
        }
    }

    internal void Guard(Action callback) => Guard(static call => call(), callback);

    internal void Report(Exception exception)
    {
        // A callback that throws in every frame must not fill the memory.
        const int MostFaultsKept = 100;
        if (faults.Count < MostFaultsKept)
            faults.Add(exception);
        Log.Error(exception.ToString());
    }

    private void ReadInput()
    {
        Input.BeginFrame();
        foreach (var device in polledDevices)
            Guard(static device => device.Poll(), device);
        UiCanvas.FitAllToScreen();
        UiEventSystem.Current?.Dispatch();
    }
}

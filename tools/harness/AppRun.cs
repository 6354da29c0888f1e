using Fossaro.Content;
using Fossaro.Engine;

namespace Fossaro.Tools.Harness;

/// <summary>
/// The real app on a headless host, with a clock that is stepped by hand. Any exception in a callback is thrown
/// from the step in which it happened. Use it from one thread, and never across an <c>await</c>.
/// </summary>
public sealed partial class AppRun : IDisposable
{
    public const float FrameSeconds = 1 / 60f;

    /// <summary>
    /// A load by the scene manager, or past the expansion-file screen, is complete in the second frame.
    /// </summary>
    private const int FramesToLoad = 2;

    private readonly string? temporaryFolder;
    private int faultsThrown;

    private AppRun(AppRunOptions options)
    {
        if (options.DataFolder == null)
            temporaryFolder = Directory.CreateTempSubdirectory("fossaro-").FullName;
        Machine = new HeadlessMachine(options, options.DataFolder ?? temporaryFolder!);
        var host = Machine.CreateHost();
        Run = new Run(options.Devices?.Invoke(host) ?? host, Catalogue, options.Seed);
    }

    /// <summary>Raised before every frame.</summary>
    public event Action? Stepping;

    /// <summary>Raised after every frame.</summary>
    public event Action? Stepped;

    public Run Run { get; }

    /// <summary>The settings of the host, and the record of what the app did to it.</summary>
    public HeadlessMachine Machine { get; }

    /// <summary>The app's scenes and templates, to which a test may add its own.</summary>
    public Catalogue Catalogue { get; } = FossaroApp.CreateCatalogue();

    /// <summary>Starts the app as a user does.</summary>
    public static AppRun Start(Device device = Device.Android) => Start(new AppRunOptions { Device = device });

    /// <inheritdoc cref="Start(Device)"/>
    public static AppRun Start(AppRunOptions options)
    {
        var app = new AppRun(options);
        FossaroApp.Launch(options.Scene);
        return app.Step(FramesToLoad);
    }

    /// <summary>A run with the app-wide managers started and no screen loaded.</summary>
    public static AppRun WithHubs(AppRunOptions? options = null)
    {
        var app = Empty(options);
        FossaroApp.CreateHubs();
        return app.Step();
    }

    /// <summary>A run in which nothing is loaded, for trying components on their own.</summary>
    public static AppRun Empty(AppRunOptions? options = null) => new(options ?? new AppRunOptions());

    public AppRun Step(int frames = 1, float frameSeconds = FrameSeconds)
    {
        for (int frame = 0; frame < frames; frame++)
        {
            Stepping?.Invoke();
            Machine.Now += TimeSpan.FromSeconds(frameSeconds);
            Mouse.Advance(frameSeconds);
            Machine.Notices?.Show();
            Run.Step(frameSeconds);
            Machine.Loudspeaker?.Sound(frameSeconds);
            ThrowNewFault();
            Stepped?.Invoke();
        }

        return this;
    }

    public AppRun Wait(float seconds) => Step((int)MathF.Round(seconds / FrameSeconds));

    /// <summary>Steps until the condition holds.</summary>
    /// <exception cref="TimeoutException">It did not within that much of the run's own time.</exception>
    public AppRun WaitFor(
        Func<bool> condition,
        float seconds = 20,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (float waited = 0; !condition(); waited += FrameSeconds)
        {
            if (waited > seconds)
                throw new TimeoutException(
                    $"Waited {seconds} s in vain for {what}, in {string.Join(", ", SceneLoader.LoadedScenes)}.");
            Step();
        }

        return this;
    }

    public AppRun WaitForScene(string name) => WaitFor(() => SceneLoader.IsLoaded(name), what: $"the scene {name}");

    public AppRun Resize(int width, int height)
    {
        (Machine.Width, Machine.Height) = (width, height);
        return Step();
    }

    public void Dispose()
    {
        Run.Dispose();
        Machine.Dispose();
        if (Directory.Exists(temporaryFolder))
            Directory.Delete(temporaryFolder, recursive: true);
        ThrowNewFault();
    }

    private void ThrowNewFault()
    {
        if (Run.Faults.Count <= faultsThrown)
            return;

        var fault = Run.Faults[faultsThrown];
        faultsThrown = Run.Faults.Count;
        throw new InvalidOperationException($"A callback threw: {fault.Message}", fault);
    }
}

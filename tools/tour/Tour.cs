using Fossaro.Desktop;
using Fossaro.Engine;
using Fossaro.Tools.Harness;
using Fossaro.Vision;

namespace Fossaro.Tools.Touring;

/// <summary>Runs the app on the real renderer, saves pictures of it, and notes whatever is wrong with them.</summary>
public sealed class Tour(string folder, AppRunOptions options) : IDisposable
{
    private readonly OffscreenGraphics graphics =
        new(Repository.Assets, options.Width, options.Height) { DrawsOnDemand = true };
    private readonly SkiaPictureCodec codec = new();
    private readonly List<string> problems = [];
    private readonly List<MarkerTracker> trackers = [];

    /// <summary>The size, language and device that the tour was asked for.</summary>
    public AppRunOptions Options => options;

    public IEnumerable<string> Problems => problems.Concat(graphics.ShaderErrors).Distinct();

    /// <summary>The names of the scenes that were loaded in any picture.</summary>
    internal HashSet<string> DrawnScenes { get; } = [];

    /// <summary>Starts the app afresh, for instance with <c>tour.Options with { Scene = "Title" }</c>.</summary>
    public AppRun Start(AppRunOptions? changed = null)
    {
        var app = AppRun.Start(OnRenderer(changed ?? options));

        // It is the title that picks the system's language, and a leg that starts further on skips it.
        if (changed?.Scene != null)
            App.instance.SwitchLanguage(changed.Language);
        return app;
    }

    /// <summary>A run in which nothing is loaded, for a scene that the leg builds itself.</summary>
    public AppRun Empty(AppRunOptions? changed = null) => AppRun.Empty(OnRenderer(changed ?? options));

    /// <summary>Steps one frame and saves it.</summary>
    public void Save(AppRun app, string name)
    {
        Save(Screenshot(app), name);
        foreach (var text in Find.All<UiText>().Where(text => text.Overflows && IsVisible(text)))
            problems.Add($"In {name}, the text of '{text.Owner.Name}' does not fit: {text.Text}");
    }

    /// <summary>Steps one frame and returns it, for a leg that puts several on one sheet.</summary>
    public Texture Screenshot(AppRun app)
    {
        app.Step();
        DrawnScenes.UnionWith(SceneLoader.LoadedScenes.Select(scene => scene.Name));
        return graphics.Screenshot();
    }

    public void Save(Texture picture, string name)
    {
        string path = Path.Combine(Directory.CreateDirectory(folder).FullName, $"{name}.png");
        File.WriteAllBytes(path, codec.EncodePng(picture));
        Console.WriteLine(path);
    }

    public void Dispose()
    {
        trackers.ForEach(tracker => tracker.Dispose());
        graphics.Dispose();
    }

    /// <summary>A leg that fails is noted, and the others still get their turn.</summary>
    internal void Walk(ITourLeg leg)
    {
        try
        {
            leg.Walk(this);
        }
        catch (Exception exception)
        {
            problems.Add($"The leg '{leg.Name}' failed: {exception}");
        }
    }

    private static bool IsVisible(UiText text) => text.Enabled && text.Color.A > 0 && text.Text != "";

    private AppRunOptions OnRenderer(AppRunOptions wanted) => wanted with
    {
        Devices = host =>
        {
            trackers.Add(new MarkerTracker(host.Camera!, Pace.InStep));
            var log = new MissingAssetWatch(host.Log, problems);
            var drawn = graphics.PlugInto(host) with { Log = log, Markers = trackers[^1] };
            return wanted.Devices?.Invoke(drawn) ?? drawn;
        },
    };

    /// <summary>The store logs each asset that it misses, so none is overlooked between two pictures.</summary>
    private sealed class MissingAssetWatch(ILog log, List<string> problems) : ILog
    {
        public void Write(LogLevel level, string message)
        {
            log.Write(level, message);
            if (level == LogLevel.Warning)
                problems.AddRange(ResourceStore.MissingPaths.Select(path => $"The asset '{path}' is missing."));
        }
    }
}

using System.Collections.Concurrent;

namespace Fossaro.Engine;

/// <summary>
/// Serves the app's assets by their path below the assets folder, without the file's ending: a
/// <see cref="Texture"/>, <see cref="Sprite"/>, <see cref="AudioClip"/>, <see cref="TextAsset"/>, <see cref="Model"/>
/// or, from the catalogue, a <see cref="Template"/>. A path gives the same asset for as long as that is in use.
/// </summary>
public static class ResourceStore
{
    private static readonly PerRun<State> Cell = new(() => new State());

    /// <summary>The paths that were asked for through <see cref="Load"/> and gave nothing, or proved damaged.</summary>
    public static IReadOnlyCollection<string> MissingPaths => Cell.Value.Missing;

    /// <summary>An asset that ought to be there. When it is not, that is logged and the result is null.</summary>
    public static T? Load<T>(string? path)
        where T : Asset
    {
        var asset = Find<T>(path);
        if (asset == null && Cell.Value.Missing.Add(path ?? ""))
            Log.Warning($"The {typeof(T).Name} '{path}' is missing from the assets.");
        return asset;
    }

    /// <summary>An asset without which a template cannot be built: the template then counts as missing too.</summary>
    /// <exception cref="FileNotFoundException">It is missing or damaged.</exception>
    public static T Require<T>(string path)
        where T : Asset => Load<T>(path) ?? throw new FileNotFoundException($"It needs '{path}'.");

    /// <summary>An asset that may well not exist.</summary>
    public static T? Find<T>(string? path)
        where T : Asset
    {
        if (string.IsNullOrEmpty(path))
            return null;

        var state = Cell.Value;
        var key = (typeof(T), path);
        if (!state.Known.TryGetValue(key, out var known) || !known.TryGetTarget(out var asset) || asset.IsDestroyed)
        {
            asset = AssetReader.Read(typeof(T), path);
            if (asset == null)
                return null;
            state.Known[key] = new WeakReference<Asset>(asset);
        }

        state.Held.Add(asset);
        return (T)asset;
    }

    /// <summary>As <see cref="Load"/>, with the result at the start of the next frame.</summary>
    public static Pending<T> LoadAsync<T>(string? path)
        where T : Asset
    {
        var pending = new Pending<T>();
        Cell.Value.Loads.Enqueue(() => pending.Complete(Load<T>(path)));
        return pending;
    }

    /// <summary>For damage that shows only when an asset is used. The asset then counts as missing.</summary>
    public static void ReportDamaged(string path)
    {
        if (Cell.Value.Missing.Add(path))
            Log.Warning($"The asset '{path}' is damaged.");
    }

    /// <summary>Lets go of one asset; it stays for as long as something else uses it.</summary>
    public static void Release(Asset asset) => Cell.Value.Held.Remove(asset);

    /// <summary>Lets go of every asset; those still in use stay, and are found again.</summary>
    public static void ReleaseUnused() => Cell.Value.Held.Clear();

    /// <summary><see cref="ReleaseUnused"/>, followed by a full garbage collection.</summary>
    public static void ReleaseUnusedAndCollect()
    {
        ReleaseUnused();
        Host.Current.System.CollectGarbage();
    }

    /// <summary>A call that reports the damage in the next frame, for assets that are decoded on any thread.</summary>
    internal static Action DamageAlarm(string path)
    {
        var loads = Cell.Value.Loads;
        return () => loads.Enqueue(() => ReportDamaged(path));
    }

    internal static void FinishLoads()
    {
        while (Cell.Value.Loads.TryDequeue(out var load))
            Run.Current.Guard(load);
    }

    private sealed class State
    {
        public Dictionary<(Type, string), WeakReference<Asset>> Known { get; } = [];

        public HashSet<Asset> Held { get; } = [];

        public HashSet<string> Missing { get; } = [];

        public ConcurrentQueue<Action> Loads { get; } = new();
    }
}

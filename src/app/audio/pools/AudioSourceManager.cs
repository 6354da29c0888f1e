namespace CoreLib;

/// <summary>
/// Plays clips on audio sources that it keeps in named pools and reuses once they fall idle. Sources sit on the
/// object the sound comes from and go with it. Clips are told apart by name. Every failure is only a log line.
/// </summary>
public sealed partial class AudioSourceManager : Component, IManager
{
    public const string DefaultPool = "DefaultPool";

    /// <summary>With this many idle sources over all pools, no further one is made.</summary>
    public int maxAudioSourceCount = 20;

    [NotCloned]
    private readonly OrderedDictionary<string, Pool> availablePools = [];

    private bool _isEnabled = true;

    /// <summary>What a play does when its clip is already sounding.</summary>
    public enum PlaybackType
    {
        IgnoreReplay,
        ForceReplay,
        Mix,
    }

    public bool IsInitialized { get; private set; }

    /// <summary>While false, every source is disabled and nothing plays.</summary>
    public bool IsEnabled
    {
        get => _isEnabled;
        set
        {
            _isEnabled = value;
            foreach (var source in AllSources)
                source.Enabled = value;
        }
    }

    private IEnumerable<AudioSource> AllSources => availablePools.Values.SelectMany(pool => pool.LiveSources);

    public void Initialize() => IsInitialized = true;

    public void AddPool(string poolId)
    {
        if (!availablePools.TryAdd(poolId, new Pool(poolId)))
            Log.Warning("Could not add new pool as it already exists");
    }

    private static string OrDefault(string? poolId) => string.IsNullOrEmpty(poolId) ? DefaultPool : poolId;

    private Transform OrOwn(Transform? emitter) => emitter.Exists() ? emitter : Transform;

    private IEnumerable<AudioSource> SourcesOf(string poolId) =>
        availablePools.TryGetValue(poolId, out var pool) ? pool.LiveSources : [];

    private Pool? RequirePool(string poolId, Action<string> log, string complaint)
    {
        if (!availablePools.TryGetValue(poolId, out var pool))
            log(complaint);
        return pool;
    }
}

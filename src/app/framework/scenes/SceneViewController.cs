/*
 * Runs a screen through loading and unloading by chained callbacks. Load stores the configuration,
 * appends the default action, then calls PreLoad, PostLoad and the caller's callback, each started
 * by the one before. Unload waits for PreUnload, then tells the listeners, clears the actions,
 * calls back and optionally destroys the owner. The numbered actions live in the same
 * configuration.
 */
using System.Diagnostics.CodeAnalysis;

namespace CoreLib;

/// <summary>
/// The root component of a screen. An override of <see cref="PreLoad"/>, <see cref="PostLoad"/> or
/// <see cref="PreUnload"/> must invoke its callback exactly once, at once or later: the load or unload waits for it.
/// </summary>
public abstract partial class SceneViewController : Component
{
    private SceneConfig? myConfiguration;

    private event Action<SceneViewController>? unloadListeners;

    [AllowNull]
    public SceneConfig Configuration
    {
        get => myConfiguration ??= new SceneConfig();
        set => myConfiguration = value;
    }

    public static T? GetDataObjectOfType<T>(object? data)
    {
        // Null never matches, so it reaches the log; for a value type such as int the failed
        // result is 0.
        if (data is T expected)
            return expected;

        Log.Error(data == null ? "Data not set" : $"Data object not of type {typeof(T).Name}.");
        return default;
    }

    public void Load(SceneConfig? config, Action<SceneViewController>? loadCompleteCallback = null)
    {
        Configuration = config;
        // Both hooks get this same object, even if Configuration is replaced while PreLoad is
        // waiting. A null config yields a fresh one here.
        var loaded = Configuration;
        AppendDefaultUIAction();
        PreLoad(loaded, () => PostLoad(loaded, () => loadCompleteCallback?.Invoke(this)));
    }

    public void Unload(Action? unloadCompleteCallback, bool destroySelf) =>
        PreUnload(() =>
        {
            // Listeners go first, while the actions are still there for them.
            DispatchUnloadEvent();
            ClearUIActions();
            unloadCompleteCallback?.Invoke();
            // The callback may already have destroyed the owner.
            if (destroySelf && Owner.Exists())
                Owner.Destroy();
            ResourceStore.ReleaseUnusedAndCollect();
        });

    public void RegisterUnloadListener(Action<SceneViewController> listener) => unloadListeners += listener;

    public void UnregisterUnloadListener(Action<SceneViewController> listener) => unloadListeners -= listener;

    public void DispatchUnloadEvent() => unloadListeners?.Invoke(this);

    protected override void OnCreated() => myConfiguration = new SceneConfig();

    protected override void OnDestroyed() => ClearUIActions();

    protected virtual void PreLoad(SceneConfig config, Action? preLoadCompleteCallback) =>
        preLoadCompleteCallback?.Invoke();

    protected virtual void PostLoad(SceneConfig config, Action? postLoadCompleteCallback) =>
        postLoadCompleteCallback?.Invoke();

    protected virtual void PreUnload(Action? preUnloadCompleteCallback) => preUnloadCompleteCallback?.Invoke();
}

/*
 * Funnels its load calls into the generic LoadScene that takes a SceneLoadConfig and a
 * SceneConfig, which wraps both in a Request and starts LoadRoutine with it. The forms with a flag
 * or a callback first build their SceneLoadConfig through ConfigFor, and the overlay forms mark
 * the SceneConfig before they take the same path. InitializationRoutine compares the active scene
 * with initializationScene to choose between loading firstScene and raising the event.
 */
using CoreLib;

namespace HM;

/// <summary>
/// Carries the changes of screen: unloads the current screens, loads the next scene and hands its controllers their
/// configuration. Every load starts at the end of the frame in which it is asked for. The generic forms look for the
/// new screens by their type.
/// </summary>
public sealed partial class SceneManager : Component, Fossaro.IManager
{
    public string? initializationScene = "";
    public string? firstScene = "";

    /// <summary>
    /// Static, so the handlers are shared by all instances; the event's accessors and
    /// InitializationRoutine both go through its Value.
    /// </summary>
    private static readonly PerRun<Action?> _initCheckEvent = new();

    public static event Action? InitCheckEvent
    {
        add => _initCheckEvent.Value += value;
        remove => _initCheckEvent.Value -= value;
    }

    public bool IsInitialized { get; private set; }

    /// <summary>
    /// Sets the flag and loads nothing; the move to the first scene belongs to
    /// InitializationRoutine.
    /// </summary>
    public void Initialize() => IsInitialized = true;

    /// <summary>Loads one of the app's screens without a transition.</summary>
    public void LoadScene(Scenes.Names scene, SceneConfig? sceneConfig = null) =>
        LoadScene(scene.ToString(), SceneLoadConfig.Direct(), sceneConfig);

    public void LoadScene(string sceneName, SceneLoadConfig? loadConfig, SceneConfig? sceneConfig) =>
        LoadScene<SceneViewController>(sceneName, loadConfig, sceneConfig);

    public void LoadScene(string sceneName, Action<SceneViewController?>? loadCompleteCallback) =>
        LoadScene<SceneViewController>(sceneName, loadCompleteCallback);

    public void LoadScene(
        string sceneName, bool showTransition, Action<SceneViewController?>? loadCompleteCallback = null) =>
        LoadScene<SceneViewController>(sceneName, showTransition, loadCompleteCallback);

    /// <summary>
    /// A null loadConfig becomes a default one, the same as asking for a transition without a
    /// callback; LoadOverlay replaces null with a direct load before it gets here.
    /// </summary>
    public void LoadScene<T>(string sceneName, SceneLoadConfig? loadConfig, SceneConfig? sceneConfig)
        where T : SceneViewController =>
        StartRoutine(LoadRoutine<T>(new Request(sceneName, loadConfig ?? new(), sceneConfig ?? new())));

    /// <summary>
    /// Without a flag the transition is shown, whereas the matching LoadOverlay form leaves it out.
    /// </summary>
    public void LoadScene<T>(string sceneName, Action<SceneViewController?>? loadCompleteCallback)
        where T : SceneViewController => LoadScene<T>(sceneName, showTransition: true, loadCompleteCallback);

    public void LoadScene<T>(
        string sceneName, bool showTransition, Action<SceneViewController?>? loadCompleteCallback = null)
        where T : SceneViewController =>
        LoadScene<T>(sceneName, ConfigFor(showTransition, loadCompleteCallback), sceneConfig: null);

    public void LoadOverlay<T>(string sceneName, SceneLoadConfig? loadConfig, SceneConfig? sceneConfig)
        where T : SceneViewController
    {
        // A config passed in is marked in place, so a caller that reuses the object for a later
        // LoadScene asks for an overlay again.
        sceneConfig ??= new SceneConfig();
        sceneConfig.IsOverlay = true;
        LoadScene<T>(sceneName, loadConfig ?? SceneLoadConfig.Direct(), sceneConfig);
    }

    public void LoadOverlay<T>(string sceneName, Action<SceneViewController?>? loadCompleteCallback)
        where T : SceneViewController => LoadOverlay<T>(sceneName, showTransition: false, loadCompleteCallback);

    public void LoadOverlay<T>(
        string sceneName, bool showTransition, Action<SceneViewController?>? loadCompleteCallback = null)
        where T : SceneViewController =>
        LoadOverlay<T>(sceneName, ConfigFor(showTransition, loadCompleteCallback), sceneConfig: null);

    /// <summary>
    /// Moves on from the initialization scene; in any other scene, raises <see cref="InitCheckEvent"/>.
    /// </summary>
    public IEnumerable<WaitFor> InitializationRoutine()
    {
        if (SceneLoader.ActiveScene.Name == initializationScene)
            LoadScene(firstScene ?? "", showTransition: false);
        else
            _initCheckEvent.Value?.Invoke();
        // Makes the method an iterator; as nothing is yielded before it, the whole body runs in
        // the first step of the routine.
        yield break;
    }

    public void VerifySerializedFields()
    {
        Log.ErrorIfMissing(initializationScene, "Initialization scene not set.");
        Log.ErrorIfMissing(firstScene, "First scene not set.");
    }

    /// <summary>
    /// The callback is carried along in both cases, so the flag decides only how the load looks.
    /// </summary>
    private static SceneLoadConfig ConfigFor(bool showTransition, Action<SceneViewController?>? callback) =>
        showTransition ? new SceneLoadConfig { LoadCompleteCallback = callback } : SceneLoadConfig.Direct(callback);
}

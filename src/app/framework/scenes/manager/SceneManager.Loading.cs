using CoreLib;

namespace HM;

// The course of one load. Several may be under way at once, so each keeps its state in its own request.
public sealed partial class SceneManager
{
    private string previousSceneName = "";
    private string currentSceneName = "";

    public string PreviousSceneName => previousSceneName;

    /// <summary>The scene that the latest load asked for, even as an overlay.</summary>
    public string CurrentSceneName => currentSceneName;

    private static bool CanLoad(string sceneName)
    {
        bool isKnown = SceneLoader.CanLoad(sceneName);
        if (!isKnown)
            Log.Error($"Cannot transition to scene {sceneName}.");
        return isKnown;
    }

    /// <summary>Strictly one after another: each screen may take frames to get ready.</summary>
    private static IEnumerable<WaitFor> UnloadScreens(List<SceneViewController> screens, bool destroySelf)
    {
        foreach (var screen in screens.Where(screen => screen.Exists() && !screen.Configuration.DontDestroyOnLoad))
        {
            bool isUnloaded = false;
            screen.Unload(() => isUnloaded = true, destroySelf);
            while (!isUnloaded && screen.Exists())
                yield return WaitFor.EndOfFrame;
        }
    }

    private static IEnumerable<WaitFor> LoadDirectly(Request request, LoadMode mode)
    {
        request.Target = SceneLoader.Load(request.SceneName, mode);
        yield return request.Target;
    }

    private IEnumerable<WaitFor> LoadRoutine<T>(Request request)
        where T : SceneViewController
    {
        yield return WaitFor.EndOfFrame;
        previousSceneName = currentSceneName;
        currentSceneName = request.SceneName;

        if (CanLoad(request.SceneName) && (request.IsDirect || CanLoad(request.LoadConfig.TransitionScene)))
            yield return StartRoutine(request.SceneConfig.IsOverlay ? AddScene(request) : ReplaceScreens(request));
        LoadNewScreens<T>(request);
    }

    private IEnumerable<WaitFor> AddScene(Request request) =>
        request.IsDirect
            ? LoadDirectly(request, LoadMode.Additive)
            : ShowTransitionScene(request, SceneTransitionType.OverlayedScene);

    private IEnumerable<WaitFor> ReplaceScreens(Request request)
    {
        var screens = Find.All<SceneViewController>();
        var type = request.LoadConfig.TransitionType;
        if (type == SceneTransitionType.OverlayedScene)
        {
            // The old scenes stay loaded under the transition, so their screens have to remove themselves.
            yield return StartRoutine(ShowTransitionScene(request, type));
            if (request.Target != null)
                yield return StartRoutine(UnloadScreens(screens, destroySelf: true));
            yield break;
        }

        yield return StartRoutine(UnloadScreens(screens, destroySelf: false));
        yield return StartRoutine(
            request.IsDirect ? LoadDirectly(request, LoadMode.Single) : ShowTransitionScene(request, type));
    }

    /// <summary>A screen that arrived meanwhile in another scene must not get this load's configuration.</summary>
    private void LoadNewScreens<T>(Request request)
        where T : SceneViewController
    {
        var screens = Find.All<T>().FindAll(screen => screen.Owner.Scene == request.Target?.Scene);
        if (screens.Count == 0)
            Complete(request, screen: null);

        foreach (var screen in screens)
        {
            screen.Load(request.SceneConfig, loaded => Complete(request, loaded));
            if (request.SceneConfig.DontDestroyOnLoad)
                screen.Owner.KeepAcrossScenes();
        }
    }

    private void Complete(Request request, SceneViewController? screen)
    {
        if (request.Transition.Exists())
            request.Transition.Owner.Destroy();
        if (progressAsyncOp == request.Target)
            progressAsyncOp = null;

        request.LoadConfig.LoadCompleteCallback?.Invoke(screen);
        if (screen is { Configuration.IsOverlay: false })
            DispatchSceneTransitionFinished(request.SceneName, screen);
    }

    private sealed record Request(string SceneName, SceneLoadConfig LoadConfig, SceneConfig SceneConfig)
    {
        public bool IsDirect => LoadConfig.TransitionType == SceneTransitionType.None;

        /// <summary>The load of the scene asked for; null when it never began.</summary>
        public SceneOperation? Target { get; set; }

        public TransitionViewController? Transition { get; set; }
    }
}

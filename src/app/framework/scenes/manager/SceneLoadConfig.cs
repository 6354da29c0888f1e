using CoreLib;

namespace HM;

/// <summary>How a load is made.</summary>
public sealed record SceneLoadConfig
{
    /// <summary>Called with each new screen once it has loaded, or once with null when there is none.</summary>
    public Action<SceneViewController?>? LoadCompleteCallback;

    public SceneTransitionType TransitionType = SceneTransitionType.LoadedScene;

    public string TransitionScene = "LoadingScreen";

    /// <summary>A load without a transition scene.</summary>
    public static SceneLoadConfig Direct(Action<SceneViewController?>? loadCompleteCallback = null) =>
        new() { TransitionType = SceneTransitionType.None, LoadCompleteCallback = loadCompleteCallback };
}

using CoreLib;

namespace HM;

// Who is told of transitions, greatest priority first.
public sealed partial class SceneManager
{
    [NotCloned]
    private readonly PrioritizedListeners<Action<string, SceneViewController>> OnSceneTransitionFinished =
        new(allowsRepeats: false);

    [NotCloned]
    private readonly PrioritizedListeners<Action> OnEnteredTransition = new(allowsRepeats: true);

    /// <summary>The listener hears of each screen that has finished loading, overlays excepted.</summary>
    public void RegisterSceneTransitionFinishedListener(Action<string, SceneViewController>? listener, int priority) =>
        OnSceneTransitionFinished.Add(listener, priority);

    public void UnregisterSceneTransitionFinishedListener(Action<string, SceneViewController>? listener) =>
        OnSceneTransitionFinished.Remove(listener);

    public void DispatchSceneTransitionFinished(string sceneName, SceneViewController viewController) =>
        OnSceneTransitionFinished.InOrder.ForEach(chain => chain(sceneName, viewController));

    /// <summary>The listener hears of each transition scene that has appeared.</summary>
    public void RegisterEnterTransitionListener(Action? listener, int priority) =>
        OnEnteredTransition.Add(listener, priority);

    public void UnregisterEnterTransitionListener(Action? listener) => OnEnteredTransition.Remove(listener);

    public void DispatchEnteredTransition() => OnEnteredTransition.InOrder.ForEach(chain => chain());
}

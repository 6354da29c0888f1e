/*
 * Shows a transition scene, then loads the requested scene on top of it and holds that back until
 * it may appear. ShowTransitionScene records the transition and the load in the request, and
 * HoldUntilShown publishes the load through progressAsyncOp for LoadingProgress. Completing the
 * request later destroys the transition and clears the field if it still holds that load.
 */
using CoreLib;

namespace HM;

// Loading behind a transition scene.
public sealed partial class SceneManager
{
    private SceneOperation? progressAsyncOp;

    /// <summary>The progress of the scene that is loading behind a transition; otherwise 0.</summary>
    public float LoadingProgress => progressAsyncOp?.Progress ?? 0;

    /// <summary>Call it at the end of a frame.</summary>
    public void SaveTransitionScreenshot() =>
        ProceduralTransitionViewController.ProceduralLoadingImage = Screen.Capture();

    private IEnumerable<WaitFor> ShowTransitionScene(Request request, SceneTransitionType transitionSceneType)
    {
        yield return WaitFor.EndOfFrame;
        // The picture has to be taken before the transition scene replaces the current one.
        if (transitionSceneType == SceneTransitionType.LoadedScreenshotScene)
            SaveTransitionScreenshot();

        var mode = transitionSceneType == SceneTransitionType.OverlayedScene ? LoadMode.Additive : LoadMode.Single;
        yield return SceneLoader.Load(request.LoadConfig.TransitionScene, mode);
        request.Transition = Find.First<TransitionViewController>();
        // Target stays null here, which tells the caller that the load never began.
        if (request.Transition == null)
        {
            Log.Error($"Could not find transition view controller. Aborting load of {request.SceneName}.");
            yield break;
        }

        DispatchEnteredTransition();
        request.Target = SceneLoader.Load(request.SceneName, LoadMode.Additive);
        yield return StartRoutine(HoldUntilShown(request.Target, request.Transition));
    }

    private IEnumerable<WaitFor> HoldUntilShown(SceneOperation load, TransitionViewController transition)
    {
        progressAsyncOp = load;
        load.AllowActivation = false;
        transition.BeginTransition(load);
        // Waits at least one frame; a destroyed transition no longer imposes its minimum time.
        do
            yield return WaitFor.EndOfFrame;
        while (load.Progress < SceneOperation.ReadyProgress
            || (transition.Exists() && !transition.IsMinimumLoadTimeComplete));

        load.AllowActivation = true;
        yield return load;
    }
}

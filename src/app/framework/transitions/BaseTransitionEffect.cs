/*
 * Keeps the clip settings, the listeners and the playing state, while a subclass plays the clips
 * and calls mAnimationCompleteAction with the stage that ended.
 */
namespace Fossaro;

/// <summary>An effect with one clip for hiding and one for showing.</summary>
public abstract class BaseTransitionEffect : Component, ITransitionEffect
{
    public string HideClipName = "Hide";
    public string ShowClipName = "Show";
    public float HideSpeed = 1;
    public float ShowSpeed = 1;

    protected Action<TransitionStage>? mAnimationCompleteAction;
    protected TransitionStage mTransitionStage;
    protected bool mPlayingClip;

    public void AddAnimationCompleteListener(Action<TransitionStage> listener) => mAnimationCompleteAction += listener;

    public void RemoveAnimationCompleteListener(Action<TransitionStage> listener) =>
        mAnimationCompleteAction -= listener;

    public abstract void HideScreen();

    public abstract void ShowScreen();

    protected override void OnStart()
    {
        // An override of OnStart has to call this before it starts a clip, or the reset would wipe
        // the clip's state.
        mPlayingClip = false;
        mTransitionStage = TransitionStage.None;
    }
}

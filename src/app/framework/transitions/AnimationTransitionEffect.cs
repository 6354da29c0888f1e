/*
 * Plays one clip per request and finds its end by polling. HideScreen and ShowScreen go through
 * Play, which records the stage and starts the clip; OnUpdate then passes that stage to the
 * listeners once the player has stopped.
 */
namespace Fossaro;

/// <summary>Hides and shows the screen with the clips of the animation player on its own object.</summary>
public sealed class AnimationTransitionEffect : BaseTransitionEffect
{
    private AnimationPlayer? mTransitionAnim;

    public bool IsTransitioning => mPlayingClip;

    public override void HideScreen()
    {
        Log.Info("Play hiding transition");
        Play(TransitionStage.Hide, HideClipName, HideSpeed);
    }

    public override void ShowScreen()
    {
        Log.Info("Play show transition");
        Play(TransitionStage.Show, ShowClipName, ShowSpeed);
    }

    protected override void OnStart()
    {
        base.OnStart();
        mTransitionAnim = Owner.Get<AnimationPlayer>();
        Log.ErrorIfMissing(mTransitionAnim, "No Animation was set for this TransitionEffect");
        mTransitionAnim?.Stop();
    }

    protected override void OnUpdate()
    {
        // A missing player does not match the pattern, so the listeners are still told at the next
        // update.
        if (!mPlayingClip || mTransitionAnim is { IsPlaying: true })
            return;

        // Cleared before the call, so that a listener can start the next clip at once.
        mPlayingClip = false;
        mAnimationCompleteAction?.Invoke(mTransitionStage);
    }

    private void Play(TransitionStage stage, string clipName, float speed)
    {
        mPlayingClip = true;
        mTransitionStage = stage;
        mTransitionAnim?.Speed = speed;
        mTransitionAnim?.Play(clipName);
    }
}

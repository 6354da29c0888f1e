/*
 * Lets the clips show and hide a ball and a mud effect, and start and stop the sound of each. The
 * hooks use RunIfSet, so they work on the outline copy as well. Sounds are started through their
 * holders but stopped by clip name through the audio source manager.
 */
namespace Fossaro;

/// <summary>The triceratops plays with a ball and splashes in mud.</summary>
public sealed class TriceratopsAnimationController : CreatureAnimationController
{
    public BaseActionHolder? showBallAction;
    public BaseActionHolder? hideBallAction;

    /// <summary>On the mud's own object, which is shown and hidden with it.</summary>
    public BaseActionHolder? mudAction;

    public PlayAudioClipActionHolder? mudSoundAction;
    public PlayAudioClipActionHolder? playBallSoundAction;

    public void ShowBall() => RunIfSet(showBallAction);

    public void HideBall() => RunIfSet(hideBallAction);

    public void PlayMud()
    {
        // Comes before the holder runs, because the holder sits on the object that HideMud
        // switches off.
        mudAction?.Owner.SetActive(true);
        RunIfSet(mudAction);
    }

    public void HideMud() => mudAction?.Owner.SetActive(false);

    public void PlayMudSound() => RunIfSet(mudSoundAction);

    public void StopMudSound() => Silence(mudSoundAction);

    public void PlayBallSound() => RunIfSet(playBallSoundAction);

    public void StopBallSound() => Silence(playBallSoundAction);

    protected override void OnCreated()
    {
        Log.ErrorIfMissing(showBallAction, "Show ball action not set.");
        Log.ErrorIfMissing(hideBallAction, "Hide ball action not set.");
        Log.ErrorIfMissing(mudAction, "Mud not set.");
        Log.ErrorIfMissing(mudSoundAction, "Mud sound action not set.");
        Log.ErrorIfMissing(playBallSoundAction, "Play ball sound action not set.");
        // Runs the hide action once at creation, so the ball is out of sight until a clip calls
        // ShowBall.
        HideBall();
    }

    private static void Silence(PlayAudioClipActionHolder? holder)
    {
        // Does nothing for an empty slot, a holder without a clip or absent managers. The stop
        // goes by the clip's name, not by a particular play.
        if (holder?.ClipToPlay is { } clip && Managers.Instance.Exists())
            Managers.AudioSource.Stop(clip.Name);
    }
}

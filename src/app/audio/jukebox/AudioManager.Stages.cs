namespace CoreLib;

// A sound in three stages: a beginning, a middle that follows by itself, and an end that is asked for.
public sealed partial class AudioManager
{
    public void PlayAudioLoopStages(string audioInitialName, AudioType type, string audioLoopName, Transform? parent)
    {
        if (StartPlay(audioInitialName, type, parent, GetVolume(type), loop: false) is { } initial)
            StartRoutine(FollowWith(audioLoopName, initial, type, parent ?? Transform));
    }

    /// <summary>Cuts short whichever stage is playing. With neither playing, it does nothing.</summary>
    public void PlayEndSound(
        string audioInitialName, string audioLoopName, string audioEndName, AudioType type, Transform? parent)
    {
        if (PlaysNamed(AudioType.SOUND, audioInitialName, audioLoopName) is not [var stage, ..])
            return;

        if (stage.Owner.Name == audioInitialName)
            stage.stopped = true;
        else
            stage.Owner.Destroy();
        PlayAudio(audioEndName, type, parent);
    }

    private IEnumerable<WaitFor> FollowWith(string name, AudioSourceScript initial, AudioType type, Transform parent)
    {
        while (initial.Exists() && !initial.stopped)
            yield return WaitFor.EndOfFrame;

        if (initial.stopped)
            initial.Remove();
        else if (parent.Exists())
            PlayAudio(name, type, parent);
    }
}

/*
 * Pauses and resumes audio sources according to three separate flags: on the play, on its tags and
 * on the manager. Pausing sets a flag and pauses the sources at once; resuming clears one flag and
 * leaves the decision to AttemptUnPause. ChangeTag, which looks up a tag, changes it and then
 * treats its active plays, serves the mute methods as well.
 */
namespace Hollowmere.Audio;

// A play can be paused by itself, by a tag or globally, and resumes only when none of the three holds it.
public sealed partial class AudioManager
{
    private bool _globalPause;

    public bool globalPause => _globalPause;

    public void Pause(string in_name)
    {
        var plays = GetActiveAudioInstances(in_name);
        if (plays.Count == 0)
            Log.Warning("This is not playing, cannot pause: " + in_name);

        foreach (var play in plays)
        {
            play._isPaused = true;
            PauseSource(play);
        }
    }

    public void UnPause(string in_name)
    {
        foreach (var play in RequireActive(in_name))
        {
            play._isPaused = false;
            AttemptUnPause(play);
        }
    }

    public void PauseTag(string in_tagName) => ChangeTag(in_tagName, tag => tag._isPaused = true, PauseSource);

    public void UnPauseTag(string in_tagName) => ChangeTag(in_tagName, tag => tag._isPaused = false, AttemptUnPause);

    public void PauseAll()
    {
        _globalPause = true;
        _activeAudioInstances.ForEach(PauseSource);
    }

    public void UnPauseAll()
    {
        _globalPause = false;
        _activeAudioInstances.ForEach(AttemptUnPause);
    }

    private static void PauseSource(AudioInstanceActive play) => play._audioSource?.Pause();

    private void AttemptUnPause(AudioInstanceActive play)
    {
        // After Pause and PauseAll, UnPauseAll alone leaves the play silent: its own flag still
        // holds it until UnPause.
        if (!_globalPause && !play._isPaused && !HasTagThat(play, tag => tag._isPaused))
            play._audioSource?.Resume();
    }

    private void ChangeTag(string tagName, Action<AudioTag> change, Action<AudioInstanceActive> applyToPlay)
    {
        if (RequireTag(tagName) is not { } tag)
            return;

        // The tag changes before its plays are treated, because AttemptUnPause and AttemptUnMute
        // read the flag back through HasTagThat.
        change(tag);
        GetActiveAudioInstancesByTag(tagName).ForEach(applyToPlay);
    }
}

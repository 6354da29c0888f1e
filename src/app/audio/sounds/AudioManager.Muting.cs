/*
 * Keeps three separate mute flags, on the play, on its tags and on the manager, and has volumes
 * worked out again when one changes. Muting sets a flag and recalculates at once. Unmuting clears
 * one flag and goes through AttemptUnMute, which recalculates only if CheckIsMuted finds no other
 * flag set.
 */
namespace Hollowmere.Audio;

// A play can be muted by itself, by a tag or globally. It goes on playing, at volume 0.
public sealed partial class AudioManager
{
    private bool _globalMute;

    public bool globalMute => _globalMute;

    public void Mute(string in_name)
    {
        foreach (var play in RequireActive(in_name))
        {
            play._isMuted = true;
            CalculateAudioVolume(play);
        }
    }

    public void UnMute(string in_name)
    {
        foreach (var play in RequireActive(in_name))
        {
            play._isMuted = false;
            // The flag has to be cleared first, since AttemptUnMute reads it. If a tag of the play
            // is still muted, nothing changes here until UnMuteTag.
            AttemptUnMute(play);
        }
    }

    public void MuteTag(string in_tagName) => ChangeTag(in_tagName, tag => tag._isMuted = true, CalculateAudioVolume);

    public void UnMuteTag(string in_tagName) => ChangeTag(in_tagName, tag => tag._isMuted = false, AttemptUnMute);

    public void MuteAll()
    {
        _globalMute = true;
        _activeAudioInstances.ForEach(CalculateAudioVolume);
    }

    public void UnMuteAll()
    {
        _globalMute = false;
        _activeAudioInstances.ForEach(AttemptUnMute);
    }

    /// <summary>
    /// One muted tag among several is enough. A null play counts as not muted, with a warning.
    /// </summary>
    public bool CheckIsMuted(AudioInstanceActive? in_audioInstanceActive)
    {
        if (in_audioInstanceActive is { } play)
            return _globalMute || play._isMuted || HasTagThat(play, tag => tag._isMuted);

        Log.Warning("in_audioInstanceACtive was null. Did you try to play a sound that doesn't exist?");
        return false;
    }

    private void AttemptUnMute(AudioInstanceActive play)
    {
        if (!CheckIsMuted(play))
            CalculateAudioVolume(play);
    }
}

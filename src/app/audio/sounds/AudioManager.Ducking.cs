/*
 * Moves the volume factor of plays down and back up through the Duck routine, which writes
 * _duckingAmount frame by frame and has the volume worked out again. _activeDuckingInstances lists
 * the plays that hold the others down, and its members are skipped in both directions.
 * AddDuckingSound and RemoveDuckingSound go over the active plays and start a routine for those
 * that qualify. PlayAudio enters here when a play starts, and Stop through EndDuckingBy.
 */
namespace Hollowmere.Audio;

// While a ducking play sounds (a voice, say), every other play is lowered so that it can be heard.
public sealed partial class AudioManager
{
    private const float DuckingSeconds = 1;

    /// <summary>Stands in for a duration of 0: over within the first step.</summary>
    private const float Instant = 0.0001f;

    /// <summary>The factor that the other plays go down to.</summary>
    public float globalDuckingAmount = 0.4f;

    private List<AudioInstanceActive> _activeDuckingInstances = [];

    public void AddDuckingSound(AudioInstanceActive in_audioInstanceActive, float in_duration)
    {
        // Listed before the loop, because ActivateDuckingDown skips listed plays; an active play
        // would otherwise lower itself.
        _activeDuckingInstances.Add(in_audioInstanceActive);
        foreach (var other in _activeAudioInstances)
            ActivateDuckingDown(other, globalDuckingAmount, in_duration);
    }

    /// <summary>Raises the others, even when another ducking play still sounds.</summary>
    public void RemoveDuckingSound(AudioInstanceActive in_audioInstanceActive, float in_duration)
    {
        if (!IsDucking(in_audioInstanceActive))
        {
            Log.Warning("Could not remove ducking sound: " + nameof(AudioInstanceActive));
            return;
        }

        foreach (var other in _activeAudioInstances)
            ActivateDuckingToNormal(other, globalDuckingAmount, in_duration);
        // Taken off the list after the loop, so that ActivateDuckingToNormal still skips this
        // play.
        _activeDuckingInstances.Remove(in_audioInstanceActive);
    }

    public void ActivateDuckingDown(
        AudioInstanceActive in_audioInstanceActive, float in_duckingAmount, float in_duration)
    {
        if (!IsDucking(in_audioInstanceActive) && !in_audioInstanceActive.IsComingBackUp)
            StartRoutine(Duck(in_audioInstanceActive, from: 1, to: in_duckingAmount, in_duration, endsDown: true));
    }

    public void ActivateDuckingToNormal(
        AudioInstanceActive in_audioInstanceActive, float in_duckingAmount, float in_duration)
    {
        if (!IsDucking(in_audioInstanceActive) && !in_audioInstanceActive.IsGoingDown)
            StartRoutine(Duck(in_audioInstanceActive, from: in_duckingAmount, to: 1, in_duration, endsDown: false));
    }

    private bool IsDucking(AudioInstanceActive play) => _activeDuckingInstances.Contains(play);

    private void EndDuckingBy(AudioInstanceActive play)
    {
        // Plays that duck nothing are stopped too; without the check they would log the warning in
        // RemoveDuckingSound.
        if (IsDucking(play))
            RemoveDuckingSound(play, DuckingSeconds);
    }

    private IEnumerable<WaitFor> Duck(AudioInstanceActive play, float from, float to, float duration, bool endsDown)
    {
        play._isDuckTransition = true;
        // With 0 the loop below would not run and the factor would stay as it was. With Instant, a
        // frame of 0.016 s gives 160, capped to 1, so that step lands on the target.
        if (duration == 0)
            duration = Instant;

        float timer = 0;
        while (timer < duration)
        {
            timer += Clock.DeltaTime;
            // Halfway from 1 to 0.4 the factor is 0.7. The cap keeps a long last frame from
            // overshooting.
            play._duckingAmount = float.Lerp(from, to, MathF.Min(timer / duration, 1));
            CalculateAudioVolume(play);
            yield return WaitFor.EndOfFrame;
        }

        play._isDuckTransition = false;
        play._isDuckedDown = endsDown;
    }
}

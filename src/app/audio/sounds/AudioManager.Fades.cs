/*
 * Changes the volume of plays gradually, with one routine, Fade, behind the fades in, the fades
 * out and the crossfades. The methods that take a name or a tag look up the active plays and start
 * a routine for each match.
 */
namespace Hollowmere.Audio;

// Fades run between silence and the volume a play was asked for at. A faded-out play is silent, not stopped.
public sealed partial class AudioManager
{
    public void FadeIn(AudioInstanceActive? in_audioInstanceToFadeIn, float in_duration) =>
        StartRoutine(Fade(in_audioInstanceToFadeIn, from: 0, to: 1, in_duration));

    public void FadeOut(AudioInstanceActive? in_audioInstanceToFadeOut, float in_duration) =>
        StartRoutine(Fade(in_audioInstanceToFadeOut, from: 1, to: 0, in_duration));

    public void FadeOut(string in_name, float in_duration) =>
        GetActiveAudioInstances(in_name).ForEach(play => FadeOut(play, in_duration));

    public void CrossFade(string in_name, AudioInstanceActive? in_audioInstanceToFadeIn, float in_duration)
    {
        // The lookup sees active plays only, so an incoming play of the same name that still waits
        // for the next update is not faded out with the old ones.
        FadeOut(in_name, in_duration);
        FadeIn(in_audioInstanceToFadeIn, in_duration);
    }

    public void CrossFadeByTag(
        string in_tagNameToFadeOut, AudioInstanceActive? in_audioInstanceToFadeIn, float in_duration)
    {
        GetActiveAudioInstancesByTag(in_tagNameToFadeOut).ForEach(play => FadeOut(play, in_duration));
        FadeIn(in_audioInstanceToFadeIn, in_duration);
    }

    private IEnumerable<WaitFor> Fade(AudioInstanceActive? play, float from, float to, float duration)
    {
        float timer = 0;
        // A null play, or one that has lost its sound, ends the fade. A duration of 0 ends it
        // before the volume is touched.
        while (timer < duration && play?._audioInstance != null)
        {
            timer += Clock.DeltaTime;
            // For a play asked for at 0.8, a quarter of the way into a fade in gives 0.2.
            SetVolume(play._volume * float.Lerp(from, to, MathF.Min(timer / duration, 1)), play);
            yield return WaitFor.EndOfFrame;
        }
    }
}

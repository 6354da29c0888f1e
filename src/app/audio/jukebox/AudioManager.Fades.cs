/*
 * Changes the volume of plays over time by routines that all end in Fade, which writes one volume
 * per frame. FadeOut wraps it with the play's fadingOut flag, and FadeOutAndDestroy and
 * FadeOutInTurn build on FadeOut. The public methods choose the plays, by name and type or by
 * parent, and start the routines.
 */
namespace CoreLib;

// Every fade runs in a straight line from the play's volume to its target. A fade-out ends a fade-in.
public sealed partial class AudioManager
{
    public void PlayAudioFade(string name, AudioType type, Transform? parent, float fadeDuration, bool loop)
    {
        if (StartPlay(name, type, parent, GetVolume(type), loop) is not { } play)
            return;

        // StartPlay began at full volume, so the play is silenced in the same call, before the
        // routine reads its starting volume.
        play.SetVolume(0);
        StartRoutine(Fade(play, GetVolume(type), fadeDuration, yieldsToFadeOut: true));
    }

    /// <summary>Multiplies the plays' volume by the change and, for music too, by the sound effects' volume.</summary>
    public void FadeOutAudio(float fadeTime, float volumeChange, string name, AudioType type)
    {
        // With a change of 0.5 and an effects volume of 0.8 the factor is 0.4, so a play at 0.5
        // sinks to 0.2. It goes on playing there.
        foreach (var play in PlaysNamed(type, name))
            StartRoutine(FadeOut(play, volumeChange * soundEffectVolume, fadeTime));
    }

    public void FadeOutAudioStop(AudioType type, string name, float fadeTime)
    {
        foreach (var play in PlaysNamed(type, name))
            StartRoutine(FadeOutAndDestroy(play, fadeTime));
    }

    /// <summary>Looks only at the first play on or below the parent.</summary>
    public void FadeOutAudioStop(string name, AudioType type, float fadeTime, Transform parent)
    {
        // If that first play has another name, nothing fades, even when a later one would match.
        if (parent.Owner.GetInChildren<AudioSourceScript>() is { } play && play.Owner.Name == name)
            StartRoutine(FadeOutAndDestroy(play, fadeTime));
    }

    /// <summary>Fades the parent's direct children one after the other.</summary>
    public void FadeOutAudioChildren(float fadeTime, float volumeChange, Transform parent) =>
        StartRoutine(FadeOutInTurn(PlaysDirectlyUnder(parent), volumeChange, fadeTime));

    private static IEnumerable<WaitFor> FadeOutInTurn(List<AudioSourceScript> plays, float factor, float seconds)
    {
        // The filter is evaluated lazily, so a play destroyed while earlier ones faded is skipped
        // when its turn comes.
        foreach (var play in plays.Where(play => play.Exists()))
        {
            foreach (var wait in FadeOut(play, factor, seconds))
                yield return wait;
            if (!play.Exists())
                yield break;
        }
    }

    private static IEnumerable<WaitFor> FadeOutAndDestroy(AudioSourceScript play, float seconds)
    {
        foreach (var wait in FadeOut(play, factor: 0, seconds))
            yield return wait;
        DestroyPlay(play);
    }

    private static IEnumerable<WaitFor> FadeOut(AudioSourceScript play, float factor, float seconds)
    {
        // Tells a running fade-in to stop at its next step; otherwise two routines would set the
        // volume in turn. The fade below passes false, or it would stop itself on this flag.
        play.fadingOut = true;
        foreach (var wait in Fade(play, play.GetVolume() * factor, seconds, yieldsToFadeOut: false))
            yield return wait;
        play.fadingOut = false;
    }

    private static IEnumerable<WaitFor> Fade(AudioSourceScript play, float target, float seconds, bool yieldsToFadeOut)
    {
        float startVolume = play.GetVolume();
        float startTime = Clock.Time;
        while (play.Exists() && !(yieldsToFadeOut && play.fadingOut))
        {
            // Going from 0.8 to 0.2 in 2 seconds, the volume after 0.5 seconds is 0.65. A duration
            // of zero or less jumps straight to the target.
            float progress = seconds > 0 ? MathF.Min((Clock.Time - startTime) / seconds, 1) : 1;
            play.SetVolume(float.Lerp(startVolume, target, progress));
            // The exact comparison works because Min caps the progress at 1.
            if (progress == 1)
                yield break;
            yield return WaitFor.EndOfFrame;
        }
    }
}

/*
 * Exercises CoreLib's AudioManager, which gives each play an object of its own under the jukebox,
 * named after the clip. Tests start plays by clip name and type, let time pass, then compare
 * Plays, the objects that still exist, with Heard, the clips that have sounded. The clips last one
 * second, and the waits are chosen around that length. A fresh jukebox is built for each test.
 */
using CoreLib;
using Fossaro.Engine;
using static CoreLib.AudioManager.AudioType;

namespace Fossaro.Tests.Audio;

public sealed class JukeboxTests : AudioTest
{
    /// <summary>
    /// The prefab carries the three components that a play needs: the source, the timed removal and
    /// the script that the jukebox hands back.
    /// </summary>
    private readonly AudioManager jukebox = new()
    {
        soundEffects = [Clip("start"), Clip("middle"), Clip("end")],
        musicTracks = [Clip("theme")],
        audioSourcePrefab = new SceneObject("Play")
            .With(new AudioSource(), new TimedDestruction())
            .Add<AudioSourceScript>(),
    };

    public JukeboxTests() => SceneObject.Create("Jukebox").Add(jukebox);

    private IEnumerable<string> Plays => jukebox.Transform.Children.Select(child => child.Owner.Name);

    [Fact]
    public void ASoundEndsWithItsClipAndMusicLoopsUntilStopped()
    {
        jukebox.PlayAudio("start", SOUND);
        jukebox.PlayAudio("theme", MUSIC);
        // An unknown name must leave no play behind.
        jukebox.PlayAudio("unknown", SOUND);
        Assert.Equal(["start", "theme"], Plays);

        // After 2.5 seconds the one-second sound is over, while the theme, just as long, is in its
        // third pass.
        Running.Wait(2.5f);
        Assert.Equal(["theme"], Plays);
        Assert.Empty(jukebox.GetAudioSources(SOUND));
        Assert.Equal((true, 0.8f), (Voices[1].Loops, Voices[1].Volume));

        jukebox.StopMusic("theme");
        Running.Step();
        Assert.Empty(jukebox.GetAudioSources(MUSIC));
        Assert.True(Voices[1].IsStopped);
    }

    [Fact]
    public void TimedPlaysStartAndEndWhenTold()
    {
        jukebox.PlayAudioForDuration("theme", MUSIC, 0.5f, null);
        jukebox.PlayAudioAfterDelay("end", SOUND, 1, null);
        jukebox.PlayAudioAfterDelay("unknown", SOUND, 1, null);
        // At 0.9 seconds the delayed sound has not begun and the theme, limited to 0.5, has ended.
        // At 1.1 the sound is playing, and the unknown name has added nothing.
        Running.Wait(0.9f);
        Assert.Equal(["theme"], Heard);

        Running.Wait(0.2f);
        Assert.Equal(["theme", "end"], Heard);
        Assert.Equal(["end"], Plays);
    }

    [Fact]
    public void PausedPlaysResumeByNameOrAllTogether()
    {
        jukebox.PlayAudio("start", SOUND);
        jukebox.PlayAudio("theme", MUSIC);
        var sources = jukebox.GetAudioSourcesAttachedToTransform(jukebox.Transform);

        jukebox.PauseSounds(true);
        jukebox.ResumeSound("start");
        // PauseSounds reaches music as well: the sound resumed by name plays, the theme does not.
        // A paused play still counts as playing for IsPlayingAudio.
        Assert.Equal([true, false], sources.Select(source => source.IsPlaying));
        Assert.True(jukebox.IsPlayingAudio("theme", jukebox.Transform));

        jukebox.PauseSounds(false);
        Assert.All(sources, source => Assert.True(source.IsPlaying));
    }

    [Fact]
    public void AClipIsListedOncePerTypeAndFoundByName()
    {
        var fanfare = Clip("start");
        // The new clip is a different object with a name already listed as a sound, so the name
        // decides. The same name is free among the music.
        AssertLogs("Audio Clip Already Exists start", () => jukebox.AddAdditionalAudio(SOUND, fanfare));
        AssertLogs("Sound File could not be found", () => jukebox.GetAudioClip("start", MUSIC));

        jukebox.AddAdditionalAudio(MUSIC, fanfare);
        Assert.Same(fanfare, jukebox.GetAudioClip("start", MUSIC));
    }

    [Fact]
    public void FadesRunStraightToTheirTargets()
    {
        jukebox.PlayAudioFade("theme", MUSIC, null, 2, loop: true);
        // The fade in takes 2 seconds to reach 0.8, so it passes 0.4 after one and then holds.
        AssertVolumesEverySecond(0.4f, 0.8f, 0.8f);
        // The fade out goes from 0.8 to 0.4 over 2 seconds, by way of 0.6. The next one goes from
        // 0.4 to 0 by way of 0.2, and the play survives at zero volume.
        jukebox.FadeOutAudio(2, 0.5f, "theme", MUSIC);
        AssertVolumesEverySecond(0.6f, 0.4f, 0.4f);
        jukebox.FadeOutAudioChildren(2, 0, jukebox.Transform);
        AssertVolumesEverySecond(0.2f, 0, 0);

        Assert.False(jukebox.GetAudioSources(MUSIC).Single().fadingOut);
    }

    [Fact]
    public void AFadeOutTakesOverFromAFadeInAndEndsThePlay()
    {
        jukebox.PlayAudioFade("theme", MUSIC, null, 2, loop: true);
        Running.Wait(1);
        // The fade in has reached 0.4 by now. The fade out starts from there, not from 0.8, which
        // gives 0.2 after one second; at the end the play is removed.
        jukebox.FadeOutAudioStop(MUSIC, "theme", 2);
        AssertVolumesEverySecond(0.2f, 0, 0);

        Assert.Empty(Plays);
    }

    [Theory]
    [InlineData(0.5f, "start end")]
    [InlineData(1.5f, "start middle end")]
    public void TheEndSoundCutsShortWhicheverStageIsPlaying(float after, string expected)
    {
        jukebox.PlayAudioLoopStages("start", SOUND, "middle", null);
        Running.Wait(after);
        jukebox.PlayEndSound("start", "middle", "end", SOUND, null);
        Running.Step(2);
        // The last voice is the end sound, so the one before it is the stage it interrupted:
        // "start" at 0.5 seconds, "middle" at 1.5.
        Assert.True(Voices[^2].IsStopped);

        Running.Wait(2);
        Assert.Equal(expected, string.Join(' ', Heard));
        Assert.Empty(Plays);
    }

    [Fact]
    public void RandomPicksAvoidARepeat()
    {
        jukebox.AddAdditionalAudio(MUSIC, Clip("tune"));
        for (int round = 0; round < 2; round++)
        {
            // With two names to pick from, avoiding a repeat leaves the second round a single
            // choice for each type. The new music also replaces the old, so "theme" has no play
            // left.
            jukebox.PlaySoundAtRandom(jukebox.Transform, "start", "end");
            jukebox.PlayMusicAtRandom(jukebox.Transform, 1, "theme", "tune");
        }

        Running.Step();
        Assert.Equal(["start", "theme", "end", "tune"], Heard);
        Assert.DoesNotContain("theme", Plays);
    }

    /// <summary>
    /// Each value takes one second, so successive calls continue one timeline. Single requires that
    /// the test has started just one voice.
    /// </summary>
    private void AssertVolumesEverySecond(params float[] volumes)
    {
        foreach (float volume in volumes)
        {
            Running.Wait(1);
            AssertAbout(volume, Voices.Single().Volume);
        }
    }
}

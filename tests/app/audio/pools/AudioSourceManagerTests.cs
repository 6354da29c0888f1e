/*
 * Exercises the player that keeps AudioSources in named pools and reuses them when they are idle.
 * The constructor puts a new player in the empty run for each test, and roar is a one-second clip.
 * Voices records each start of a sound, even after it stops, while SourceCount shows how many
 * sources exist, so together they tell a reused source from a new one.
 */
using CoreLib;
using Fossaro.Engine;
using static CoreLib.AudioSourceManager;

namespace Fossaro.Tests.Audio;

public sealed class AudioSourceManagerTests : AudioTest
{
    private readonly AudioSourceManager player = new();
    private readonly AudioClip roar = Clip("roar");

    public AudioSourceManagerTests() => SceneObject.Create("Player").Add(player);

    [Theory]
    [InlineData(PlaybackType.IgnoreReplay, new[] { 1f })]
    [InlineData(PlaybackType.ForceReplay, new[] { 0.5f })]
    [InlineData(PlaybackType.Mix, new[] { 1f, 0.5f })]
    public void ReplayingASoundingClipFollowsThePlaybackType(PlaybackType type, float[] volumes)
    {
        player.Play("SFX", roar, null);
        player.Play("SFX", roar, new Configuration { Volume = 0.5f, PlaybackType = type });

        // The volumes identify the plays: 1 is the first, 0.5 the replay. Ignoring keeps the
        // first, forcing leaves the replay alone, and mixing needs a second source for both.
        Assert.Equal(volumes, Voices.Where(voice => !voice.IsStopped).Select(voice => voice.Volume));
        Assert.Equal(volumes.Length, SourceCount);
    }

    [Fact]
    public void EveryDinosaurRoarsInItsOwnVoiceAndTakesItsSourceAway()
    {
        string[] paths = ["Audio/Dinosaurs/NewToyTrex/Roar", "Audio/Dinosaurs/NewToyTrexBaby/Roar"];
        // Each path serves two visits running, so visits 0 and 1 use the first and 2 and 3 the
        // second. This covers a change to the same voice and to another.
        string[] visits = [.. Enumerable.Range(0, 30).Select(visit => paths[visit / 2 % 2])];
        SceneObject? previous = null;
        foreach (string path in visits)
        {
            var dinosaur = SceneObject.Create("Dinosaur");
            var config = new Configuration { Transform = dinosaur.Transform, PlaybackType = PlaybackType.Mix };
            player.Play("Creature", ResourceStore.Load<AudioClip>(path)!, config);
            // The old dinosaur goes after the new one has begun to roar, so its source still
            // exists when the player picks one.
            previous?.Destroy();
            previous = dinosaur;
            Running.Wait(0.1f);
        }

        Assert.Equal(visits, Heard);
        Assert.Equal(1, SourceCount);
        // Visits 28 and 29 use the first path, and the sources of earlier dinosaurs went with
        // them.
        Assert.False(player.IsPlaying(paths[1]));
    }

    [Fact]
    public void AnIdleSourceOnAHiddenObjectDoesNotSwallowThePlay()
    {
        var hidden = SceneObject.Create("Hidden");
        player.Play(roar, new Configuration { Transform = hidden.Transform });
        // The source on the hidden object is known to the player but cannot sound, so the next
        // play has to use another.
        hidden.SetActive(false);
        player.Play(roar);

        Assert.True(player.IsPlaying(roar));
    }

    [Fact]
    public void AtTheLimitOnlyAnObjectWithAnIdleSourceCanPlay()
    {
        player.maxAudioSourceCount = 2;
        for (int count = 0; count < 3; count++)
            player.Play(roar, new Configuration { PlaybackType = PlaybackType.Mix });
        // The three mixed plays have made three sources with the maximum at 2, and after 1.1
        // seconds all are idle. Another object gets no new source, while the player's own object
        // reuses one, so the count stays at 3.
        Running.Wait(1.1f);

        var elsewhere = new Configuration { Transform = SceneObject.Create("Elsewhere").Transform };
        AssertLogs(
            "Cannot play clip bite because there are no available audio sources.",
            () => player.Play(Clip("bite"), elsewhere));
        player.Play(Clip("bite"));
        Assert.True(player.IsPlaying("bite"));
        Assert.Equal(3, SourceCount);
    }

    [Fact]
    public void ThePoolVolumeScalesNewPlaysAndReplacesOldOnes()
    {
        player.AddPool("UI");
        player.SetPoolVolume("UI", 0.5f);
        player.Play("UI", roar, new Configuration { Volume = 0.8f });
        // A new play multiplies: 0.8 times 0.5 is 0.4. Setting the pool's volume later overwrites
        // the sounding voice with 1 rather than restoring 0.8.
        Assert.Equal(0.4f, Voices[0].Volume);

        player.SetPoolVolume("UI", 1);
        Assert.Equal(1, Voices[0].Volume);
    }

    [Fact]
    public void APausedClipResumesWhereItWasButIsReplayedFromItsStart()
    {
        player.Play(roar);
        Running.Wait(0.5f);
        player.Pause(true, roar, "");
        // The same call given twice pauses and then resumes, which starts a second voice at about
        // 0.5 seconds into the clip.
        player.Pause(true, roar, "");
        AssertAbout(0.5f, Voices[1].StartTime);

        player.PauseAll(true);
        // The delay is in samples: half the sample rate is 0.5 seconds. No third voice exists at
        // 0.4 seconds; by 0.6 it has started from the beginning of the clip.
        player.Play("roar", new Configuration { Delay = SampleRate / 2 });
        Running.Wait(0.4f);
        Assert.Equal(2, Voices.Count);
        Running.Wait(0.2f);
        Assert.Equal(0, Voices[2].StartTime);
    }

    [Fact]
    public void StoppedDisabledAndRemovedClipsFallSilent()
    {
        player.Play(roar);
        player.Stop(roar);
        AssertLogs("Could not find clip roar to stop in any pool.", () => player.Stop(roar));

        player.Play(roar);
        player.IsEnabled = false;
        player.Play(roar);
        player.IsEnabled = true;
        player.Play(roar);
        player.Remove(roar);
        Running.Step();

        // Four plays give three voices because the one made while disabled is ignored. Stop,
        // disabling and Remove each silence one.
        Assert.Equal([true, true, true], Voices.Select(voice => voice.IsStopped));
        Assert.Equal(0, SourceCount);
        AssertLogs(
            "Cannot play roar clip, because it is not referenced by any existing audio sources.",
            () => player.Play("roar"));
    }
}

/*
 * Checks the audio manager's registry of sounds: who may create a manager, how clips are
 * registered, replaced and grouped into buckets, what unloading leaves behind, and what is logged
 * for unknown names. The tests act on Manager and on helpers inherited from SoundManagerTest. They
 * step the run where a check depends on a component or audio source being gone, since such changes
 * are looked at only after a frame.
 */
using Fossaro.Engine;
using Hollowmere.Audio;

namespace Fossaro.Tests.Audio;

public sealed class SoundRegistryTests : SoundManagerTest
{
    [Fact]
    public void ThereIsOneManagerAndItOutlivesScenes()
    {
        var first = Manager;
        var second = SceneObject.Create("Second").Add<AudioManager>();
        Running.Step();

        // The manager that existed first wins, and the newcomer is gone after one step. Its owner
        // lives in a scene other than the active one.
        Assert.Same(first, Manager);
        Assert.False(second.Exists());
        Assert.NotSame(SceneLoader.ActiveScene, first.Owner.Scene);
    }

    [Fact]
    public void AnEditingToolGetsNoManager()
    {
        Running.Run.IsPlaying = false;
        // The lookup itself logs and gives null, so Manager must be read inside the logged action.
        AssertLogs("Application is not playing, no AudioManager instance will be created", () => Assert.Null(Manager));
    }

    [Fact]
    public void TheSharedSoundsAreRegisteredFromTheRealFilesAndButtonsPlayThem()
    {
        var button = SceneObject.Create("Start").With(new DinoAudioManager()).Add<PlayButtonSound>();
        Running.Step();
        button.PlayButtonOpenSound();
        button.PlayButtonCloseSound();

        // Only two sounds were played, yet five instances carry the tag, so this counts
        // registrations and not plays.
        Assert.Equal(5, Manager.GetAudioInstances(AudioNames.TAG_SFX).Count);
        Assert.Equal(["Audio/sfx-button-click", "Audio/sfx-button-close"], Heard);
    }

    [Fact]
    public void RegisteringAgainReplacesTheSoundOnlyWhenTheClipExists()
    {
        Register("voice");
        var earlier = Manager.Play("voice")!;

        // A missing clip must leave the old entry in place, which is why the second play is still
        // heard as "voice".
        AssertLogs("AudioClip could not be found in resources: none", () => Manager.AddFromResources("voice", "none"));
        Manager.Play("voice");
        Manager.AddFromResources("voice", AnyClipPath);
        Manager.Play("voice");

        Assert.Equal(["voice", "voice", AnyClipPath], Heard);
        Assert.True(earlier._audioSource!.IsPlaying);
    }

    [Fact]
    public void ABucketDrawsEveryMemberUntilTheyAreUnloaded()
    {
        Register("a", 1, "steps");
        Register("b", 1, "steps");
        // One unknown member rejects the whole bucket, even though "a" is registered.
        AssertLogs("Could not find sound name: c", () => Manager.AddBucket("step", "a", "c"));
        Assert.Null(Manager.GetAudioInstance("step"));

        Manager.AddBucket("step", "a", "b", "b");
        // Listing "b" twice must not crowd out "a". If each entry is equally likely, "a" has a
        // chance of 1/3 per draw, and 40 draws miss it with a chance of (2/3)^40, under one in ten
        // million.
        var drawn = Enumerable.Range(0, 40).Select(_ => Manager.GetAudioInstance("step")!._clipName);
        Assert.Equal(["a", "b"], drawn.Distinct().Order());

        Manager.Play("a");
        Running.Step();
        Manager.UnloadAudioByTag("steps");
        Running.Step();
        Assert.Equal(0, SourceCount);
        AssertLogs("Sound doesn't exist: step", () => Assert.Null(Manager.Play("step")));
    }

    [Fact]
    public void UnloadingEverythingEndsThePlaysAndKeepsTheTags()
    {
        Register("rain", 1, "weather");
        Manager.ChangeTagVolume("weather", 0.5f);
        Manager.Play("rain", in_numTimesToPlay: -1);
        Running.Step();

        Manager.UnloadAllAudio();
        Running.Step();
        Assert.Equal(0, SourceCount);
        Assert.Null(Manager.Play("rain"));

        Register("snow", 1, "weather");
        // "snow" is registered after everything was unloaded but still plays at 0.5, because the
        // volume belongs to the tag and not to its sounds.
        Assert.Equal(0.5f, VolumeOf(Manager.Play("snow")));
    }

    [Fact]
    public void UnknownNamesAndTagsAreOnlyLogged()
    {
        AssertLogs("Could not unload audio: x", () => Manager.UnloadAudio("x"));
        AssertLogs("This is not playing, cannot pause: x", () => Manager.Pause("x"));
        AssertLogs("Couldnt find AudioSource for: x", () => Manager.Mute("x"));
        AssertLogs("Could not find tag name: x", () => Manager.StopTag("x"));
        AssertLogs("Could not find tag name: x", () => Manager.PauseTag("x"));
        AssertLogs("No such tag exists: x", () => Manager.ChangeTagVolume("x", 1));
        AssertLogs("Sound doesn't exist: x", () => Manager.PlayIntroIntoLoop("x", "y"));
        AssertLogs("Sound doesn't exist: x", () => Manager.FadeIn(Manager.Play("x"), 1));
    }
}

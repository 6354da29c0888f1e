/*
 * Covers the effects that change or chain plays over time: cross fades, ducking, playlists and an
 * intro before a loop. The constructor registers clips of known length, and the waits in each test
 * are placed just before or after the moments those lengths imply.
 */
namespace Fossaro.Tests.Audio;

public sealed class SoundEffectTests : SoundManagerTest
{
    public SoundEffectTests()
    {
        // At 30 seconds the music outlasts each test, so its volume can be read throughout.
        Register("music", 30);
        Register("a", 2);
        Register("b", 0.5f);
    }

    [Fact]
    public void ACrossFadeLeavesTheOldPlayRunningSilently()
    {
        var old = Manager.Play("music");
        // A play can be found by name from the next frame on, and CrossFade looks up the old one
        // by name.
        Running.Step();
        var fresh = Manager.Play("a", 0.8f);
        Manager.CrossFade("music", fresh, 1);

        Running.Wait(0.5f);
        // Halfway through the one-second fade the old play is at 0.5 and the new one at half of
        // its 0.8.
        AssertAbout(0.5f, VolumeOf(old));
        AssertAbout(0.4f, VolumeOf(fresh));
        Running.Wait(0.6f);
        Assert.Equal((0, 0.8f, true), (VolumeOf(old), VolumeOf(fresh), Manager.IsPlaying("music")));
    }

    [Fact]
    public void ADuckingPlayLowersTheOthersUntilItEnds()
    {
        var music = Manager.Play("music");
        Running.Step();
        var voice = Manager.Play("a", in_ducked: true);

        Running.Wait(0.5f);
        // Ducking goes from 1 to 0.4 in one second, so 0.7 is the midpoint. A play started
        // meanwhile begins at 0.4 directly.
        AssertAbout(0.7f, VolumeOf(music));
        var latecomer = Manager.Play("music");
        Assert.Equal(0.4f, VolumeOf(latecomer));
        Running.Wait(1);
        Assert.Equal((0.4f, 1), (VolumeOf(music), VolumeOf(voice)));
        // The ducking clip ends after 2 seconds and the recovery takes one more; this wait reaches
        // 3.2.
        Running.Wait(1.7f);
        Assert.Equal((1, 1), (VolumeOf(music), VolumeOf(latecomer)));
    }

    [Fact]
    public void APlaylistPlaysInTurnAndCallsBackOnce()
    {
        int finishes = 0;
        Assert.Equal("bab", Manager.PlayList("", () => finishes++, "b", "a", "b"));

        // The clips begin at 0, 0.5 and 2.5 seconds and the list ends at 3, so at 2.4 the last has
        // not started. An empty list name is replaced by the joined clip names.
        Running.Wait(2.4f);
        Assert.Equal(["b", "a"], Heard);
        Assert.Equal(0, finishes);
        Running.Wait(1);
        Assert.Equal(["b", "a", "b"], Heard);
        Assert.Equal((1, 0), (finishes, SourceCount));
    }

    [Fact]
    public void APlaylistThatIsEmptyMisspeltOrStoppedLeavesNoSource()
    {
        Assert.Null(Manager.PlayList("empty"));
        // One unknown name rejects the whole list, so "a" gets no source either.
        AssertLogs("Sound doesn't exist: c", () => Assert.Null(Manager.PlayList("misspelt", "a", "c")));
        Assert.Equal(0, SourceCount);

        Manager.PlayList("stopped", "a", "b", "b");
        Running.Step();
        // Stopping the current clip ends the list: neither "b" may follow.
        Manager.Stop("a");
        Running.Wait(3);
        Assert.Equal(["a"], Heard);
        Assert.Equal(0, SourceCount);
    }

    [Fact]
    public void AnIntroLeadsIntoAnEndlessLoop()
    {
        Manager.PlayIntroIntoLoop("a", "b");
        Running.Wait(1.9f);
        Assert.Equal(["a"], Heard);
        // By 4.9 seconds the half-second loop has run several times since the intro ended at 2.
        Running.Wait(3);
        Assert.True(Manager.IsPlaying("b"));
    }
}

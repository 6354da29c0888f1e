/*
 * Follows single plays of Hollowmere's AudioManager from start to end: callbacks, stopping, tags,
 * volumes, mutes, pauses and the cost of a frame. Tests register a clip of known length, play it
 * by name and let frames run. Calls that look up plays by name or tag see them from the next
 * frame, hence the single steps before many of them.
 */
using Fossaro.Engine;

namespace Fossaro.Tests.Audio;

public sealed class SoundPlaybackTests : SoundManagerTest
{
    [Theory]
    [InlineData(1f, 1, "looped finished")]
    [InlineData(0.005f, 1, "looped finished")]
    [InlineData(1f, 3, "looped looped looped finished")]
    [InlineData(1f, 0, "finished")]
    public void APlayReportsItsPassesThenLeavesNoSource(float seconds, int passes, string expected)
    {
        // Each pass reports "looped", the last one included, before the single "finished"; zero
        // passes report just the end. The 0.005-second clip is about five samples, which tests a
        // very short pass. The wait leaves room for three passes of one second.
        Register("a", seconds);
        List<string> calls = [];
        Manager.Play("a", passes, () => calls.Add("finished"), () => calls.Add("looped"));
        Running.Wait(4.5f);

        Assert.Equal(expected, string.Join(' ', calls));
        Assert.Equal(0, SourceCount);
    }

    [Fact]
    public void AKeptPlayFinishesOnlyOnce()
    {
        Register("a", 0.2f);
        // The finished play now stays listed, so the later frames could report its end again; the
        // count of finishes must remain 1.
        Manager.destroyAudioSourcesOnComplete = false;
        int finishes = 0;
        Manager.Play("a", 2, _ => finishes++);
        Running.Wait(1);

        Assert.Equal((1, 1, false), (finishes, Manager.GetAudioInstanceCount("a"), Manager.IsPlaying("a")));
    }

    [Fact]
    public void StoppingByNameSeesAPlayFromTheNextFrameAndRaisesNothing()
    {
        Register("a", 0.2f);
        Manager.Play("a", -1, () => Assert.Fail("A stopped play finished."));
        // Too early: the play began in this frame, so Stop does not find it, though the instance
        // count does. It is still going five clip lengths later, as -1 passes means no end.
        Manager.Stop("a");
        Assert.Equal((false, 1), (Manager.IsPlaying("a"), Manager.GetAudioInstanceCount("a")));
        Running.Wait(1);
        Assert.True(Manager.IsPlaying("a"));

        Manager.Stop("a");
        Running.Step();
        Assert.True(Voices.Single().IsStopped);
        Assert.Equal(0, SourceCount);
    }

    [Fact]
    public void StopTagReachesNamesakesAndStopByTagDoesNot()
    {
        Register("a");
        Manager.Play("a");
        Register("a", 1, "tag");

        Manager.Play("a");
        Running.Step();
        Manager.StopByTag("tag");
        Manager.Play("a");
        Running.Step();
        // The first voice comes from the untagged sound, the second from its tagged namesake, and
        // the third started after the stop. StopByTag reaches the second alone; StopTag then goes
        // by name and silences the untagged one too.
        Assert.Equal([false, true, false], Voices.Select(voice => voice.IsStopped));

        Manager.StopTag("tag");
        Running.Step();
        Assert.Equal(0, SourceCount);
    }

    [Fact]
    public void APlayGoesSilentlyWithItsObject()
    {
        Register("a");
        var emitter = SceneObject.Create("Emitter");
        Manager.Play("a", emitter.Transform, () => Assert.Fail("A lost play finished."));
        Running.Wait(0.5f);
        // The object goes halfway through the clip. The wait passes the moment at which the
        // callback would have come.
        emitter.Destroy();
        Running.Wait(1);

        Assert.Equal(0, Manager.GetAudioInstanceCount("a"));
    }

    [Fact]
    public void VolumesMultiplyAndAnyMuteSilences()
    {
        Manager.AddTag("quiet", 0.5f);
        Register("a", 1, "quiet", "other");
        var play = Manager.Play("a", 0.8f);
        Running.Step();
        Manager.globalVolume = 0.5f;
        // The play's 0.8, the tag's 0.5 and the global 0.5 multiply to 0.2; the tag "other"
        // changes nothing.
        Assert.Equal(0.2f, VolumeOf(play));

        Manager.MuteTag("other");
        Manager.MuteAll();
        Manager.UnMuteTag("other");
        Manager.UnMute("a");
        // Lifting the mutes by tag and name is not enough while MuteAll holds, and a new play is
        // silent too. The volume returns to 0.2 once that is lifted.
        Assert.Equal(0, VolumeOf(play));
        Assert.Equal(0, VolumeOf(Manager.Play("a")));

        Manager.UnMuteAll();
        Assert.Equal(0.2f, VolumeOf(play));
    }

    [Fact]
    public void APausedPlayWaitsForEveryPauseToLift()
    {
        Register("a", 1, "tag");
        bool hasFinished = false;
        Manager.Play("a", () => hasFinished = true);
        Running.Wait(0.5f);
        Manager.Pause("a");
        Manager.PauseTag("tag");
        Manager.PauseAll();
        Manager.UnPause("a");
        Manager.UnPauseAll();
        // The tag's pause still holds, so these 2 seconds must not use up the half second of clip
        // that remains. It runs out within 0.6 seconds of the last release.
        Running.Wait(2);
        Assert.False(hasFinished || Manager.IsPlaying("a"));

        Manager.UnPauseTag("tag");
        Running.Wait(0.6f);
        Assert.True(hasFinished);
    }

    [Fact]
    public void OneShotsOverlapOnOneSource()
    {
        Register("a");
        Manager.PlayOneShotSound("a", 0.5f);
        Manager.PlayOneShotSound("a", 0.5f);

        // Each one-shot is a voice of its own, but they share a source and are not counted as
        // instances.
        Assert.Equal((2, 1, 0), (Voices.Count, SourceCount, Manager.GetAudioInstanceCount("a")));
    }

    [Fact]
    public void SoundingPlaysCostAFrameNoAllocation()
    {
        long AllocatedBy60Frames()
        {
            // Five frames run unmeasured so that one-off allocations after a change do not count.
            // The counter covers the current thread.
            Running.Step(5);
            long before = GC.GetAllocatedBytesForCurrentThread();
            Running.Step(60);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The baseline is taken before the sound is registered. The two endless plays then loop
        // during the measured frames and may not raise the figure.
        long withoutSound = AllocatedBy60Frames();
        Register("a", 0.2f);
        Manager.Play("a", -1);
        Manager.Play("a", -1);

        Assert.InRange(AllocatedBy60Frames(), 0, withoutSound);
    }
}

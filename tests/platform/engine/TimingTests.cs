/*
 * Tests what unfolds over time: routines, tweens, delayed calls, sounds and animations. Time is
 * simulated and advances only through Step and Wait, in steps of a sixtieth of a second, so exact
 * frame numbers and positions can be expected. Most tests stop midway to interrupt, pause or clone
 * something, then wait until well past its end and check what is left.
 */
using Fossaro.Engine;
using Fossaro.Tools.Harness;

namespace Fossaro.Tests.Platform;

public class TimingTests
{
    [Fact]
    public void ARoutineResumesAfterWhatItWaitsFor()
    {
        using var app = AppRun.Empty();
        var probe = SceneObject.Create("Owner").Add<Probe>();
        List<int> frames = [];
        IEnumerable<WaitFor> Record(params WaitFor[] waits)
        {
            foreach (var wait in waits)
            {
                yield return wait;
                frames.Add(Clock.Frame);
            }
        }

        IEnumerable<WaitFor> Outer()
        {
            frames.Add(Clock.Frame);
            // Yielding a started routine makes the outer one wait until the inner one has
            // finished.
            yield return probe.StartRoutine(
                Record(WaitFor.EndOfFrame, WaitFor.EndOfFrame, WaitFor.NextFrame, WaitFor.Seconds(0.5f)));
            frames.Add(Clock.Frame);
        }

        probe.StartRoutine(Outer());
        app.Wait(1);

        // Frame 0 is before any step. The two ends of frame fall in frames 1 and 2, the next frame
        // is 3, and half a second is 30 frames more, hence 33. The outer routine goes on in that
        // same frame.
        Assert.Equal([0, 1, 2, 3, 33, 33], frames);
    }

    [Fact]
    public void ARoutineEndsWithEvenABriefDeactivationAndStillTidiesUp()
    {
        using var app = AppRun.Empty();
        var probe = SceneObject.Create("Owner").Add<Probe>();
        IEnumerable<WaitFor> Work()
        {
            // A routine runs to its first yield as soon as it is started, so the try is entered
            // before the object is switched off. Ending the routine then runs the finally block
            // but not the line after the yield.
            try
            {
                yield return WaitFor.NextFrame;
                probe.Hook();
            }
            finally
            {
                probe.PutAway();
            }
        }

        probe.StartRoutine(Work());
        probe.Owner.SetActive(false);
        // Switched on again before any frame has run, so the routine must end at the deactivation
        // itself and not at a later check.
        probe.Owner.SetActive(true);
        app.Step(2);

        Assert.DoesNotContain("hook", probe.Calls);
        Assert.Contains("put away", probe.Calls);
    }

    [Fact]
    public void ATweenRunsOnAnInactiveObjectAndStartsFromWhereItIsAfterItsDelay()
    {
        using var app = AppRun.Empty();
        var target = SceneObject.Create("Target");
        target.SetActive(false);
        int completions = 0;
        Tween.Move(target, new Vector3(10, 0, 0), 1, Ease.Linear).Delayed(0.5f).Then(() => completions++);
        // Moved after the tween was made but before its delay is over, so the tween must start
        // from 2 and not from 0.
        target.Transform.Position = new Vector3(2, 0, 0);

        app.Wait(1);
        // After 0.5 seconds of delay the tween is halfway through its one second: 2 + 0.5 × (10 -
        // 2) = 6.
        Near.Equal(new Vector3(6, 0, 0), target.Transform.Position);
        app.Wait(0.5f);
        Assert.Equal((new Vector3(10, 0, 0), 1), (target.Transform.Position, completions));
    }

    [Fact]
    public void OnlyADelayedCallWithoutAnOwnerOutlivesItsSceneOrACancel()
    {
        using var app = AppRun.Empty();
        app.Catalogue.AddScene("Next", () => []);
        var kept = SceneObject.Create("Kept");
        kept.KeepAcrossScenes();
        List<string> calls = [];
        // The three calls differ in one respect each: no owner, an owner that goes with the old
        // scene, and an owner that stays but is cancelled.
        Tween.After(0.2f, () => calls.Add("free"));
        Tween.After(SceneObject.Create("Owner"), 0.2f, () => calls.Add("owned"));
        Tween.After(kept, 0.2f, () => calls.Add("cancelled"));

        Tween.CancelOn(kept);
        SceneLoader.Load("Next");
        app.Wait(1);

        Assert.Equal(["free"], calls);
    }

    /// <summary>
    /// The values follow from the usual formulas: OutCubic at 0.5 is 1 - 0.5³ = 0.875, and
    /// InOutCubic at 0.25 is 4 × 0.25³ = 0.0625. OutBack and OutElastic go beyond 1 before they
    /// settle.
    /// </summary>
    [Theory]
    [InlineData(Ease.InQuad, 0.5f, 0.25f)]
    [InlineData(Ease.OutCubic, 0.5f, 0.875f)]
    [InlineData(Ease.InOutCubic, 0.25f, 0.0625f)]
    [InlineData(Ease.Linear, 0.3f, 0.3f)]
    [InlineData(Ease.OutBounce, 0.5f, 0.7656f)]
    [InlineData(Ease.OutBack, 0.5f, 1.0877f)]
    [InlineData(Ease.OutElastic, 0.15f, 1.3536f)]
    public void EasesHaveTheirStandardShapes(Ease ease, float t, float expected) =>
        Assert.Equal(expected, ease.Apply(t), 0.001f);

    [Fact]
    public void ASoundKeepsTimeWithoutALoudspeakerAndFallsBackToZeroAtItsEnd()
    {
        using var app = AppRun.Empty();
        var source = SceneObject.Create("Speaker").Add(new AudioSource { Clip = new AudioClip(new float[1000], 1000) });
        source.Play();
        app.Wait(0.4f);
        source.Pause();
        // The pause is longer than the one-second clip, so a clock that kept running would have
        // reached the end.
        app.Wait(2);
        source.Resume();
        // Resuming starts a voice at the place where the sound was paused.
        Assert.Equal(0.4f, app.Machine.Voices[^1].StartTime, 0.01f);

        // 0.4 + 0.7 seconds is past the clip's single second.
        app.Wait(0.7f);
        Assert.Equal((false, 0f), (source.IsPlaying, source.Time));
    }

    [Fact]
    public void AnotherClipDoesNotGoOnFromThePauseOfTheLast()
    {
        using var app = AppRun.Empty();
        var source = SceneObject.Create("Speaker").Add(new AudioSource { Clip = new AudioClip(new float[9], 9) });
        source.Play();
        app.Wait(0.4f);
        source.Pause();

        source.Clip = new AudioClip(new float[9], 9);
        source.Play();

        // The 0.4 seconds reached in the first clip must not carry over to the second.
        Assert.Equal(0, app.Machine.Voices[^1].StartTime);
    }

    [Fact]
    public void ACloneMadeDuringAnActionComesBackToTheSameRestPose()
    {
        using var app = AppRun.Empty();
        AnimationTrack raised = new("Bone", AnimatedProperty.Position, [0], [new(0, 5, 0, 0)]);
        var jump = new AnimationClip(1, [raised], []) { Name = "JUMP" };
        // The idle clip moves nothing, so only a remembered rest pose can bring the bone back
        // down.
        var animator = new Animator { Controller = new AnimatorController(new AnimationClip(1, [], []), [jump]) };
        var animal = new SceneObject("Animal").With(animator).Containing(new SceneObject("Bone")).Spawn();
        animator.SetTrigger("JUMP");
        app.Wait(0.5f);

        // The bone is held at a height of 5 at this moment. Taking that for the clone's rest pose
        // would leave it there for good.
        var clone = animal.Clone();
        app.Wait(1);

        Assert.Equal(Vector3.Zero, clone.Transform.Children[0].LocalPosition);
    }

    [Fact]
    public void AnInterruptedActionStillPutsItsPropsAwayAndTheIdleComesBack()
    {
        using var app = AppRun.Empty();
        AnimationClip Clip(string name, float height, params AnimationEvent[] events) =>
            new(1, [new AnimationTrack("Bone", AnimatedProperty.Position, [0], [new(0, height, 0, 0)])], events)
            {
                Name = name,
            };
        AnimationClip[] actions =
            [Clip("EAT", 5, new(0, "Hook"), new(0.8f, "Hook"), new(1, "PutAway")), Clip("JUMP", 9)];
        var controller = new AnimatorController(Clip("IDLE", 1), actions) { TidyUpHooks = ["PutAway"] };
        var animator = new Animator { Controller = controller };
        var (probe, bone) = (new Probe(), new SceneObject("Bone"));
        new SceneObject("Animal").With(animator, probe).Containing(bone).Spawn();

        animator.SetTrigger("EAT");
        app.Wait(0.5f);
        animator.SetTrigger("JUMP");
        app.Wait(0.1f);
        // Shortly after the change the bone is still between the 5 of EAT and the 9 of JUMP, so
        // the two are blended and not swapped at once.
        Assert.InRange(bone.Transform.LocalPosition.Y, 5.5f, 8.5f);
        app.Wait(2);

        // Skips "created", "enabled" and "start".
        Assert.Equal(["hook", "put away"], probe.Calls[3..]);
        Assert.Equal(1, bone.Transform.LocalPosition.Y);
    }
}

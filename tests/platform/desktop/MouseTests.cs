/*
 * Drives the mouse and a touch screen through a running app and checks the touches that come out
 * frame by frame. A test calls the mouse or screen, then Play steps the app and records
 * Input.Touches after each step in frames. Moves picks out the recorded frames with two touches of
 * which at least one moved, and Span and SpanBefore measure such a pair after and before its
 * movement. Input given between two calls to Play reaches the app as a single frame's worth.
 */
using Fossaro.Desktop;
using Fossaro.Engine;
using Fossaro.Tools.Harness;

namespace Fossaro.Tests;

public sealed class MouseTests : IDisposable
{
    private readonly AppRun app = AppRun.Empty();
    private readonly List<Touch[]> frames = [];
    private readonly Mouse mouse;

    public MouseTests()
    {
        mouse = app.Mouse;
        // Starts the pointer in the middle, which the drag test mirrors around and where the
        // scroll test expects its view.
        mouse.Move(Screen.Center);
    }

    /// <summary>The frames in which the fingers did something.</summary>
    private List<Touch[]> Moves =>
        [.. frames.Where(touches => touches.Length == 2 && touches.Any(touch => touch.Phase == TouchPhase.Moved))];

    public void Dispose() => app.Dispose();

    [Theory]
    [InlineData(1, 60)]
    [InlineData(-1, 60)]
    [InlineData(1, 20)]
    public void ANotchIsTheSameStepByRatioAndByMovementAtAnyFrameRate(int notches, int rate)
    {
        Play(1, rate);
        mouse.Wheel(notches);
        Play(1, rate);

        // Each factor is the distance after a frame over that before it, so the product is the
        // whole pinch: 1.12 for one notch, 1 / 1.12 for one back.
        float ratio = Moves.Aggregate(1f, (product, move) => product * Span(move).Length() / SpanBefore(move).Length());
        // Sums the change in distance, in canvas units, times the frame's length. Multiplying by
        // notches below makes the backward case positive too, so one range serves both.
        float unitSeconds = Moves.Sum(move => Span(move).Length() - SpanBefore(move).Length()) / UiCanvas.Scale / rate;
        Assert.Equal(MathF.Pow(1.12f, notches), ratio, 0.002f);
        Assert.InRange(unitSeconds * notches, 1.8f, 2.4f);
        // A normalised movement with an X of 1 or -1 has no vertical part, so the fingers move
        // only sideways.
        Assert.All(Moves, move => Assert.All(move, touch => Assert.Equal(1, MathF.Abs(touch.Delta.Normalized().X))));

        // The first move may be judged against an earlier gesture, so it must be too small to see.
        Assert.InRange(Moves[0][0].Delta.Length(), 0.01f, 0.5f);
    }

    [Fact]
    public void ATwistIsNeverTooSlowToCountAndNeverAPinch()
    {
        for (int flick = 0; flick < 50; flick++)
        {
            // Fifty flicks of 0.04 make two notches, spread over 100 frames, as 0.03 s rounds to
            // two frames. The sum of 30 below therefore means 15 a notch.
            mouse.Wheel(0.04f, WheelGesture.Twist);
            Play(0.03f);
        }

        Play(1);
        // The first move is left out, as it need not reach the least angle asked of the others.
        var turns = Moves.Skip(1).ToList();
        Assert.All(turns, move => Assert.True(Vectors.Angle(SpanBefore(move), Span(move)) > 0.7f));
        Assert.All(turns, move => Assert.Equal(SpanBefore(move).Length(), Span(move).Length(), 0.01f));
        // The first finger stays still and the second goes round it, at an unchanged distance.
        Assert.All(turns, move => Assert.Equal(Vector2.Zero, move[0].Delta));
        Assert.Equal(30, turns.Sum(move => Vectors.Angle(SpanBefore(move), Span(move))), 1f);
    }

    [Fact]
    public void ControlDragMirrorsTheMouseHoweverQuickItIs()
    {
        mouse.Move(Screen.Center + new Vector2(200, 0));
        // Press, move and release all come before the first frame, yet the pair must still arrive
        // at the end of the drag, with the second finger where the mouse is.
        mouse.Press(withSecondFinger: true);
        mouse.Move(Screen.Center + new Vector2(0, 300));
        mouse.Release();
        Play(1);

        var reach = new Vector2(0, 300);
        Assert.Equal([Screen.Center - reach, Screen.Center + reach], Moves[^1].Select(touch => touch.Position));
        Assert.Empty(frames[^1]);
    }

    [Fact]
    public void MadeUpFingersComeAndGoTogetherAndNeverMixWithAClick()
    {
        // The fixed seed repeats the same sequence of doings on each run of the same runtime, so a
        // failure can be repeated.
        var random = new Random(1);
        Action[] doings =
        [
            () => mouse.Wheel(random.Next(-3, 4), (WheelGesture)random.Next(2)),
            () => mouse.Move(Screen.Size * new Vector2(random.NextSingle(), random.NextSingle())),
            () => mouse.Press(withSecondFinger: random.Next(2) == 0),
            mouse.Release,
            mouse.Cancel,
        ];
        for (int turn = 0; turn < 5000; turn++)
        {
            doings[random.Next(doings.Length)]();
            // Plays 0 to 3 frames, so several doings often fall into one frame.
            Play(random.Next(4) / 60f);
        }

        // Lets go of whatever the last random doing left held, so that the final frame can be
        // required to be empty.
        mouse.Cancel();
        Play(1);
        var withMadeUp = frames.Where(touches => touches.Any(touch => touch.FingerId != Touch.PrimaryId)).ToList();
        Assert.NotEmpty(withMadeUp);
        Assert.All(withMadeUp, touches =>
        {
            // A primary touch may share a frame with the made-up pair only if it is lifted in it.
            // The pair itself must not finish with Ended, the phase of an ordinary lift.
            Assert.Equal(2, touches.Count(touch => touch.FingerId != Touch.PrimaryId));
            Assert.DoesNotContain(touches, touch => touch.FingerId == Touch.PrimaryId && !touch.IsLifted);
            Assert.DoesNotContain(
                touches, touch => touch is { FingerId: not Touch.PrimaryId, Phase: TouchPhase.Ended });
        });
        Assert.Empty(frames[^1]);
    }

    [Fact]
    public void TheWheelScrollsAViewInsteadOfPinching()
    {
        // The content is five times as high as its view, which leaves it room to scroll, and it
        // catches touches so that the pointer finds it.
        var content = new SceneObject("Content", new UiRect { SizeDelta = new(400, 2000) })
            .With(new UiImage { CatchesTouches = true });
        var scroll = new ScrollView { Content = content.Rect };
        var view = new SceneObject("View", new UiRect { SizeDelta = new(400, 400) }).With(scroll).Containing(content);
        new SceneObject("Canvas", new UiRect()).With(new UiCanvas()).Containing(view).Spawn();

        mouse.Wheel(-1);
        Play(0.5f);

        Assert.True(scroll.NormalizedPosition < 0.5f);
        Assert.All(frames, Assert.Empty);
    }

    [Fact]
    public void OnATouchScreenOnlyAFingerThatLandsAloneIsPrimary()
    {
        var screen = new TouchScreen(app.Run.Input);
        screen.Report(71, TouchPhase.Began, Vector2.One);
        screen.Report(72, TouchPhase.Began, Vector2.One);
        screen.Report(71, TouchPhase.Ended, Vector2.One);
        // Finger 73 lands after the primary one has lifted but while 72 is still down, so it
        // becomes 2 and not the primary.
        screen.Report(73, TouchPhase.Began, Vector2.One);
        Play(0.1f);
        Assert.Equal([1, 2], frames[^1].Select(touch => touch.FingerId));

        screen.CancelAll();
        Play(0.1f);
        Assert.Empty(frames[^1]);
    }

    [Fact]
    public void ATapHandedOverTwiceInOneReadIsOneTouch()
    {
        var screen = new TouchScreen(app.Run.Input);
        // Both taps carry the number 71 within one read and count as one landing. The landing
        // after BeginRead is a new touch despite its number, which makes two in all.
        foreach (var phase in (TouchPhase[])[TouchPhase.Began, TouchPhase.Ended, TouchPhase.Began, TouchPhase.Ended])
            screen.Report(71, phase, Vector2.One);
        Play(0.2f);

        // Some desktops give a new touch the number of an old one.
        screen.BeginRead();
        screen.Report(71, TouchPhase.Began, Vector2.One);
        Play(0.1f);

        int landings = frames.Sum(touches => touches.Count(touch => touch.Phase == TouchPhase.Began));
        Assert.Equal(2, landings);
        Assert.Single(frames[^1]);
    }

    private static Vector2 Span(Touch[] pair) => pair[1].Position - pair[0].Position;

    /// <summary>
    /// A finger was at its position less its delta, so the earlier span is (p1 - d1) - (p0 - d0).
    /// </summary>
    private static Vector2 SpanBefore(Touch[] pair) => Span(pair) - pair[1].Delta + pair[0].Delta;

    private void Play(float seconds, int rate = 60)
    {
        // Rounds to whole frames, so a time under half a frame plays none.
        for (int frame = 0; frame < MathF.Round(seconds * rate); frame++)
        {
            app.Step(frameSeconds: 1f / rate);
            // Copied into an array of its own after the step, so that later steps don't change
            // which touches a recorded frame holds.
            frames.Add([.. Input.Touches]);
        }
    }
}

/*
 * Draws and sends one random event at a time. The constructor turns a table of weights into a
 * lottery with one entry per ticket, and SendOne draws from it, then lets up to two frames pass.
 * CalmDown undoes what the events leave held or shrunk, so it has to run before the way back to a
 * photo is tried.
 */
using Fossaro.Desktop;
using Fossaro.Engine;
using Fossaro.Tools.Harness;

namespace Fossaro.Tools.Monkeying;

/// <summary>The random events. Fingers and keys may stay down from one into the next, as a child's do.</summary>
internal sealed partial class Mischief
{
    private const int Fingers = 3;

    /// <summary>From a frame that takes no time to one after a stall.</summary>
    private static readonly float[] FrameLengths = [0, 1 / 240f, 1 / 60f, 1 / 60f, 1 / 30f, 0.1f, 0.1f, 0.2f, 0.5f];

    private readonly AppRun app;
    private readonly Random random;
    private readonly Diary diary;
    private readonly Action[] lottery;

    public Mischief(AppRun app, Random random, Diary diary)
    {
        (this.app, this.random, this.diary) = (app, random, diary);
        (int Tickets, Action Send)[] events =
        [
            (30, TapButton), (6, DoubleClickButton), (3, TapTwoButtons), (10, TapAnywhere), (3, DoubleClickAnywhere),
            (4, TapDinosaur), (8, Drag), (2, DragWithControl), (5, Pinch), (5, TurnWheel), (2, PutFingerDown),
            (5, LiftFingers), (3, ToggleKey), (3, Resize), (3, LookAround), (2, LookAtMarker), (6, Idle),
        ];
        // The tickets add up to 100, so each is one percent: TapButton, with 30, makes up about 30
        // of 100 events.
        lottery = [.. events.SelectMany(entry => Enumerable.Repeat(entry.Send, entry.Tickets))];
    }

    public void SendOne()
    {
        OneOf(lottery)();
        app.Step(random.Next(3), OneOf(FrameLengths));
    }

    /// <summary>Lets go of everything, and leaves the window as a user can make it.</summary>
    public void CalmDown()
    {
        LiftFingers();
        foreach (var key in Enum.GetValues<Key>())
            app.Run.Input.SetKey(key, isDown: false);
        // Resize can leave a side of 0, so both are first raised to the smallest that the window
        // allows.
        var window = new Letterbox(
            Math.Max(Screen.Width, Window.SmallestWidth), Math.Max(Screen.Height, Window.SmallestHeight));
        app.Resize(window.WindowWidth, window.Height);
    }

    private T OneOf<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    private float Between(float min, float max) => float.Lerp(min, max, random.NextSingle());

    private bool OneTimeIn(int times) => random.Next(times) == 0;

    private int AFewFrames() => random.Next(1, 5);

    /// <summary>
    /// Rounding can reach the full width or height, one past the last pixel: 1279.8 of 1280 becomes
    /// 1280.
    /// </summary>
    private Vector2 AnyPixel() => Vector2.Round(Screen.Size * new Vector2(Between(0, 1), Between(0, 1)));

    private void Idle()
    {
        const float SlowFrame = 0.25f;
        // 1 to 7 frames, or one time in eight up to 39, which last 9.75 s.
        int frames = random.Next(1, OneTimeIn(8) ? 40 : 8);
        diary.Note($"idle for {frames * SlowFrame} s");
        app.Step(frames, SlowFrame);
    }
}

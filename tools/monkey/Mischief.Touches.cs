/*
 * Sends random taps, drags, pinches and wheel turns to the app. Each event picks its target, notes
 * the deed in the diary and only then acts, so that a crash has its line. The choices come from
 * the shared seeded random, so adding, dropping or reordering a draw changes what a given seed
 * does afterwards.
 */
using Fossaro.Desktop;
using Fossaro.Engine;

namespace Fossaro.Tools.Monkeying;

// Fingers and the mouse.
internal sealed partial class Mischief
{
    private void TapButton() => Click(AnyButton(), times: 1);

    private void DoubleClickButton() => Click(AnyButton(), times: 2);

    private void TapAnywhere() => Click(Target.At(AnyPixel()), times: 1);

    private void DoubleClickAnywhere() => Click(Target.At(AnyPixel()), times: 2);

    private void TapDinosaur() => Click(Dinosaur(), times: 1);

    /// <summary>The second is aimed before the first has had its effect.</summary>
    private void TapTwoButtons()
    {
        var (first, second) = (AnyButton(), AnyButton());
        Click(first, times: 1);
        Click(second, times: 1);
    }

    /// <summary>
    /// With no button to be found it falls back to a random pixel, as OneOf throws on an empty
    /// list.
    /// </summary>
    private Target AnyButton() => Target.Buttons() is [_, ..] buttons ? OneOf(buttons) : Target.At(AnyPixel());

    /// <summary>
    /// The hips may lie outside the picture, so their pixel is clamped to the screen.
    /// </summary>
    private Target Dinosaur() =>
        app.Dinosaur?.Transform.FindDescendant("Hips") is { } hips && Camera.Main is { } camera
            ? new Target("the dinosaur", Vector2.Clamp(camera.WorldToScreen(hips.Position).XY(), default, Screen.Size))
            : Target.At(AnyPixel());

    private void Click(Target target, int times)
    {
        diary.Note($"{(times == 1 ? "tap" : "double-click")} {target.Name}");
        // Zero or one frame passes after each click, so both clicks of a double may arrive before
        // the app runs a frame.
        for (int click = 0; click < times; click++)
            app.Press(target.Pixel).Release(target.Pixel).Step(random.Next(2));
    }

    /// <summary>It may end outside the window.</summary>
    private void Drag()
    {
        var from = OneOf([AnyButton, Dinosaur, () => Target.At(AnyPixel())])();
        // The end is shifted by up to half a screen each way: on a width of 1280, a start at 1200
        // and a draw of 1000 end at 1560.
        var to = from.Pixel + AnyPixel() - Screen.Center;
        diary.Note($"drag from {from.Name} to {to}");
        app.Drag(from.Pixel, to, AFewFrames());
    }

    private void DragWithControl()
    {
        var (from, to) = (OneTimeIn(5) ? Screen.Center : AnyPixel(), OneTimeIn(5) ? Screen.Center : AnyPixel());
        diary.Note($"Ctrl+drag from {from} to {to}");
        app.Mouse.Move(from);
        app.Mouse.Press(withSecondFinger: true);
        app.Step(AFewFrames()).Mouse.Move(to);
        app.Mouse.Release();
        app.Step(AFewFrames());
    }

    /// <summary>The fingers may meet in one point.</summary>
    private void Pinch()
    {
        var center = AnyPixel();
        float factor = OneTimeIn(6) ? 0 : Between(0.1f, 4);
        float degrees = OneTimeIn(2) ? 0 : Between(-200, 200);
        diary.Note($"pinch at {center} by {factor:0.00} and {degrees:0} degrees");
        app.Pinch(center, factor, degrees, AFewFrames());
    }

    private void TurnWheel()
    {
        var pixel = AnyPixel();
        var gesture = OneOf(Enum.GetValues<WheelGesture>());
        // Up to 5 notches either way, and one time in five up to 100.
        float notches = Between(-1, 1) * (OneTimeIn(5) ? 100 : 5);
        diary.Note($"wheel {notches:0.0} notches of {gesture} at {pixel}");
        app.Mouse.Move(pixel);
        app.Mouse.Wheel(notches, gesture);
        app.Step(AFewFrames() * 2);
    }

    private void PutFingerDown()
    {
        int finger = random.Next(Fingers);
        var target = OneTimeIn(2) ? AnyButton() : Dinosaur();
        diary.Note($"hold finger {finger} on {target.Name}");
        // There is no release here, so the next events begin with this finger held.
        app.Press(target.Pixel, finger);
    }

    private void LiftFingers()
    {
        bool losesFocus = OneTimeIn(3);
        diary.Note(losesFocus ? "lose the focus" : "lift all fingers");
        Action<int, Vector2> lift = losesFocus ? app.Run.Input.Cancel : app.Run.Input.Release;
        app.Mouse.Cancel();
        // Covers each index that PutFingerDown can draw; a finger with no touch is lifted at the
        // centre.
        for (int finger = 0; finger < Fingers; finger++)
            lift(finger, Input.TouchOf(finger)?.Position ?? Screen.Center);
        app.Step();
    }
}

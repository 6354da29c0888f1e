namespace Fossaro.Desktop;

/// <summary>
/// The mouse as fingers: the left button is the primary one, and the wheel and Ctrl+drag stand in for two.
/// Report what the mouse does in any number of calls, and call <see cref="Advance"/> once before each frame.
/// </summary>
public sealed class Mouse
{
    private readonly InputQueue input;
    private readonly FingerPair pair;
    private readonly WheelFingers wheel;
    private readonly Queue<Change> waiting = new();
    private MirroredDrag? mirrored;
    private bool isFingerDown;
    private Vector2 pixel;

    public Mouse(InputQueue input)
    {
        this.input = input;
        pair = new FingerPair(input);
        wheel = new WheelFingers(pair);
    }

    private enum Kind
    {
        Move,
        Press,
        PressWithSecondFinger,
        Release,
        Cancel,
        Wheel,
    }

    public void Move(Vector2 toPixel) => waiting.Enqueue(new Change(Kind.Move, toPixel));

    public void Press(bool withSecondFinger = false) =>
        waiting.Enqueue(new Change(withSecondFinger ? Kind.PressWithSecondFinger : Kind.Press));

    public void Release() => waiting.Enqueue(new Change(Kind.Release));

    /// <summary>Ends whatever is under way, without a tap or a click.</summary>
    public void Cancel() => waiting.Enqueue(new Change(Kind.Cancel));

    /// <summary>Scrolls the view under the mouse or, where there is none, makes the gesture.</summary>
    /// <param name="notches">Positive away from the user, which enlarges.</param>
    public void Wheel(float notches, WheelGesture gesture = WheelGesture.Pinch) =>
        waiting.Enqueue(new Change(Kind.Wheel, Notches: notches, Gesture: gesture));

    /// <param name="seconds">The length of the frame that is about to run.</param>
    public void Advance(float seconds)
    {
        pair.BeginFrame();
        while (waiting.TryPeek(out var next) && TryApply(next))
            waiting.Dequeue();

        if (mirrored != null)
            mirrored.Follow(pixel);
        else if (!isFingerDown)
            wheel.Advance(pixel, seconds);
    }

    /// <summary>False when the change has to wait for a later frame.</summary>
    private bool TryApply(Change change)
    {
        switch (change.Kind)
        {
            case Kind.Move:
                MoveTo(change.Pixel);
                return true;
            case Kind.Press or Kind.PressWithSecondFinger:
                return TryPress(change.Kind == Kind.PressWithSecondFinger);
            case Kind.Release or Kind.Cancel:
                return TryLift(isCancelled: change.Kind == Kind.Cancel);
            default:
                Turn(change.Notches, change.Gesture);
                return true;
        }
    }

    private void MoveTo(Vector2 newPixel)
    {
        pixel = newPixel;
        input.Hover(pixel);
        if (isFingerDown)
            input.Move(Touch.PrimaryId, pixel);
    }

    /// <summary>A touch counts as a single one only if it begins alone, so the wheel's fingers leave first.</summary>
    private bool TryPress(bool withSecondFinger)
    {
        if (isFingerDown || mirrored != null)
            return true;

        wheel.Stop();
        if (!(withSecondFinger ? pair.CanLand : pair.IsGone))
            return false;

        isFingerDown = !withSecondFinger;
        if (withSecondFinger)
            mirrored = new MirroredDrag(pair, pixel);
        else
            input.Press(Touch.PrimaryId, pixel);
        return true;
    }

    private bool TryLift(bool isCancelled)
    {
        if (mirrored != null && !isCancelled && !mirrored.HasReached(pixel))
            return false;

        if (isFingerDown && isCancelled)
            input.Cancel(Touch.PrimaryId, pixel);
        else if (isFingerDown)
            input.Release(Touch.PrimaryId, pixel);
        (isFingerDown, mirrored) = (false, null);
        wheel.Stop();
        return true;
    }

    private void Turn(float notches, WheelGesture gesture)
    {
        bool isButtonDown = isFingerDown || mirrored != null;
        if (notches != 0 && !isButtonDown && !UiEventSystem.TryScroll(pixel, notches))
            wheel.Turn(notches, gesture);
    }

    private readonly record struct Change(
        Kind Kind, Vector2 Pixel = default, float Notches = 0, WheelGesture Gesture = default);
}

namespace Fossaro.Engine;

/// <summary>
/// Takes the host's input events as they come and hands them to the app frame by frame. A finger changes its
/// phase once per frame at most, so a click that is over within one frame is spread over two.
/// </summary>
public sealed class InputQueue
{
    private readonly Queue<(int FingerId, TouchPhase Phase, Vector2 Position)> waiting = new();
    private Vector2? hover;

    /// <summary>True when, as things stand, the next frame will list no touch.</summary>
    public bool IsIdle => waiting.Count == 0 && Touches.TrueForAll(static touch => touch.IsLifted);

    internal List<Touch> Touches { get; } = [];

    internal KeyStates Keys { get; } = new();

    internal Vector2 PointerPosition { get; private set; }

    internal bool MultiTouchEnabled { get; set; } = true;

    public void Press(int fingerId, Vector2 position) => waiting.Enqueue((fingerId, TouchPhase.Began, position));

    public void Move(int fingerId, Vector2 position) => waiting.Enqueue((fingerId, TouchPhase.Moved, position));

    public void Release(int fingerId, Vector2 position) => waiting.Enqueue((fingerId, TouchPhase.Ended, position));

    /// <summary>Ends a touch so that it is neither a tap nor a click.</summary>
    public void Cancel(int fingerId, Vector2 position) => waiting.Enqueue((fingerId, TouchPhase.Cancelled, position));

    /// <summary>Where the mouse is. It is the pointer's position while the primary finger is up.</summary>
    public void Hover(Vector2 position) => hover = position;

    public void SetKey(Key key, bool isDown) => Keys.Report(key, isDown);

    internal void BeginFrame()
    {
        Keys.BeginFrame();
        Touches.RemoveAll(static touch => touch.IsLifted);
        for (int index = 0; index < Touches.Count; index++)
            Touches[index] = Touches[index] with { Phase = TouchPhase.Stationary, Delta = Vector2.Zero };

        while (waiting.TryPeek(out var next) && TryApply(next.FingerId, next.Phase, next.Position))
            waiting.Dequeue();

        if (Input.TouchOf(Touch.PrimaryId) is { } primary)
            PointerPosition = primary.Position;
        else if (hover is { } position)
            (PointerPosition, hover) = (position, null);
    }

    /// <summary>False when the event has to wait for the next frame.</summary>
    private bool TryApply(int fingerId, TouchPhase phase, Vector2 position)
    {
        if (Input.TouchOf(fingerId) is not { } touch)
        {
            if (phase == TouchPhase.Began && (MultiTouchEnabled || fingerId == Touch.PrimaryId))
                Touches.Add(new Touch(fingerId, phase, position, Vector2.Zero));
            return true;
        }

        // A drag must be seen moving before it ends, however quickly it was made.
        bool endsUnseenMove = touch.Phase == TouchPhase.Moved && phase != TouchPhase.Moved;
        if (touch.Phase == TouchPhase.Began || touch.IsLifted || endsUnseenMove)
            return false;

        if (phase != TouchPhase.Began && (phase != TouchPhase.Moved || position != touch.Position))
            Touches[Touches.IndexOf(touch)] =
                new Touch(fingerId, phase, position, touch.Delta + position - touch.Position);
        return true;
    }
}

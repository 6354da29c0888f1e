using CoreLib;

namespace Fossaro;

/// <summary>Reports touches on the screen, or on a part of it, to listeners. It never consumes one.</summary>
public sealed class ScreenTouchManager : ScreenInputHandler
{
    /// <summary>Where a touch-down counts, in shares of the screen. Its edges do not belong to it.</summary>
    public Rect TouchableArea = Rect.Unit;

    /// <summary>One flag for all fingers: the first to lift clears it.</summary>
    [NotCloned]
    private bool isTouchDown;

    private event Action<TouchData>? TouchDownListeners;
    private event Action<TouchData>? TouchUpListeners;
    private event Action<TouchData>? TouchDragListeners;

    public void RegisterTouchDownListener(Action<TouchData> listener) => TouchDownListeners += listener;

    public void RemoveTouchDownListener(Action<TouchData> listener) => TouchDownListeners -= listener;

    public void RegisterTouchUpListener(Action<TouchData> listener) => TouchUpListeners += listener;

    public void RemoveTouchUpListener(Action<TouchData> listener) => TouchUpListeners -= listener;

    /// <summary>Drags come from mouse moves, which only a <see cref="MouseKeyboardInputManager"/> sends.</summary>
    public void RegisterTouchDragListener(Action<TouchData> listener) => TouchDragListeners += listener;

    public void RemoveTouchDragListener(Action<TouchData> listener) => TouchDragListeners -= listener;

    public override bool HandleTouchDown(TouchData touchData)
    {
        isTouchDown = true;
        var share = touchData.TouchOrigin.XY() / Screen.Size;
        if (Vector2.GreaterThanAll(share, TouchableArea.Min) && Vector2.LessThanAll(share, TouchableArea.Max))
            TouchDownListeners?.Invoke(touchData);
        return false;
    }

    public override void HandleTouchUp(TouchData touchData)
    {
        isTouchDown = false;
        if (IsWithinMaximum(touchData))
            TouchUpListeners?.Invoke(touchData);
    }

    public override bool HandleMouseMove(TouchData tData)
    {
        if (isTouchDown)
            TouchDragListeners?.Invoke(tData);
        return false;
    }
}

using CoreLib;

namespace Fossaro;

/// <summary>A button in the scene. It follows one finger at a time, and is hit when that one lifts over it.</summary>
public class SimpleButton : TouchableComponent
{
    public bool touchEnabled = true;

    private int mActiveTouchId = NoTouch;
    private bool mIsTouchOver;

    public ButtonState CurrentState => mIsTouchOver ? ButtonState.ButtonDown : ButtonState.ButtonUp;

    public bool IsTouchOnButton => mIsTouchOver && touchEnabled;

    public override void HandleTouchDown(TouchData tData)
    {
        if (!touchEnabled || IsHeldByAnother(tData))
            return;

        mIsTouchOver = true;
        mActiveTouchId = tData.TouchId;
        base.HandleTouchDown(tData);
    }

    public override void HandleTouchOut(TouchData tData)
    {
        if (IsFollowing(tData))
            mIsTouchOver = false;
    }

    public override void HandleTouchReturned(TouchData tData)
    {
        if (IsFollowing(tData))
            mIsTouchOver = true;
    }

    public override void HandleTouchUp(TouchData tData)
    {
        if (!IsFollowing(tData))
            return;

        if (mIsTouchOver)
            HandleTouchHit(tData);
        mIsTouchOver = false;
        mActiveTouchId = NoTouch;
        base.HandleTouchUp(tData);
    }

    public virtual void HandleTouchHit(TouchData tData)
    {
        if (touchEnabled)
            DispatchTapEvent();
    }

    /// <summary>The finger must really be down: a button in a chain never hears of the lift.</summary>
    private bool IsHeldByAnother(TouchData touch) =>
        touch.TouchId != mActiveTouchId && NumTouches > 0 && Input.TouchOf(mActiveTouchId) is { IsLifted: false };

    private bool IsFollowing(TouchData touch) => touchEnabled && touch.TouchId == mActiveTouchId;
}

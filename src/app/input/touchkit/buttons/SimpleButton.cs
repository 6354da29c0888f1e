using CoreLib;

namespace Fossaro;

/// <summary>A button in the scene. It follows the last finger to land, and is hit when that one lifts over it.</summary>
public class SimpleButton : TouchableComponent
{
    public bool touchEnabled = true;

    private int mActiveTouchId = NoTouch;
    private bool mIsTouchOver;

    public ButtonState CurrentState => mIsTouchOver ? ButtonState.ButtonDown : ButtonState.ButtonUp;

    public bool IsTouchOnButton => mIsTouchOver && touchEnabled;

    public override void HandleTouchDown(TouchData tData)
    {
        if (!touchEnabled)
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

    private bool IsFollowing(TouchData touch) => touchEnabled && touch.TouchId == mActiveTouchId;
}

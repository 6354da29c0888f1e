using CoreLib;

namespace Fossaro;

/// <summary>An object that one finger moves in x and y. A lift near the place of landing is a tap.</summary>
public class Draggable : TouchableComponent
{
    /// <summary>World units, along each axis.</summary>
    public const float TAP_TOLERANCE = 5;

    private Vector3 mDragOffset;

    [NotCloned]
    private int mActiveTouchId = NoTouch;

    public override void HandleTouchDown(TouchData tData)
    {
        mDragOffset = tData.CurLocation - Transform.Position;
        mActiveTouchId = tData.TouchId;
        base.HandleTouchDown(tData);
    }

    public override void HandleTouchesUpdated(ITouchDataProvider touchDataProvider)
    {
        if (mActiveTouchId != NoTouch && touchDataProvider.GetTouchDataById(mActiveTouchId) is { } touch)
            Transform.Position = (touch.CurLocation - mDragOffset).SetZ(Transform.Position.Z);
    }

    public override void HandleTouchUp(TouchData tData)
    {
        if (tData.TouchId != mActiveTouchId)
            return;

        base.HandleTouchUp(tData);
        if (MathHelper.Approximately(tData.TouchOrigin.X, tData.CurLocation.X, TAP_TOLERANCE)
            && MathHelper.Approximately(tData.TouchOrigin.Y, tData.CurLocation.Y, TAP_TOLERANCE))
        {
            DispatchTapEvent();
        }

        mActiveTouchId = NoTouch;
        mDragOffset = Vector3.Zero;
    }
}

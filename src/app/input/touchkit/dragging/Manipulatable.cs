/*
 * Holds finger ids and offsets in two parallel lists, so one index names the same finger in both.
 * Touch-down appends to both and touch-up removes from both; each update then moves the object by
 * the first finger alone, or by the first two. A further landing, or the lift of a leading finger,
 * only raises a flag, and the next update retakes the origins before anything moves.
 */
using CoreLib;

namespace Fossaro;

/// <summary>An object that one finger moves in x and y, and that two also scale and turn.</summary>
public partial class Manipulatable : TouchableComponent
{
    /// <summary>World units.</summary>
    public const float DEFAULT_TAP_TOLERANCE = 5;

    [NotCloned]
    private readonly List<int> mActiveTouchIds = [];

    /// <summary>From the object to each finger, in the order of the ids.</summary>
    [NotCloned]
    private readonly List<Vector2> mTouchOriginOffsets = [];

    private int mTapTouchId;
    private float mTapTolerance;

    /// <summary>In order of arrival.</summary>
    public IReadOnlyList<int> ActiveTouchIds => mActiveTouchIds;

    /// <summary>A finger that has moved this far is no tap any more.</summary>
    public void SetTapTolerance(float tapTolWorld) => mTapTolerance = tapTolWorld;

    public override void HandleTouchDown(TouchData tData)
    {
        base.HandleTouchDown(tData);
        mActiveTouchIds.Add(tData.TouchId);
        mTouchOriginOffsets.Add(OffsetOf(tData));

        bool isAlone = mActiveTouchIds.Count == 1;
        // A second finger ends the tap: the first does not become a candidate again when the
        // second lifts.
        mTapTouchId = isAlone ? tData.TouchId : NoTouch;
        mShouldResetTouchOrigins |= !isAlone;
    }

    public override void HandleTouchUp(TouchData tData)
    {
        int index = mActiveTouchIds.IndexOf(tData.TouchId);
        if (index < 0)
            throw new ArgumentException("Received TouchUp event from a touch not associated with this object");

        if (tData.TouchId == mTapTouchId)
            DispatchTapEvent();
        // Only the first two fingers steer. Lifting the third (index 2) leaves that pair alone,
        // while lifting index 0 or 1 changes it, so the origins must be retaken.
        mShouldResetTouchOrigins |= index < 2;
        mActiveTouchIds.RemoveAt(index);
        mTouchOriginOffsets.RemoveAt(index);
        base.HandleTouchUp(tData);
    }

    public override void HandleTouchesUpdated(ITouchDataProvider touchDataProvider)
    {
        if (mShouldResetTouchOrigins)
            ResetTouchOrigins(touchDataProvider);
        if (TouchAt(0, touchDataProvider) is not { } first)
            return;

        if (TouchAt(1, touchDataProvider) is { } second)
            FollowTwo(first.CurLocation.XY(), second.CurLocation.XY());
        else
            FollowOne(first);
    }

    protected override void OnCreated()
    {
        mShouldResetTouchOrigins = false;
        mTapTouchId = NoTouch;
        SetTapTolerance(DEFAULT_TAP_TOLERANCE);
    }

    private void FollowOne(TouchData touch)
    {
        MoveTo(touch.CurLocation.XY() - mTouchOriginOffsets[0]);
        // Compares squares to spare a root: at tolerance 5, a movement of (3, 4) gives 25 >= 25
        // and ends the tap. Returning to the start does not revive it.
        if (touch.GetTotalMovement().XY().LengthSquared() >= mTapTolerance * mTapTolerance)
            mTapTouchId = NoTouch;
    }

    private TouchData? TouchAt(int index, ITouchDataProvider provider) =>
        index < mActiveTouchIds.Count ? provider.GetTouchDataById(mActiveTouchIds[index]) : null;

    private Vector2 OffsetOf(TouchData touch) => (touch.CurLocation - Transform.Position).XY();

    private void MoveTo(Vector2 position) => Transform.Position = position.WithZ(Transform.Position.Z);
}

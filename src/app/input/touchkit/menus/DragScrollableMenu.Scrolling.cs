namespace Fossaro;

// Keeping the items under the scrolling finger, and measuring its speed for the fling.
public partial class DragScrollableMenu
{
    public bool DragFling;
    public float FlingMultiplier = 10;

    private bool mDragScrollEnabled;
    private Vector3 mDisplaySpaceTouchOrigin;
    private Vector2 mStartingScroll;
    private Vector2 mEndingScroll;
    private float mFlingForce;

    /// <summary>How far the finger has dragged the items: now, and at the last physics step.</summary>
    private Vector2 mOffset;
    private Vector2 mPrevOffset;

    public void EnableScrollingForTouchId(int id) => mDragScrollEnabled |= id == mActiveTouchId;

    public void DisableScrollingForTouchId(int id) => mDragScrollEnabled &= id != mActiveTouchId;

    protected virtual void UpdateScrolling(ITouchDataProvider touchDataProvider)
    {
        if (mActiveTouchId < 0 || !mDragScrollEnabled)
            return;
        if (touchDataProvider.GetTouchDataById(mActiveTouchId) is not { } touch)
            return;

        mOffset = AlongScrollAxes(InMenuSpace(touch.CurLocation) - InMenuSpace(mDisplaySpaceTouchOrigin));
        mFlingForce = Vector2.Sum(mPrevOffset - mOffset);
        mEndingScroll = mStartingScroll + mOffset;
        SetMenuScroll(mEndingScroll.X, mEndingScroll.Y);
    }

    protected override void OnPhysicsStep() => mPrevOffset = mOffset;

    private Vector2 InMenuSpace(Vector3 touchPoint) => TouchCamera is { } touchCamera && MenuCamera.Exists()
        ? CameraHelper.ShiftPointBetweenCameras(touchPoint, touchCamera, MenuCamera).XY()
        : Vector2.Zero;
}

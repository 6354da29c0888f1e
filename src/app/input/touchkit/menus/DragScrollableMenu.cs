using CoreLib;

namespace Fossaro;

/// <summary>
/// A menu worked by touch. A finger that moves along the scroll axis scrolls, one that moves across it drags an item,
/// and one that lifts before doing either clicks. Subclasses say what dragging and clicking do.
/// </summary>
public partial class DragScrollableMenu : ScrollableMenu
{
    /// <summary>World units along the scroll axis after which a touch scrolls.</summary>
    public float MenuDragTolerance;

    /// <summary>World units across the scroll axis after which a touch drags an item.</summary>
    public float DragItemTolerance;

    /// <summary>The touches that have not yet moved far enough to be anything but a click.</summary>
    [NotCloned]
    private readonly List<int> mUnresolvedTouchIds = [];

    /// <summary>The last touch to land, which alone can scroll.</summary>
    [NotCloned]
    private int mActiveTouchId = NoTouch;

    public override void HandleTouchDown(TouchData tData)
    {
        base.HandleTouchDown(tData);
        mActiveTouchId = tData.TouchId;
        mDisplaySpaceTouchOrigin = tData.CurLocation;
        mStartingScroll = CurrentScroll.XY();
        mDragScrollEnabled = false;
        if (!mUnresolvedTouchIds.Contains(tData.TouchId))
            mUnresolvedTouchIds.Add(tData.TouchId);
        StopCamera();
    }

    public override void HandleTouchesUpdated(ITouchDataProvider touchDataProvider)
    {
        UpdateScrolling(touchDataProvider);
        for (int index = 0; index < mUnresolvedTouchIds.Count;)
        {
            if (touchDataProvider.GetTouchDataById(mUnresolvedTouchIds[index]) is { } touch && !TryResolve(touch))
                index++;
            else
                mUnresolvedTouchIds.RemoveAt(index);
        }
    }

    public override void HandleTouchUp(TouchData tData)
    {
        base.HandleTouchUp(tData);
        if (tData.TouchId == mActiveTouchId)
            (mActiveTouchId, mDisplaySpaceTouchOrigin) = (NoTouch, Vector3.Zero);
        if (mUnresolvedTouchIds.Remove(tData.TouchId) && ItemUnder(tData.CurLocation) is { } item)
            HandleMenuItemClick(item);
        if (DragFling)
            SetMenuSlide(mEndingScroll.X, mEndingScroll.Y, mFlingForce, FlingMultiplier);
    }

    protected virtual void HandleMenuItemDragStart(SceneObject item, TouchData touch) { }

    protected virtual void HandleMenuItemClick(SceneObject item) { }

    private bool TryResolve(TouchData touch)
    {
        var movement = touch.GetTotalMovement();
        if (MathF.Abs(GetScrollPerpendicularComponent(movement)) >= DragItemTolerance)
        {
            if (ItemUnder(touch.TouchOrigin) is { } item)
                HandleMenuItemDragStart(item, touch);
            return true;
        }

        if (MathF.Abs(GetScrollComponent(movement)) < MenuDragTolerance)
            return false;

        EnableScrollingForTouchId(touch.TouchId);
        return true;
    }

    private SceneObject? ItemUnder(Vector3 touchPoint) =>
        TouchCamera?.WorldToScreen(touchPoint) is { } pixel ? GetMenuObjectAtScreenPoint(pixel.X, pixel.Y) : null;
}

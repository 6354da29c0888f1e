namespace Fossaro;

// A scroll is how far the items seem to have moved: the camera moves the other way.
public partial class ScrollableMenu
{
    private const float ScrollSeconds = 1;
    private const Ease ScrollEase = Ease.OutExpo;

    /// <summary>Rounding must not keep the camera from being at an end.</summary>
    private const float EndTolerance = 1e-4f;

    [field: NotCloned]
    public Vector3 CurrentScroll { get; private set; }

    public bool IsScrolledToStart => IsVertical ? IsCameraAtMax : IsCameraAtMin;

    public bool IsScrolledToEnd => IsVertical ? IsCameraAtMin : IsCameraAtMax;

    private bool IsCameraAtMin => !MenuCamera.Exists() || CameraPast(MenuCamera, mCameraBounds.Min) <= EndTolerance;

    private bool IsCameraAtMax => !MenuCamera.Exists() || CameraPast(MenuCamera, mCameraBounds.Max) >= -EndTolerance;

    public float GetScrollComponent(Vector3 v) => IsVertical ? v.Y : v.X;

    public float GetScrollPerpendicularComponent(Vector3 v) => IsVertical ? v.X : v.Y;

    public virtual void SetMenuScroll(float scrollX, float scrollY)
    {
        var place = CameraPlaceFor(new Vector2(scrollX, scrollY));
        MenuCamera?.Transform.LocalPosition = place;
        CurrentScroll = ScrollFor(place);
    }

    public void ScrollMenuByAmount(float amount)
    {
        var scroll = CurrentScroll.XY() + AlongScrollAxes(new Vector2(amount));
        SetMenuScroll(scroll.X, scroll.Y);
    }

    /// <summary>Eases the item to the edge of the window, even where that is past the end of the scrolling.</summary>
    public void ScrollToMenuItem(int index)
    {
        if (!MenuCamera.Exists())
            return;

        var target = MenuCamera.Transform.LocalPosition;
        if (index >= 0 && index < mMenuItems.Count)
        {
            float halfHeight = MenuCamera.OrthographicSize;
            if (ScrollOrientation == Orientation.Horizontal)
                target.X = PlaceOf(index).X + halfHeight * mCameraAspectRatio - ItemWidth / 2;
            else
                target.Y = PlaceOf(index).Y + halfHeight - ItemHeight / 2;
        }

        StopCamera();
        Tween.MoveLocal(MenuCamera.Owner, target, ScrollSeconds, ScrollEase);
        CurrentScroll = ScrollFor(target);
    }

    public void ScrollToEnd() => ScrollToMenuItem(mMenuItems.Count - 1);

    /// <summary>
    /// Lets the menu run out from a fling. <see cref="CurrentScroll"/> follows, so a press can catch it.
    /// </summary>
    public virtual void SetMenuSlide(float scrollX, float scrollY, float slideForce, float slideMultiplier)
    {
        var from = CurrentScroll;
        var to = ScrollFor(CameraPlaceFor(new Vector2(scrollX, scrollY) - new Vector2(slideForce * slideMultiplier)));
        StopCamera();
        Tween.Value(MenuCamera?.Owner, 0, 1, ScrollSeconds, ScrollEase,
            t => SetMenuScroll(float.Lerp(from.X, to.X, t), float.Lerp(from.Y, to.Y, t)));
    }

    protected void StopCamera()
    {
        if (MenuCamera.Exists())
            Tween.CancelOn(MenuCamera.Owner);
    }

    /// <summary>Drops the part of a movement in which this menu does not scroll.</summary>
    protected Vector2 AlongScrollAxes(Vector2 movement) => ScrollOrientation switch
    {
        Orientation.Horizontal => movement with { Y = 0 },
        Orientation.Vertical => movement with { X = 0 },
        _ => movement,
    };

    private Vector3 CameraPlaceFor(Vector2 scroll)
    {
        var place = Vector2.Max(Vector2.Min(mCameraLocalOrigin.XY() - scroll, mCameraBounds.Max), mCameraBounds.Min);
        if (ScrollOrientation == Orientation.HorizontalSlant)
            place.Y = SlantHeightAt(place.X);
        return place.WithZ(mCameraLocalOrigin.Z);
    }

    private Vector3 ScrollFor(Vector3 cameraPlace) => (mCameraLocalOrigin - cameraPlace).SetZ(0);

    private float CameraPast(Camera camera, Vector2 limit) =>
        GetScrollComponent(camera.Transform.LocalPosition - limit.WithZ());
}

namespace Fossaro;

// The camera that shows the items in the menu's window.
public partial class ScrollableMenu
{
    /// <summary>The camera that sees the window, and through which touches arrive; by default the main one.</summary>
    public Camera? MenuTouchCamera;

    public Camera? MenuCamera;
    public float CameraDrawDepth;
    public float cameraZDepth = -50;

    /// <summary>Leaves half a cell free before the first column.</summary>
    public bool halfWidthPadding;

    private float mCameraAspectRatio;

    /// <summary>The camera's place in the container before any scrolling.</summary>
    private Vector3 mCameraLocalOrigin;

    /// <summary>The places in the container that the camera may take.</summary>
    private Rect mCameraBounds;

    /// <summary>The main camera may come to life after the menu, so it is looked for until it is there.</summary>
    protected Camera? TouchCamera => MenuTouchCamera.Exists() ? MenuTouchCamera : MenuTouchCamera = Camera.Main;

    private Bounds Window => Owner.Get<Renderer>()?.Bounds ?? default;

    /// <summary>Fits the camera to the window and to the items, and keeps the scroll as far as it can.</summary>
    public void UpdateCameraAndViewport()
    {
        var window = Window;
        if (window.Size.X <= 0 || window.Size.Y <= 0)
            return;

        mCameraAspectRatio = window.Size.X / window.Size.Y;
        if (!MenuCamera.Exists() || TouchCamera is not { } touchCamera)
            return;

        float halfHeight = ItemHeight * (IsVertical ? NumVerticalItems : NumHorizontalItems / mCameraAspectRatio) / 2;
        var viewport = Rect.Between(
            touchCamera.WorldToScreen(window.Min).XY() / Screen.Size,
            touchCamera.WorldToScreen(window.Max).XY() / Screen.Size);
        (MenuCamera.OrthographicSize, MenuCamera.Viewport, MenuCamera.Order) = (halfHeight, viewport, CameraDrawDepth);

        mCameraLocalOrigin = CameraOrigin(halfHeight);
        mCameraBounds = IsVertical ? RangeDownward(halfHeight) : RangeRightward(halfHeight, viewport);
        SetMenuScroll(CurrentScroll.X, CurrentScroll.Y);
    }

    private void SetupMenuCamera()
    {
        if (!MenuCamera.Exists())
            MenuCamera = CreateOnMenuLayer("Camera", parent: null).Add(new Camera { CullingMask = MenuLayer });

        MenuCamera.Transform.SetParent(ScrollableMenuContainer?.Transform);
        MenuCamera.Owner.Name = "ScrollMenuCamera";
        MenuCamera.IsOrthographic = true;
        MenuCamera.ClearsBackground = false;
    }

    private Vector3 CameraOrigin(float halfHeight)
    {
        float x = ItemWidth * (NumHorizontalItems - 1) / 2 - (halfWidthPadding ? ItemWidth / 2 : 0);
        return new Vector3(x, IsVertical ? ItemHeight / 2 - halfHeight : SlantHeightAt(x), cameraZDepth);
    }

    private Rect RangeDownward(float halfHeight)
    {
        var origin = mCameraLocalOrigin.XY();
        float lowest = halfHeight + ItemHeight / 2 - ItemHeight * RowCount;
        return Rect.Between(origin with { Y = MathF.Min(lowest, origin.Y) }, origin);
    }

    private Rect RangeRightward(float halfHeight, Rect viewport)
    {
        var origin = mCameraLocalOrigin.XY();
        float halfWidth = viewport.Height == 0 ? 0 : viewport.Width / viewport.Height * halfHeight;
        float farthest = ItemWidth * ColumnCount - ItemWidth / 2 - halfWidth;
        return Rect.Between(origin, origin with { X = MathF.Max(farthest, origin.X) });
    }

    private float SlantHeightAt(float x) => ItemWidth == 0 ? 0 : x * ItemStepOffsetVert / ItemWidth;
}

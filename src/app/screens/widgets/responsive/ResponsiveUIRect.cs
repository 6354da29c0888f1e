namespace Fossaro;

/// <summary>A rectangle in the scene, measured on the screen against its parent's or else the camera's view.</summary>
public sealed class ResponsiveUIRect : Component
{
    /// <summary>The offset from the origin, and the size. A missing one is 0.</summary>
    public FieldWithUnit? x;
    public FieldWithUnit? y;
    public FieldWithUnit? width;
    public FieldWithUnit? height;

    /// <summary>The point of this rectangle that lies at the origin plus the offset.</summary>
    public AnchorPosition anchor;

    /// <summary>The point of the parent rectangle that is the origin.</summary>
    public AnchorPosition originAlignment;

    public float worldDepth;

    /// <summary>Each derives its side from the other one and the shape of this object's sprite.</summary>
    public bool maintainAspectRatioWidth;
    public bool maintainAspectRatioHeight;

    public Color myGizmoColor = new(0, 0, 1);

    private Camera? myCamera;

    /// <summary>By default the main camera, as it is at first use.</summary>
    public Camera? MyCamera
    {
        get => myCamera.Exists() ? myCamera : myCamera = Camera.Main;
        set => myCamera = value;
    }

    /// <summary>Empty while there is no camera.</summary>
    public Rect getWorldRect()
    {
        if (MyCamera is not { } camera)
            return default;

        var parent = Transform.Parent?.Owner.Get<ResponsiveUIRect>()?.getWorldRect()
            ?? ToWorld(new Rect(Vector2.Zero, camera.PixelRect.Size), camera);
        var parentPixels = ToScreen(parent.Max, camera) - ToScreen(parent.Min, camera);
        var origin = Enum.IsDefined(originAlignment) ? parent.Min + parent.Size * ShareOf(originAlignment) : default;

        var offset = new Vector2(ToPixels(x, parentPixels.X), ToPixels(y, parentPixels.Y));
        var size = new Vector2(ToPixels(width, parentPixels.X), ToPixels(height, parentPixels.Y));
        var pixels = new Rect(ToScreen(origin, camera) + offset - size * ShareOf(anchor), size);
        return ToWorld(WithSpriteShape(pixels), camera);
    }

    protected override void OnUpdate()
    {
        if (!Gizmos.AreShown)
            return;

        var rect = getWorldRect();
        Gizmos.Color = myGizmoColor;
        foreach (var corner in (ReadOnlySpan<Vector2>)[rect.Min, rect.Max])
        {
            Gizmos.DrawLine(corner.WithZ(worldDepth), new Vector3(rect.Min.X, rect.Max.Y, worldDepth));
            Gizmos.DrawLine(corner.WithZ(worldDepth), new Vector3(rect.Max.X, rect.Min.Y, worldDepth));
        }
    }

    private static Vector2 ShareOf(AnchorPosition point) =>
        Enum.IsDefined(point) ? new Vector2((int)point % 3, (int)point / 3) / 2 : Vector2.Zero;

    private static float ToPixels(FieldWithUnit? length, float parentPixels)
    {
        switch (length?.unit)
        {
            case null:
                return 0;
            case ResponsiveUnit.Pixels:
                return length.value;
            case ResponsiveUnit.Cm:
                return ScreenDensityHelpers.cmToPixels(length.value);
            case ResponsiveUnit.Percent:
                return length.value * parentPixels;
            default:
                Log.Warning($"Could not convert {length.unit} to pixels.");
                return length.value;
        }
    }

    /// <summary>The rectangle keeps its centre, or its bottom left corner when that is its anchor.</summary>
    private Rect WithSpriteShape(Rect rect)
    {
        if (Owner.Get<SpriteRenderer>()?.Sprite?.Size is not { X: > 0, Y: > 0 } sprite)
            return rect;

        var size = rect.Size;
        if (maintainAspectRatioHeight)
            size.Y = size.X * sprite.Y / sprite.X;
        if (maintainAspectRatioWidth)
            size.X = size.Y * sprite.X / sprite.Y;
        return anchor == AnchorPosition.bottomLeft ? new Rect(rect.Min, size) : Rect.Around(rect.Center, size);
    }

    private Vector2 ToScreen(Vector2 world, Camera camera) => camera.WorldToScreen(world.WithZ(worldDepth)).XY();

    private Rect ToWorld(Rect pixels, Camera camera) => Rect.Between(
        camera.ScreenToWorld(pixels.Min.WithZ(worldDepth)).XY(),
        camera.ScreenToWorld(pixels.Max.WithZ(worldDepth)).XY());
}

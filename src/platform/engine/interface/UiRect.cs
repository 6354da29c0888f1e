namespace Fossaro.Engine;

/// <summary>
/// The transform of a part of the interface: a rectangle hung between two anchors, which are fractions of its
/// parent's rectangle. Lengths are in interface units, with y up; world positions are screen pixels.
/// </summary>
public sealed class UiRect : Transform
{
    private Vector2 anchorMin = new(0.5f);
    private Vector2 anchorMax = new(0.5f);
    private Vector2 pivot = new(0.5f);
    private Vector2 anchoredPosition;
    private Vector2 sizeDelta;

    public Vector2 AnchorMin { get => anchorMin; set => Change(ref anchorMin, value); }

    public Vector2 AnchorMax { get => anchorMax; set => Change(ref anchorMax, value); }

    /// <summary>
    /// The point of the rectangle, in 0..1, that is its position and about which it turns and scales.
    /// </summary>
    public Vector2 Pivot { get => pivot; set => Change(ref pivot, value); }

    /// <summary>The pivot's offset from its place between the anchors.</summary>
    public Vector2 AnchoredPosition { get => anchoredPosition; set => Change(ref anchoredPosition, value); }

    /// <summary>How much larger it is than the space between its anchors.</summary>
    public Vector2 SizeDelta { get => sizeDelta; set => Change(ref sizeDelta, value); }

    /// <summary>Setting it keeps the anchors and the pivot where they are.</summary>
    public Vector2 Size
    {
        get => AnchorArea.Size + sizeDelta;
        set => SizeDelta = value - AnchorArea.Size;
    }

    public float Width { get => Size.X; set => SizeDelta = sizeDelta with { X = value - AnchorArea.Width }; }

    public float Height { get => Size.Y; set => SizeDelta = sizeDelta with { Y = value - AnchorArea.Height }; }

    /// <summary>From the lower anchor to the bottom left corner.</summary>
    public Vector2 OffsetMin { get => anchoredPosition - sizeDelta * pivot; set => SetOffsets(value, OffsetMax); }

    /// <summary>From the upper anchor to the top right corner.</summary>
    public Vector2 OffsetMax { get => OffsetMin + sizeDelta; set => SetOffsets(OffsetMin, value); }

    /// <summary>The rectangle in its own space, where the pivot is the origin.</summary>
    public Rect Area
    {
        get
        {
            var size = Size;
            return new Rect(-size * pivot, size);
        }
    }

    /// <summary>The upright rectangle around it, in screen pixels.</summary>
    public Rect ScreenArea => ToScreen(Area);

    public override Vector3 LocalPosition
    {
        get => (AnchorPoint + anchoredPosition).WithZ();
        set => AnchoredPosition = value.XY() - AnchorPoint;
    }

    private Rect AnchorArea
    {
        get
        {
            var parent = (Parent as UiRect)?.Area ?? default;
            return Rect.Between(parent.Min + parent.Size * anchorMin, parent.Min + parent.Size * anchorMax);
        }
    }

    private Vector2 AnchorPoint
    {
        get
        {
            var anchors = AnchorArea;
            return anchors.Min + anchors.Size * pivot;
        }
    }

    /// <summary>A rectangle that fills its parent, less a margin all round.</summary>
    public static UiRect Filling(float margin = 0) =>
        new() { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One, SizeDelta = new Vector2(-2 * margin) };

    /// <summary>False while it is scaled to nothing.</summary>
    public bool Contains(Vector2 pixel) =>
        ScreenArea is { IsEmpty: false } area && area.Contains(pixel)
            && Area.Contains(InverseTransformPoint(pixel.WithZ()).XY());

    /// <summary>The upright rectangle, in screen pixels, around an area of its own space.</summary>
    internal Rect ToScreen(Rect area)
    {
        var bounds = Bounds.Of(area).Transformed(LocalToWorld);
        return Rect.Between(bounds.Min.XY(), bounds.Max.XY());
    }

    internal override Transform CopyLocalPose() => new UiRect
    {
        AnchorMin = anchorMin,
        AnchorMax = anchorMax,
        Pivot = pivot,
        AnchoredPosition = anchoredPosition,
        SizeDelta = sizeDelta,
        LocalRotation = LocalRotation,
        LocalScale = LocalScale,
    };

    private void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = min + sizeDelta * pivot;
    }
}

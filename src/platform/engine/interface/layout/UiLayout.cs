namespace Fossaro.Engine;

/// <summary>Places its object's children. That happens just before each frame is drawn.</summary>
public abstract class UiLayout : UiComponent
{
    private static readonly Vector2 TopLeft = new(0, 1);

    [NotCloned]
    private readonly List<UiRect> placed = [];

    /// <summary>Where the children sit as a whole: (0, 0) is the bottom left, (1, 1) the top right.</summary>
    public Vector2 Alignment { get; set; } = new(0.5f);

    public void Arrange()
    {
        placed.Clear();
        foreach (var child in Transform.ChildList)
        {
            if (child is UiRect rect && child.Owner.ActiveSelf)
                placed.Add(rect);
        }

        if (placed.Count > 0)
            Arrange(placed);
    }

    /// <summary>Puts a child's top left corner at an offset, right and down, from this rectangle's.</summary>
    protected static void Place(UiRect child, Vector2 offset, Vector2 size)
    {
        child.AnchorMin = child.AnchorMax = TopLeft;
        child.SizeDelta = size;
        child.AnchoredPosition = new Vector2(offset.X, -offset.Y - size.Y) + size * child.Pivot;
    }

    protected abstract void Arrange(List<UiRect> children);

    /// <summary>The offset, right and down, at which a block of that size is aligned in this rectangle.</summary>
    protected Vector2 Aligned(Vector2 size) => (Rect.Size - size) * new Vector2(Alignment.X, 1 - Alignment.Y);
}

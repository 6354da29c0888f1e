namespace Fossaro;

// Which item lies under a point.
public partial class ScrollableMenu
{
    public const int NoIndex = -1;

    /// <summary>Whether a point of the items' world lies on their cells.</summary>
    public bool IsPointInMenuBounds(float worldX, float worldY) =>
        mMenuWorldBounds.Contains(new Vector2(worldX, worldY));

    /// <summary>Whether a point of the scene lies on the menu's window.</summary>
    public bool IsWorldPointOnMenu(Vector3 point) => Window.Contains(point);

    public SceneObject? GetMenuObjectAtScreenPoint(float x, float y) =>
        mMenuItems.ElementAtOrDefault(GetMenuIndexAtScreenPoint(x, y));

    /// <summary>The index of the cell, which may be an empty one after the last item.</summary>
    public int GetMenuIndexAtScreenPoint(float x, float y)
    {
        var point = MenuPointAt(x, y);
        if (!IsPointInMenuBounds(point.X, point.Y))
            return NoIndex;

        var offset = (point - mItemLocationStart).XY();
        int column = CellAlong(offset.X, ItemWidth);
        int row = CellAlong(-offset.Y, ItemHeight);
        return ScrollOrientation switch
        {
            Orientation.Horizontal => row + NumVerticalItems * column,
            Orientation.Vertical => column + NumHorizontalItems * row,
            _ => IndexOnSlant(offset),
        };
    }

    private static int CellAlong(float fromFirstCenter, float cellSize) =>
        (int)MathF.Floor((fromFirstCenter + cellSize / 2) / cellSize);

    private int IndexOnSlant(Vector2 offset)
    {
        float angle = MathF.Atan2(ItemStepOffsetVert, ItemWidth);
        Log.Info(FormattableString.Invariant($"Menu Angle: {angle}"));

        var levelled = Vector2.Transform(offset, Matrix3x2.CreateRotation(-angle));
        float step = float.Hypot(ItemWidth, ItemStepOffsetVert);
        return MathF.Abs(levelled.Y) > ItemHeight / 2 ? NoIndex : CellAlong(levelled.X, step);
    }

    private Vector3 MenuPointAt(float x, float y) => MenuCamera?.ScreenToWorld(new Vector3(x, y, 0)) ?? Vector3.Zero;
}

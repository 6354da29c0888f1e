namespace Fossaro;

// Where each item belongs.
public partial class ScrollableMenu
{
    public Orientation ScrollOrientation;
    public int NumHorizontalItems = 1;
    public int NumVerticalItems = 1;

    /// <summary>The size of a cell, in world units.</summary>
    public float ItemWidth;
    public float ItemHeight;

    /// <summary>In a slanted menu, how much higher each item is than the one before.</summary>
    public float ItemStepOffsetVert;

    private const float GlideSeconds = 0.5f;

    [NotCloned]
    private readonly Dictionary<SceneObject, Tween> _glides = [];

    private Vector3 mItemLocationStart;

    /// <summary>The area that the cells take, in the world's x and y.</summary>
    private Rect mMenuWorldBounds;

    private bool IsVertical => ScrollOrientation == Orientation.Vertical;

    private int ColumnCount => (mMenuItems.Count + NumVerticalItems - 1) / NumVerticalItems;

    private int RowCount => (mMenuItems.Count + NumHorizontalItems - 1) / NumHorizontalItems;

    public void UpdateItemPositions(bool tween)
    {
        for (int index = 0; index < mMenuItems.Count; index++)
        {
            var item = mMenuItems[index];
            StopGlide(item);
            if (tween)
                _glides[item] = Tween.MoveLocal(item, PlaceOf(index), GlideSeconds, Ease.InOutCubic);
            else
                item.Transform.LocalPosition = PlaceOf(index);
        }

        var firstCell = ItemContainer?.Transform.Position ?? mItemLocationStart;
        var cells = CellArea();
        mMenuWorldBounds = new Rect(firstCell.XY() + cells.Min, cells.Size);
    }

    private void StopGlide(SceneObject item)
    {
        if (_glides.Remove(item, out var glide))
            glide.Cancel();
    }

    private Vector3 PlaceOf(int index) => ScrollOrientation switch
    {
        Orientation.Horizontal => CellCenter(column: index / NumVerticalItems, row: index % NumVerticalItems),
        Orientation.Vertical => CellCenter(column: index % NumHorizontalItems, row: index / NumHorizontalItems),
        _ => CellCenter(column: index / NumVerticalItems, row: 0).PlusY(ItemStepOffsetVert * index),
    };

    private Vector3 CellCenter(int column, int row) => new(ItemWidth * column, -ItemHeight * row, 0);

    /// <summary>Measured from the centre of the first cell. A slanted menu is taken to run downhill.</summary>
    private Rect CellArea()
    {
        float left = -ItemWidth / 2;
        if (ScrollOrientation == Orientation.HorizontalSlant)
        {
            float rise = ItemStepOffsetVert * (mMenuItems.Count - 1);
            return new Rect(left, rise - ItemHeight / 2, ItemWidth * ColumnCount, ItemHeight + MathF.Abs(rise));
        }

        var (columns, rows) = IsVertical ? (NumHorizontalItems, RowCount) : (ColumnCount, NumVerticalItems);
        return new Rect(left, ItemHeight / 2 - ItemHeight * rows, ItemWidth * columns, ItemHeight * rows);
    }
}

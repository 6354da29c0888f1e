namespace Fossaro;

/// <summary>
/// Scales the cells of its object's grid so that a line fills the rectangle, in the shape that the first child
/// prefers, and makes the rectangle long enough for all the lines.
/// </summary>
public sealed class GridLayoutScaler : UiComponent
{
    /// <summary>Whether the gaps are first adapted from the target screen to the real one.</summary>
    public bool doInitialSpacing;

    public int targetScreenSizeX = 1024;
    public int targetScreenSizeY = 768;

    private GridLayout gridLayoutGroup = null!;
    private int gridELementCount;
    private float previousGridSize;

    /// <summary>The index, into a vector, of the direction in which a line runs.</summary>
    private int Along => (int)gridLayoutGroup.StartAxis;

    private int Across => 1 - Along;

    protected override void OnCreated() => gridLayoutGroup = CoreLib.SceneUtil.GetComponentAssured<GridLayout>(this);

    protected override void OnStart()
    {
        if (!doInitialSpacing)
            return;

        if (Screen.Width != targetScreenSizeX && Screen.Height != targetScreenSizeY)
            gridLayoutGroup.Spacing /= GridSizer.WidthAgainst(new Vector2(targetScreenSizeX, targetScreenSizeY)) ?? 1;
        LayOut();
    }

    protected override void OnUpdate()
    {
        if (Transform.Children.Count != gridELementCount || Rect.Size[Along] != previousGridSize)
            LayOut();
        gridELementCount = Transform.Children.Count;
    }

    private void LayOut()
    {
        if (Transform.Children is not [var first, ..])
            return;

        if (first.Owner.Get<LayoutElement>() is not { } tile)
            Log.Warning("Grid tiles must have Layout Elements with preferred width and height!");
        else if (tile.PreferredSize is { X: > 0, Y: > 0 } && Rect.Size[Along] > 0)
            FillLines(Rect.Size[Along], tile.PreferredSize);
    }

    private void FillLines(float lineLength, Vector2 tileShape)
    {
        var grid = gridLayoutGroup;
        if (previousGridSize > 0)
            grid.Spacing *= lineLength / previousGridSize;
        previousGridSize = lineLength;

        int perLine = Math.Max(1, grid.ConstraintCount);
        float cellLength = (lineLength - grid.Spacing[Along] * (perLine - 1)) / perLine;
        grid.CellSize = tileShape * (cellLength / tileShape[Along]);

        int lines = (Transform.Children.Count + perLine - 1) / perLine;
        float thickness = grid.CellSize[Across] * lines + grid.Spacing[Across] * (lines - 1);
        if (grid.StartAxis == Axis.Vertical)
            Rect.Width = thickness;
        else
            Rect.Height = thickness;
    }
}

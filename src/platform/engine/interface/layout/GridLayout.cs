namespace Fossaro.Engine;

/// <summary>
/// Puts the children in equal cells, from the top left. For a long list, the children can be only those near the
/// view: the grid is then sized for all the cells, and the children take a run of them from <see cref="FirstCell"/>.
/// </summary>
public sealed class GridLayout : UiLayout
{
    public Vector2 CellSize { get; set; } = new(100);

    public Vector2 Spacing { get; set; }

    /// <summary>The direction in which a line is filled before the next begins.</summary>
    public Axis StartAxis { get; set; }

    /// <summary>The cells in a line; with 0, as many as fit.</summary>
    public int ConstraintCount { get; set; }

    /// <summary>Makes the rectangle as long as its lines need, as the content of a scroll view should be.</summary>
    public bool GrowsToFit { get; set; }

    /// <summary>The cells that the grid is sized for; with 0, those that the children take.</summary>
    public int CellCount { get; set; }

    /// <summary>The cell of the first child. The cells before it are left empty.</summary>
    public int FirstCell { get; set; }

    protected override void Arrange(List<UiRect> children)
    {
        var pitch = CellSize + Spacing;
        int along = (int)StartAxis;
        int fitting = pitch[along] > 0 ? (int)((Rect.Size[along] + Spacing[along] + 0.01f) / pitch[along]) : 1;
        int perLine = ConstraintCount > 0 ? ConstraintCount : Math.Max(1, fitting);
        int cells = CellCount > 0 ? CellCount : FirstCell + children.Count;
        var block = Cell(perLine, (cells + perLine - 1) / perLine) * pitch - Spacing;
        if (GrowsToFit && StartAxis == Axis.Horizontal)
            Rect.Height = block.Y;
        else if (GrowsToFit)
            Rect.Width = block.X;

        var start = Aligned(block);
        for (int index = 0; index < children.Count; index++)
        {
            int cell = FirstCell + index;
            Place(children[index], start + Cell(cell % perLine, cell / perLine) * pitch, CellSize);
        }
    }

    private Vector2 Cell(int inLine, int line) => StartAxis == Axis.Horizontal ? new(inLine, line) : new(line, inLine);
}

namespace Fossaro;

/// <summary>Makes a column whose cells keep their width and may take the shape of the screen.</summary>
public sealed class GridLayoutHeightChanger : GridSizer
{
    public Vector2 baseCellSize;

    /// <summary>The resolution for which the cells were designed. The layout does not depend on it.</summary>
    public Vector2 baseResolution;

    public bool changeRatioBasedOnScreenResolution;

    protected override void OnUpdate()
    {
        if (changeRatioBasedOnScreenResolution)
            gridLayout.CellSize = baseCellSize with { Y = baseCellSize.X / Screen.Aspect };
        FitSizedRect(isVertical: true);
    }
}

namespace Fossaro;

/// <summary>Enlarges cells and gaps by as much as the screen is wider than the one they were designed for.</summary>
public sealed class GridLayoutRatioChanger : GridSizer
{
    public Vector2 baseCellSize;
    public Vector2 baseSpacing;
    public Vector2 baseResolution;

    /// <summary>Also flattens them by the screen's aspect.</summary>
    public bool changeRatioBasedOnScreenResolution;

    public bool isVertical = true;

    protected override void OnUpdate()
    {
        if (WidthAgainst(baseResolution) is not { } ratio)
            return;

        var factor = new Vector2(ratio, changeRatioBasedOnScreenResolution ? ratio / Screen.Aspect : ratio);
        gridLayout.CellSize = baseCellSize * factor;
        gridLayout.Spacing = baseSpacing * factor;
        FitSizedRect(isVertical);
    }
}

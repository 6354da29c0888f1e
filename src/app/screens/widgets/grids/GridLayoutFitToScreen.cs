namespace Fossaro;

/// <summary>Makes a column of pages, each in the shape of the screen.</summary>
public sealed class GridLayoutFitToScreen : GridSizer
{
    public Vector2 baseResolution = new(1024, 768);

    protected override void OnUpdate()
    {
        if (WidthAgainst(baseResolution) is not { } ratio)
            return;

        gridLayout.CellSize = baseResolution with { X = baseResolution.X * ratio };
        FitSizedRect(isVertical: true);
    }
}

namespace Fossaro;

/// <summary>Sizes a one-line grid in every frame, and the rectangle that holds it.</summary>
public abstract class GridSizer : Component
{
    public GridLayout gridLayout = null!;

    /// <summary>Made as long as the grid's children need, when it is set.</summary>
    public UiRect? sizedRect;

    protected virtual int ChildCount => gridLayout.Transform.Children.Count;

    /// <summary>How much wider the screen is than a resolution of the same height; null for one without size.</summary>
    internal static float? WidthAgainst(Vector2 resolution) =>
        resolution is { X: > 0, Y: > 0 } ? Screen.Aspect / (resolution.X / resolution.Y) : null;

    protected void FitSizedRect(bool isVertical)
    {
        if (!sizedRect.Exists())
            return;

        var length = (gridLayout.CellSize + gridLayout.Spacing) * ChildCount;
        if (isVertical)
            sizedRect.Height = length.Y;
        else
            sizedRect.Width = length.X;
    }
}

namespace Fossaro;

/// <summary>Two ways to make a rectangle's anchors and corners meet, so that it stretches with its parent.</summary>
public static class UiRectExtensions
{
    /// <summary>The rectangle stays where it is. In a parent without size nothing changes.</summary>
    public static void AnchorsToCorners(this UiRect? t)
    {
        if (!t.Exists())
        {
            Log.Error("Cannot apply anchors to corners, because the rect transform is null.");
        }
        else if (t.Parent is not UiRect parent)
        {
            Log.Error("Cannot apply anchors to corners, because the rect transform's parent is null.");
        }
        else if (parent.Size is { X: not 0, Y: not 0 } parentSize)
        {
            t.AnchorMin += t.OffsetMin / parentSize;
            t.AnchorMax += t.OffsetMax / parentSize;
            t.CornersToAnchors();
        }
    }

    /// <summary>The anchors stay where they are.</summary>
    public static void CornersToAnchors(this UiRect? t)
    {
        if (t.Exists())
            t.OffsetMin = t.OffsetMax = Vector2.Zero;
        else
            Log.Error("Cannot apply corners to anchors, because the rect transform is null.");
    }
}

namespace Fossaro.Content;

/// <summary>
/// Puts a part in its parent, in interface units. Pivots stay in the middle, so whatever is scaled grows from there.
/// </summary>
internal static class Placing
{
    /// <summary>How far things keep from the edges of the screen.</summary>
    public const float Margin = 24;

    /// <summary>Its middle is that far right of and above its parent's.</summary>
    public static SceneObject At(this SceneObject part, float x, float y) => part.At(Anchor.Center, x, y);

    /// <summary>In a corner or at an edge, a margin away from it.</summary>
    public static SceneObject At(this SceneObject part, Vector2 anchor) =>
        part.At(anchor, anchor.X == 0.5f ? 0 : Margin, anchor.Y == 0.5f ? 0 : Margin);

    /// <summary>
    /// In a corner or at an edge. The distances are the gaps to the edges that it keeps to; along an axis on which
    /// it is centred, they shift it right or up.
    /// </summary>
    public static SceneObject At(this SceneObject part, Vector2 anchor, float x, float y)
    {
        var rect = part.Rect;
        var inward = new Vector2(anchor.X == 1 ? -x : x, anchor.Y == 1 ? -y : y);
        rect.AnchorMin = rect.AnchorMax = anchor;
        rect.AnchoredPosition = inward + rect.SizeDelta * (Anchor.Center - anchor);
        return part;
    }

    /// <summary>Gives it a fixed size. What was put at an edge keeps its gap.</summary>
    public static SceneObject Sized(this SceneObject part, float width, float height)
    {
        var rect = part.Rect;
        var size = new Vector2(width, height);
        rect.AnchorMin = rect.AnchorMax = (rect.AnchorMin + rect.AnchorMax) / 2;
        rect.AnchoredPosition += (size - rect.SizeDelta) * (Anchor.Center - rect.AnchorMin);
        rect.SizeDelta = size;
        return part;
    }

    /// <summary>Fills its parent, less a margin all round; a negative margin reaches beyond it.</summary>
    public static SceneObject Filling(this SceneObject part, float margin = 0) =>
        part.Filling(margin, margin, margin, margin);

    /// <inheritdoc cref="Filling(SceneObject, float)"/>
    public static SceneObject Filling(this SceneObject part, float left, float top, float right, float bottom)
    {
        var rect = part.Rect;
        (rect.AnchorMin, rect.AnchorMax) = (Anchor.BottomLeft, Anchor.TopRight);
        (rect.OffsetMin, rect.OffsetMax) = (new Vector2(left, bottom), new Vector2(-right, -top));
        return part;
    }

    /// <summary>Scaled to nothing, for something that grows in.</summary>
    public static SceneObject Shrunk(this SceneObject part)
    {
        part.Transform.LocalScale = Vector3.Zero;
        return part;
    }

    /// <summary>Turns it anticlockwise.</summary>
    public static SceneObject Tilted(this SceneObject part, float degrees)
    {
        part.Transform.LocalRotation = Rotations.Euler(0, 0, degrees);
        return part;
    }
}

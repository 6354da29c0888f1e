/*
 * Builds scene objects that show a sprite, from separate values or from a SpriteDef that bundles
 * them. The overloads funnel into the first, and the one with a parent then attaches the object
 * through SceneUtil.
 */
namespace CoreLib;

public static class SpriteUtil
{
    /// <summary>
    /// The sprite may be null; the object and its renderer are created all the same.
    /// </summary>
    public readonly record struct SpriteDef(Sprite? Reference, string Name, string SortingLayer, int SortingLayerOrder);

    /// <summary>A new object that shows the sprite.</summary>
    public static SpriteRenderer CreateSprite(
        Sprite? reference, string name, string sortingLayer, int sortingLayerOrder) =>
        SceneObject.Create(name).Add(new SpriteRenderer
        {
            Sprite = reference,
            SortingLayer = sortingLayer,
            SortingOrder = sortingLayerOrder,
        });

    public static SpriteRenderer CreateSprite(SpriteDef spriteDef) =>
        CreateSprite(spriteDef.Reference, spriteDef.Name, spriteDef.SortingLayer, spriteDef.SortingLayerOrder);

    public static SpriteRenderer CreateSprite(SpriteDef spriteDef, Transform? parent)
    {
        var renderer = CreateSprite(spriteDef);
        // The reset drops any earlier placement, so the sprite sits on its parent, or at the
        // origin when that is null.
        SceneUtil.ParentAtTransform(renderer.Owner, parent, reset: true);
        return renderer;
    }
}

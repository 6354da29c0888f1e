namespace Fossaro.Engine;

/// <summary>Draws a picture in the scene, upright in its object's own space.</summary>
public sealed class SpriteRenderer : Renderer
{
    [NotCloned]
    private readonly QuadBatch quad = new();

    public SpriteRenderer() => SharedMaterial = Material.Transparent();

    public Sprite? Sprite { get; set; }

    public Color Color { get; set; } = Color.White;

    /// <summary>
    /// A name by which sprites can be grouped. The order of drawing is <see cref="Renderer.SortingOrder"/> alone.
    /// </summary>
    public string SortingLayer { get; set; } = "";

    public override Bounds Bounds => LocalBounds.Transformed(Transform.LocalToWorld);

    private Bounds LocalBounds =>
        Sprite == null
            ? default
            : new Bounds((-Sprite.Pivot * Sprite.Size).WithZ(), ((Vector2.One - Sprite.Pivot) * Sprite.Size).WithZ());

    protected internal override DrawItem? Describe(Camera camera)
    {
        if (!Sprite.Exists())
            return null;

        var local = LocalBounds;
        quad.Clear();
        quad.Add(local.Center, Vectors.Right * local.Extents.X, Vectors.Up * local.Extents.Y, Color, Rect.Unit);
        return Item(quad.Finish(), Transform.LocalToWorld) is { } item ? item with { Texture = Sprite.Texture } : null;
    }
}

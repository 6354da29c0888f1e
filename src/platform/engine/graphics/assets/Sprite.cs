namespace Fossaro.Engine;

/// <summary>A picture as the interface and sprite renderers show it.</summary>
public sealed class Sprite : Asset
{
    public Sprite(Texture texture)
    {
        Texture = texture;
        Name = texture.Name;
    }

    public Texture Texture { get; }

    /// <summary>The point of the picture, in 0..1, that lies on a sprite renderer's position.</summary>
    public Vector2 Pivot { get; init; } = new(0.5f);

    public float PixelsPerUnit { get; init; } = 100;

    /// <summary>The size in world units.</summary>
    public Vector2 Size => Texture.Size / PixelsPerUnit;
}

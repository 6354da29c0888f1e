/*
 * Copies the public colour to the listed sprites on each update, so writers need only set the
 * field.
 */
namespace Fossaro;

/// <summary>Keeps several sprites in one colour.</summary>
public sealed class SetColourOnSprites : Component
{
    public Color color = Color.White;
    public List<SpriteRenderer?> sprites = [];

    protected override void OnUpdate()
    {
        foreach (var sprite in sprites)
            sprite?.Color = color;
    }
}

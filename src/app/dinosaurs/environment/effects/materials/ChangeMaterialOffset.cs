/*
 * Adds the rate times the frame's time to the main texture's offset, on the assigned renderer or
 * its own object's.
 */
namespace Fossaro;

/// <summary>Scrolls a renderer's main picture.</summary>
public sealed class ChangeMaterialOffset : Component
{
    public Renderer? myRenderer;
    public Vector2 offsetVectorRate;

    protected override void OnStart() => myRenderer ??= Owner.Get<Renderer>();

    protected override void OnUpdate() => myRenderer?.Material.Scroll(Material.MainTextureProperty, offsetVectorRate);
}

namespace Fossaro.Engine;

/// <summary>Draws over the whole view, wherever its object is. Its material's shader must cover the screen.</summary>
public abstract class ScreenEffect(Mesh cover) : Renderer
{
    protected internal override DrawItem? Describe(Camera camera) =>
        Prepare(Material) ? Item(cover, Matrix4x4.Identity) : null;

    /// <summary>Hands the effect's values to its material. False when there would be nothing to see.</summary>
    protected abstract bool Prepare(Material material);
}

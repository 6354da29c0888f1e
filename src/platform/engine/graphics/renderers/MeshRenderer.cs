/*
 * Passes its mesh to Item with the object's transform; without a mesh it draws nothing.
 */
namespace Fossaro.Engine;

/// <summary>Draws a rigid mesh.</summary>
public sealed class MeshRenderer : Renderer
{
    public Mesh? Mesh { get; set; }

    public override Bounds Bounds => (Mesh?.Bounds ?? default).Transformed(Transform.LocalToWorld);

    protected internal override DrawItem? Describe(Camera camera) => Item(Mesh, Transform.LocalToWorld);
}

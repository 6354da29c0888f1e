namespace Fossaro;

/// <summary>Tells the shader of a plane which way the plane faces.</summary>
public sealed class ARPlaneProperties : Component
{
    private Material? material;

    protected override void OnStart() => material = Owner.Get<MeshRenderer>()?.Material;

    protected override void OnUpdate() => material?.SetVector("_PlaneNormal", new Vector4(Transform.Up, 0));
}

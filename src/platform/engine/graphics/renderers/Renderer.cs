namespace Fossaro.Engine;

/// <summary>A component that draws something in the scene, with one material.</summary>
public abstract class Renderer : Component
{
    private Material? material;

    [NotCloned]
    private bool ownsMaterial;

    /// <summary>The material as it is; changing it changes everything else that uses it.</summary>
    public Material? SharedMaterial
    {
        get => material;
        set => (material, ownsMaterial) = (value, false);
    }

    /// <summary>This renderer's own material: a copy of the shared one, made on first use.</summary>
    public Material Material
    {
        get
        {
            if (!ownsMaterial || material == null)
                material = material == null ? new Material(Shaders.Lit) : new Material(material);
            ownsMaterial = true;
            return material;
        }
    }

    /// <summary>Only opaque materials cast shadows.</summary>
    public bool CastsShadows { get; set; } = true;

    /// <summary>Added to the material's order.</summary>
    public int SortingOrder { get; set; }

    /// <summary>
    /// The box around it in the world. By default that is only its place, so that particles, lines and effects do not
    /// count toward the size of what they belong to.
    /// </summary>
    public virtual Bounds Bounds => new(Transform.Position, Transform.Position);

    /// <summary>What to draw for a camera in this frame, or null for nothing.</summary>
    protected internal abstract DrawItem? Describe(Camera camera);

    protected DrawItem? Item(Mesh? mesh, in Matrix4x4 toWorld) =>
        mesh.Exists() && material != null
            ? new DrawItem(mesh, material, toWorld)
            {
                Bounds = Bounds,
                CastsShadow = CastsShadows && material.Blend == Blend.Opaque,
                Order = material.Order + SortingOrder,
            }
            : null;

    protected override void OnEnabled() => Live<Renderer>.All.Add(this);

    protected override void OnDisabled() => Live<Renderer>.All.Remove(this);
}

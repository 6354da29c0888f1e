namespace Fossaro.Engine;

/// <summary>One mesh to draw.</summary>
public readonly record struct DrawItem(Mesh Mesh, Material Material, Matrix4x4 ToWorld)
{
    /// <summary>For a skinned mesh: from the mesh's space to the world, by each bone.</summary>
    public Matrix4x4[]? Bones { get; init; }

    /// <summary>Takes the place of the material's main texture.</summary>
    public Texture? Texture { get; init; }

    /// <summary>In the world. A skinned mesh in motion may reach somewhat beyond it.</summary>
    public Bounds Bounds { get; init; }

    public bool CastsShadow { get; init; }

    public int Order { get; init; }
}

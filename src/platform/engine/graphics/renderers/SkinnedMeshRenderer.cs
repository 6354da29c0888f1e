namespace Fossaro.Engine;

/// <summary>Draws a mesh that bends with its bones.</summary>
public sealed class SkinnedMeshRenderer : Renderer
{
    [NotCloned]
    private Matrix4x4[] palette = [];

    public Mesh? Mesh { get; set; }

    public Transform[] Bones { get; set; } = [];

    /// <summary>For each bone, from the mesh's space to the bone's own at rest.</summary>
    public Matrix4x4[] InverseBindPoses { get; set; } = [];

    /// <summary>Of the mesh at rest, so it is known before any animation has run and does not jitter with it.</summary>
    public override Bounds Bounds => (Mesh?.Bounds ?? default).Transformed(Transform.LocalToWorld);

    protected internal override DrawItem? Describe(Camera camera)
    {
        if (palette.Length != Bones.Length)
            palette = new Matrix4x4[Bones.Length];
        for (int bone = 0; bone < Bones.Length; bone++)
            palette[bone] = InverseBindPoses[bone] * Bones[bone].LocalToWorld;

        return Item(Mesh, Matrix4x4.Identity) is { } item ? item with { Bones = palette } : null;
    }
}

/*
 * Joins child meshes into one by bringing their vertices into a common placement and appending
 * their arrays. CombineMeshProcess chooses the renderers and does the switching, while Combine
 * builds the arrays and writes them to the target mesh.
 */
namespace Fossaro;

public sealed partial class MeshMaker
{
    /// <summary>
    /// Merges the visible meshes below an object into one on it, and hides them. Without any, nothing changes.
    /// </summary>
    public static void CombineMeshProcess(SceneObject parent)
    {
        var target = parent.Get<MeshRenderer>() ?? parent.Add<MeshRenderer>();
        var visible = parent.GetAllInChildren<MeshRenderer>()
            .FindAll(renderer => renderer is { Mesh: not null, Enabled: true });
        // The target receives the result, so it is not a part itself; a mesh it already has is
        // overwritten.
        var parts = visible.FindAll(renderer => renderer != target);
        if (parts.Count == 0)
            return;

        // Applied after LocalToWorld: a vertex at world (5, 0, 0) under a parent at (2, 0, 0) ends
        // at (3, 0, 0).
        var toParent = Matrix4x4.CreateTranslation(-parent.Transform.Position);
        var combined = target.Mesh ??= new Mesh { Name = "CombinedMesh" };
        Combine(parts.ConvertAll(part => (part.Mesh!, part.Transform.LocalToWorld * toParent)), combined);
        parts.ForEach(part => part.Enabled = false);
        // The merged mesh has a single material, that of the first visible renderer.
        target.SharedMaterial = visible[0].SharedMaterial;
        ResourceStore.ReleaseUnused();
    }

    private static void Combine(List<(Mesh Mesh, Matrix4x4 Placement)> parts, Mesh into)
    {
        List<Vector3> positions = [];
        List<Vector3> normals = [];
        List<Vector2> uvs = [];
        List<int> indices = [];
        foreach (var (mesh, placement) in parts)
        {
            // Indices go in before this part's positions, while positions.Count is still the
            // number of earlier vertices. After a part of 4 vertices, index 2 of the next becomes
            // 6.
            indices.AddRange(mesh.Indices.Take(mesh.IndexCount).Select(index => index + positions.Count));
            positions.AddRange(mesh.Positions.Select(position => Vector3.Transform(position, placement)));
            // Absent normals, like absent UVs below, are filled in one per vertex, so the arrays
            // keep equal lengths and later parts stay aligned.
            normals.AddRange((mesh.Normals ?? new Vector3[mesh.Positions.Length])
                .Select(normal => Vector3.TransformNormal(normal, placement).Normalized()));
            uvs.AddRange(mesh.Uvs ?? new Vector2[mesh.Positions.Length]);
        }

        into.Positions = [.. positions];
        into.Normals = [.. normals];
        into.Uvs = [.. uvs];
        into.Indices = [.. indices];
        into.Colors = null;
        into.Paint = null;
        into.Apply();
    }
}

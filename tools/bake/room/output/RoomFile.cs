/*
 * Turns packed atlases into a GLB file. For each atlas, AddGeometry gathers the triangles of its
 * charts into vertex and index buffers, and CreateMaterial embeds its picture. Write needs charts
 * that are already lit and atlases that are fully packed, since the JPEG copies the pixels as they
 * are and the texture coordinates depend on the atlas's final height.
 */
using Fossaro.Tools.Bake.Modelling;
using SharpGLTF.Memory;
using SharpGLTF.Schema2;

namespace Fossaro.Tools.Bake.Room;

/// <summary>Writes the room as one mesh with an unlit primitive for each atlas.</summary>
public static class RoomFile
{
    public static void Write(IEnumerable<Atlas> atlases, string path)
    {
        var model = ModelRoot.CreateModel();
        var mesh = model.CreateMesh("Playroom");
        foreach (var atlas in atlases)
        {
            var primitive = mesh.CreatePrimitive();
            AddGeometry(primitive, atlas);
            primitive.Material = CreateMaterial(model, atlas);
        }
        model.DefaultScene = model.UseScene("Playroom");
        model.DefaultScene.CreateNode("Playroom").Mesh = mesh;
        model.SaveGLB(path);
    }

    private static void AddGeometry(MeshPrimitive primitive, Atlas atlas)
    {
        var corners = (
            from chart in atlas.Charts
            from triangle in chart.Patch.Triangles()
            from uv in new[] { triangle.A, triangle.B, triangle.C }
            select (Chart: chart, Uv: uv)).ToList();
        // Corners merge only within a chart, as each chart has its own place in the texture. A
        // rectangle of two triangles has 6 corners but 4 vertices.
        var vertices = corners.Distinct().ToList();
        var numbers = vertices.Index().ToDictionary(vertex => vertex.Item, vertex => (uint)vertex.Index);

        // The file is right-handed, the room left-handed.
        var mirror = new Vector3(-1, 1, 1);
        // Mirroring one axis also reverses the winding, so corners in their old order now run
        // counter-clockwise seen from the front, as glTF expects.
        Vector3[] positions = [.. vertices.Select(vertex => vertex.Chart.Patch.PositionAt(vertex.Uv) * mirror)];
        Vector2[] coordinates = [.. vertices.Select(vertex => atlas.TextureCoordinate(vertex.Chart, vertex.Uv))];
        uint[] indices = [.. corners.Select(corner => numbers[corner])];

        primitive.StoreAttribute("POSITION", positions, AttributeFormat.Float3);
        primitive.StoreAttribute("TEXCOORD_0", coordinates, AttributeFormat.Float2);
        primitive.StoreIndices(indices, EncodingType.UNSIGNED_INT);
    }

    private static SharpGLTF.Schema2.Material CreateMaterial(ModelRoot model, Atlas atlas)
    {
        var material = model.CreateMaterial("Baked light");
        // The light is already in the texture, so a viewer must not shade it again.
        material.InitializeUnlit();
        material.FindChannel("BaseColor")!.Value.SetTexture(0, model.UseImage(new MemoryImage(atlas.ToJpeg())));
        return material;
    }
}

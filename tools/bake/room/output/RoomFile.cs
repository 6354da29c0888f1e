using System.Runtime.InteropServices;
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
            AddGeometry(model, primitive, atlas);
            primitive.Material = CreateMaterial(model, atlas);
        }
        model.DefaultScene = model.UseScene("Playroom");
        model.DefaultScene.CreateNode("Playroom").Mesh = mesh;
        model.SaveGLB(path);
    }

    private static void AddGeometry(ModelRoot model, MeshPrimitive primitive, Atlas atlas)
    {
        var corners = (
            from chart in atlas.Charts
            from triangle in chart.Patch.Triangles()
            from uv in new[] { triangle.A, triangle.B, triangle.C }
            select (Chart: chart, Uv: uv)).ToList();
        var vertices = corners.Distinct().ToList();
        var numbers = vertices.Index().ToDictionary(vertex => vertex.Item, vertex => (uint)vertex.Index);

        // The file is right-handed, the room left-handed.
        var mirror = new Vector3(-1, 1, 1);
        Vector3[] positions = [.. vertices.Select(vertex => vertex.Chart.Patch.PositionAt(vertex.Uv) * mirror)];
        Vector2[] coordinates = [.. vertices.Select(vertex => atlas.TextureCoordinate(vertex.Chart, vertex.Uv))];
        uint[] indices = [.. corners.Select(corner => numbers[corner])];

        primitive.SetVertexAccessor("POSITION", Attribute(model, positions, AttributeFormat.Float3));
        primitive.SetVertexAccessor("TEXCOORD_0", Attribute(model, coordinates, AttributeFormat.Float2));
        var accessor = model.CreateAccessor();
        var view = View(model, indices, BufferMode.ELEMENT_ARRAY_BUFFER);
        accessor.SetIndexData(view, 0, indices.Length, IndexEncodingType.UNSIGNED_INT);
        primitive.SetIndexAccessor(accessor);
    }

    private static Accessor Attribute<T>(ModelRoot model, T[] values, AttributeFormat format) where T : struct
    {
        var accessor = model.CreateAccessor();
        accessor.SetVertexData(View(model, values, BufferMode.ARRAY_BUFFER), 0, values.Length, format);
        return accessor;
    }

    private static BufferView View<T>(ModelRoot model, T[] values, BufferMode mode) where T : struct =>
        model.UseBufferView(MemoryMarshal.AsBytes(values.AsSpan()).ToArray(), target: mode);

    private static SharpGLTF.Schema2.Material CreateMaterial(ModelRoot model, Atlas atlas)
    {
        var material = model.CreateMaterial("Baked light");
        material.InitializeUnlit();
        material.FindChannel("BaseColor")!.Value.SetTexture(0, model.UseImage(new MemoryImage(atlas.ToJpeg())));
        return material;
    }
}

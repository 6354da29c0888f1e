using System.Runtime.InteropServices;
using SharpGLTF.Memory;
using SharpGLTF.Schema2;

namespace Fossaro.Tools.Bake.Modelling;

/// <summary>Packs a mesh's vertices and triangles into glTF buffers.</summary>
internal static class MeshEncoder
{
    private static readonly AttributeFormat Float3 = new(DimensionType.VEC3, EncodingType.FLOAT);
    private static readonly AttributeFormat Float4 = new(DimensionType.VEC4, EncodingType.FLOAT);
    private static readonly AttributeFormat Byte4 = new(DimensionType.VEC4, EncodingType.UNSIGNED_BYTE);
    private static readonly AttributeFormat Fraction4 = new(DimensionType.VEC4, EncodingType.UNSIGNED_SHORT, true);

    public static Mesh Encode(Mesh target, TriangleMesh mesh, Finish finish, Material material, bool skinned)
    {
        var model = target.LogicalParent;
        var primitive = target.CreatePrimitive();
        primitive.Material = material;
        primitive.SetIndexAccessor(Indices(model, mesh));

        void Attribute<T>(string name, AttributeFormat format, Func<Vertex, T> read) where T : struct
        {
            var accessor = Store(model, [.. mesh.Vertices.Select(read)], format, BufferMode.ARRAY_BUFFER);
            if (name == "POSITION")
                accessor.UpdateBounds();
            primitive.SetVertexAccessor(name, accessor);
        }

        Attribute("POSITION", Float3, vertex => vertex.Position);
        Attribute("NORMAL", Float3, vertex => vertex.Normal);
        Attribute("COLOR_0", Fraction4, vertex => PackColour(finish.Flatten(vertex)));
        if (finish.Paint != null)
        {
            Attribute("_BASE", Float4, vertex => new Vector4(vertex.Colour, vertex.Openness));
            Attribute("_PAINT", Float4, vertex => vertex.Paint);
        }
        if (skinned)
        {
            Attribute("JOINTS_0", Byte4, vertex => (uint)Pack(vertex.Joints, 8));
            Attribute("WEIGHTS_0", Float4, vertex => vertex.Weights);
        }
        return target;
    }

    private static Accessor Indices(ModelRoot model, TriangleMesh mesh)
    {
        const BufferMode Mode = BufferMode.ELEMENT_ARRAY_BUFFER;
        int[] indices = [.. mesh.Triangles.SelectMany(t => new[] { t.A, t.B, t.C })];
        if (mesh.Vertices.Count >= ushort.MaxValue)
            return Store(model, indices, new(DimensionType.SCALAR, EncodingType.UNSIGNED_INT), Mode);
        ushort[] small = Array.ConvertAll(indices, index => (ushort)index);
        return Store(model, small, new(DimensionType.SCALAR, EncodingType.UNSIGNED_SHORT), Mode);
    }

    private static Accessor Store<T>(ModelRoot model, T[] items, AttributeFormat format, BufferMode mode)
        where T : struct
    {
        var view = model.UseBufferView(MemoryMarshal.AsBytes(items.AsSpan()).ToArray(), target: mode);
        var accessor = model.CreateAccessor();
        accessor.SetData(view, 0, items.Length, format);
        return accessor;
    }

    private static ulong PackColour(Vector3 colour) => Pack(new Vector4(Rgb.ToLinear(colour), 1) * ushort.MaxValue, 16);

    private static ulong Pack(Vector4 values, int bitsEach)
    {
        ulong packed = 0;
        for (int index = 0; index < 4; index++)
            packed |= (ulong)MathF.Round(values[index]) << index * bitsEach;
        return packed;
    }
}

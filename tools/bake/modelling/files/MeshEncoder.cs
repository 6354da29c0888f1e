/*
 * Adds one primitive to the target mesh and returns that same mesh. Attributes are read from the
 * vertex list in its own order, which is what the triangle indices refer to. GltfBuffers stores
 * the arrays, and Pack squeezes four numbers into one integer where the format is narrower than a
 * float.
 */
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
        var primitive = target.CreatePrimitive();
        primitive.Material = material;
        StoreTriangles(primitive, mesh);

        void Attribute<T>(string name, AttributeFormat format, Func<Vertex, T> read) where T : struct =>
            primitive.StoreAttribute(name, [.. mesh.Vertices.Select(read)], format);

        Attribute("POSITION", Float3, vertex => vertex.Position);
        Attribute("NORMAL", Float3, vertex => vertex.Normal);
        // The visible colour already includes paint and occlusion, so a viewer that ignores the
        // underscored attributes still shows them.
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

    private static void StoreTriangles(MeshPrimitive primitive, TriangleMesh mesh)
    {
        int[] indices = [.. mesh.Triangles.SelectMany(t => new[] { t.A, t.B, t.C })];
        // The highest 16-bit value is reserved in glTF, so larger meshes switch to 32-bit indices
        // before reaching it.
        if (mesh.Vertices.Count >= ushort.MaxValue)
            primitive.StoreIndices(indices, EncodingType.UNSIGNED_INT);
        else
            primitive.StoreIndices(Array.ConvertAll(indices, index => (ushort)index), EncodingType.UNSIGNED_SHORT);
    }

    /// <summary>
    /// Vertex colours are linear in glTF, while the model's are sRGB. Alpha becomes 65,535, fully
    /// opaque.
    /// </summary>
    private static ulong PackColour(Vector3 colour) => Pack(new Vector4(Rgb.ToLinear(colour), 1) * ushort.MaxValue, 16);

    private static ulong Pack(Vector4 values, int bitsEach)
    {
        ulong packed = 0;
        for (int index = 0; index < 4; index++)
            packed |= (ulong)MathF.Round(values[index]) << index * bitsEach;
        return packed;
    }
}

/*
 * Copies the vertex data of one glTF primitive into a Mesh, mirroring positions and normals and
 * flipping uvs on the way; attributes that the primitive lacks stay null.
 */
using SharpGLTF.Schema2;

namespace Fossaro.Engine;

internal static class GltfMeshes
{
    public static Mesh Read(MeshPrimitive primitive)
    {
        Accessor? Attribute(string name) => primitive.GetVertexAccessor(name);

        // A primitive must have positions, or this throws. Their count also numbers the vertices
        // when there are no indices: three positions give 0, 1, 2.
        var positions = Convert(Attribute("POSITION")!.AsVector3Array(), GltfSpace.Convert)!;
        return new Mesh
        {
            Name = primitive.LogicalParent.Name ?? "",
            Positions = positions,
            Normals = Convert(Attribute("NORMAL")?.AsVector3Array(), GltfSpace.Convert),
            Uvs = Convert(Attribute("TEXCOORD_0")?.AsVector2Array(), GltfSpace.ConvertUv),

            // A painted mesh carries COLOR_0 only for other viewers.
            Colors = Convert(Attribute("_BASE")?.AsVector4Array(), Color.From)
                ?? Convert(Attribute("COLOR_0")?.AsColorArray(), Color.FromLinear),
            Paint = Attribute("_PAINT")?.AsVector4Array().ToArray(),
            Joints = Attribute("JOINTS_0")?.AsVector4Array().ToArray(),
            Weights = Attribute("WEIGHTS_0")?.AsVector4Array().ToArray(),
            Indices = Convert(primitive.IndexAccessor?.AsIndicesArray(), index => (int)index)
                ?? [.. Enumerable.Range(0, positions.Length)],
        };
    }

    /// <summary>
    /// Null passes through, which lets the ?? fallbacks in Read tell a missing attribute from an
    /// empty one.
    /// </summary>
    private static TTo[]? Convert<TFrom, TTo>(IEnumerable<TFrom>? values, Converter<TFrom, TTo> convert) =>
        values == null ? null : Array.ConvertAll(values.ToArray(), convert);
}

/*
 * Copies arrays into buffer views of the model that owns the primitive, then describes them with
 * accessors. Both public methods go through Store, which differs for them in format and buffer
 * target.
 */
using System.Runtime.InteropServices;
using SharpGLTF.Memory;
using SharpGLTF.Schema2;

namespace Fossaro.Tools.Bake.Modelling;

/// <summary>Stores the arrays of a mesh in its glTF file, each in a buffer view of its own.</summary>
internal static class GltfBuffers
{
    public static void StoreAttribute<T>(this MeshPrimitive primitive, string name, T[] values, AttributeFormat format)
        where T : struct
    {
        var accessor = Store(primitive, values, format, BufferMode.ARRAY_BUFFER);
        // The glTF format requires minimum and maximum values on positions.
        if (name == "POSITION")
            accessor.UpdateBounds();
        primitive.SetVertexAccessor(name, accessor);
    }

    public static void StoreIndices<T>(this MeshPrimitive primitive, T[] indices, EncodingType encoding)
        where T : struct
    {
        var format = new AttributeFormat(DimensionType.SCALAR, encoding);
        primitive.SetIndexAccessor(Store(primitive, indices, format, BufferMode.ELEMENT_ARRAY_BUFFER));
    }

    private static Accessor Store<T>(MeshPrimitive primitive, T[] items, AttributeFormat format, BufferMode mode)
        where T : struct
    {
        var model = primitive.LogicalParent.LogicalParent;
        // The raw memory is copied without conversion, so one item must have exactly the size and
        // layout of one element of the format.
        var view = model.UseBufferView(MemoryMarshal.AsBytes(items.AsSpan()).ToArray(), target: mode);
        var accessor = model.CreateAccessor();
        accessor.SetData(view, 0, items.Length, format);
        return accessor;
    }
}

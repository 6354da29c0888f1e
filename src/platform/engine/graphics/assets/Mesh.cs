namespace Fossaro.Engine;

/// <summary>
/// Triangles, whose front is the side from which their corners run counter-clockwise. Only positions are required.
/// After changing a mesh, call <see cref="Apply"/>.
/// </summary>
public sealed class Mesh : Asset
{
    private Bounds? bounds;
    private int? vertexCount;
    private int? indexCount;

    public Vector3[] Positions { get; set; } = [];

    public Vector3[]? Normals { get; set; }

    public Vector2[]? Uvs { get; set; }

    /// <summary>
    /// On a mesh with <see cref="Paint"/>: the colour under the paint, with baked occlusion as alpha.
    /// </summary>
    public Color[]? Colors { get; set; }

    /// <summary>The signed distance to each of four layers of paint, which keeps their edges crisp.</summary>
    public Vector4[]? Paint { get; set; }

    /// <summary>The indices of the four bones that move each vertex.</summary>
    public Vector4[]? Joints { get; set; }

    public Vector4[]? Weights { get; set; }

    public int[] Indices { get; set; } = [];

    public int VertexCount => vertexCount ?? Positions.Length;

    public int IndexCount => indexCount ?? Indices.Length;

    /// <summary>Grows with each <see cref="Apply"/>.</summary>
    public int Version { get; private set; }

    public Bounds Bounds => bounds ??= Bounds.Of(Positions.AsSpan(0, VertexCount));

    /// <summary>Says that the arrays were changed. A mesh refilled every frame may use only their beginning.</summary>
    public void Apply(int? verticesInUse = null, int? indicesInUse = null)
    {
        (vertexCount, indexCount, bounds) = (verticesInUse, indicesInUse, null);
        Version++;
    }
}

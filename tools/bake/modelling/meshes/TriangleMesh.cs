/*
 * Holds a mesh as a vertex list and triples of indices into it, with the operations for combining
 * and altering meshes. Append grows the mesh it is called on, while Select, and through it
 * Coloured, Transformed and Mirrored, leaves its source alone and returns a new mesh.
 */
namespace Fossaro.Tools.Bake.Modelling;

/// <summary>Indexed triangles, wound counter-clockwise seen from outside.</summary>
public sealed class TriangleMesh
{
    public List<Vertex> Vertices { get; } = [];

    public List<(int A, int B, int C)> Triangles { get; } = [];

    public TriangleMesh Append(TriangleMesh other)
    {
        // The offset must be read before the vertices are added: with 10 present, the other mesh's
        // triangle (0, 1, 2) becomes (10, 11, 12).
        int first = Vertices.Count;
        Vertices.AddRange(other.Vertices);
        Triangles.AddRange(other.Triangles.Select(t => (t.A + first, t.B + first, t.C + first)));
        return this;
    }

    /// <summary>A copy with every vertex changed.</summary>
    public TriangleMesh Select(Func<Vertex, Vertex> change)
    {
        var copy = new TriangleMesh();
        copy.Vertices.AddRange(Vertices.Select(change));
        copy.Triangles.AddRange(Triangles);
        return copy;
    }

    public TriangleMesh Coloured(Func<Vector3, Vector3> colourAt) =>
        Select(vertex => vertex with { Colour = colourAt(vertex.Position) });

    /// <summary>A moved copy. A mirroring matrix keeps the faces pointing outward.</summary>
    public TriangleMesh Transformed(Matrix4x4 matrix)
    {
        Matrix4x4.Invert(matrix, out var inverse);
        // Normals need the inverse transpose to stay perpendicular under uneven scale: doubling x
        // turns the direction (1, 1, 0) into (0.5, 1, 0). The matrix must therefore be invertible.
        var forNormals = Matrix4x4.Transpose(inverse);
        var copy = Select(vertex => vertex with
        {
            Position = Vector3.Transform(vertex.Position, matrix),
            Normal = Vector3.Normalize(Vector3.TransformNormal(vertex.Normal, forNormals)),
        });
        if (matrix.GetDeterminant() < 0)
        {
            copy.Triangles.Clear();
            copy.Triangles.AddRange(Triangles.Select(t => (t.A, t.C, t.B)));
        }
        return copy;
    }

    public TriangleMesh Mirrored() => Transformed(Matrix4x4.CreateScale(-1, 1, 1));

    /// <summary>For each vertex, the vertices that share an edge with it.</summary>
    public HashSet<int>[] Neighbours()
    {
        var neighbours = Vertices.Select(_ => new HashSet<int>()).ToArray();
        foreach (var (a, b, c) in Triangles)
        {
            neighbours[a].UnionWith([b, c]);
            neighbours[b].UnionWith([a, c]);
            neighbours[c].UnionWith([a, b]);
        }
        return neighbours;
    }
}

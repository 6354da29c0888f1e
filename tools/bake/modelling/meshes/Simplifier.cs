/*
 * Reduces a dense mesh from SurfaceNets to about a requested number of triangles by collapsing
 * edges. The constructor paints the vertices, lists the triangles around each and queues the edges
 * by cost. Remove then takes the cheapest edge, TryMerge replaces its two ends with one vertex
 * settled on the field, and the edges around that vertex are queued again at their new costs.
 * Vertices and triangles keep their numbers meanwhile, so that the queue and the lists can refer
 * to them, until Result renumbers what is left.
 */
namespace Fossaro.Tools.Bake.Modelling;

/// <summary>Thins a fine mesh by merging the ends of its shortest, flattest edges, sparing paint borders.</summary>
public sealed class Simplifier
{
    /// <summary>Even a flat surface counts as this bent per cell, so that it keeps vertices to move with.</summary>
    private const float FlatBend = 0.02f;
    private const float PaintBorderBend = 0.05f;

    /// <summary>What it costs to shift a paint border by one unit.</summary>
    private const float PaintShiftCost = 16;

    private readonly List<Vertex> vertices;
    private readonly int[]?[] triangles;
    /// <summary>
    /// For each vertex, the triangles that still use it. HandOver removes dead triangles from these
    /// lists, so an index found under a surviving vertex never leads to a null entry.
    /// </summary>
    private readonly List<int>[] trianglesAt;
    /// <summary>
    /// How often each vertex has been merged. The counts only rise, so a queued edge whose stored
    /// sum no longer matches is out of date.
    /// </summary>
    private readonly int[] edits;
    private readonly PriorityQueue<(int A, int B, int Edits), float> edges = new();
    private readonly Field field;
    private readonly Func<Vector3, Vector4> paintAt;
    private readonly float cell;

    private Simplifier(TriangleMesh mesh, Field field, float cell, Func<Vector3, Vector4> paintAt)
    {
        (this.field, this.cell, this.paintAt) = (field, cell, paintAt);
        vertices = [.. mesh.Vertices.Select(Painted)];
        triangles = [.. mesh.Triangles.Select(t => new[] { t.A, t.B, t.C })];
        trianglesAt = [.. vertices.Select(_ => new List<int>())];
        edits = new int[vertices.Count];
        for (int index = 0; index < triangles.Length; index++)
            Array.ForEach(triangles[index]!, corner => trianglesAt[corner].Add(index));
        foreach (var (a, b, c) in mesh.Triangles)
        {
            // Two triangles that share an edge walk it in opposite directions, so keeping only the
            // rising direction queues it once.
            foreach (var (from, to) in new[] { (a, b), (b, c), (c, a) }.Where(edge => edge.Item1 < edge.Item2))
                Offer(from, to);
        }
    }

    /// <summary>Meshes a solid finely and thins the mesh to a number of triangles.</summary>
    /// <param name="paintAt">The distances to the paint layers, if the surface has any.</param>
    public static TriangleMesh Build(
        Field field, Vector3 min, Vector3 max, float cell, int triangles, Func<Vector3, Vector4>? paintAt = null)
    {
        var fine = SurfaceNets.Build(field, min, max, cell);
        var simplifier = new Simplifier(fine, field, cell, paintAt ?? (_ => Vector4.One));
        // A mesh already at or under the target gives a surplus of zero or less, and nothing is
        // removed.
        simplifier.Remove(fine.Triangles.Count - triangles);
        return simplifier.Result()
            .Select(vertex => vertex with { Normal = field.Normal(vertex.Position, cell * 0.4f) });
    }

    private void Remove(int surplus)
    {
        // Each merge takes away the two triangles on its edge, so a surplus of 5 takes three
        // merges. The queue can also run dry first, which leaves more triangles than asked for.
        while (surplus > 0 && edges.TryDequeue(out var edge, out _))
        {
            if (edge.Edits == edits[edge.A] + edits[edge.B] && TryMerge(edge.A, edge.B))
                surplus -= 2;
        }
    }

    private void Offer(int a, int b)
    {
        Vertex from = vertices[a], to = vertices[b];
        float length = Vector3.Distance(from.Position, to.Position);
        // A border counts as near when either end lies closer to it than half the edge's length.
        var nearness = Vector4.Min(Vector4.Abs(from.Paint), Vector4.Abs(to.Paint));
        var borders = Vector4.LessThan(nearness, new Vector4(length * 0.5f));
        bool atBorder = from.Paint != to.Paint && Vector4.AnyWhereAllBitsSet(borders);
        // Length enters twice on a flat surface, so cost grows with its square: an edge of one
        // cell costs 0.02 cells, one of two cells 0.08.
        float bend = Vector3.Distance(from.Normal, to.Normal) + (atBorder ? PaintBorderBend : FlatBend) * length / cell;
        // Paint distance that changes evenly along the edge has its mean at the middle and costs
        // nothing here; a curved border or a corner differs from the mean and does. The mask
        // zeroes the layers whose borders are not near.
        var shift = atBorder ? borders & (paintAt(Middle(from, to)) - (from.Paint + to.Paint) / 2) : Vector4.Zero;
        edges.Enqueue((a, b, edits[a] + edits[b]), length * bend + shift.Length() * PaintShiftCost);
    }

    private static Vector3 Middle(Vertex a, Vertex b) => (a.Position + b.Position) / 2;

    private Vertex Between(Vertex a, Vertex b) => Painted(SurfaceNets.Settle(field, Middle(a, b), cell));

    private Vertex Painted(Vertex vertex) => vertex with { Paint = paintAt(vertex.Position) };

    private bool TryMerge(int kept, int dropped)
    {
        // Ends with more than two neighbours in common would pinch the surface.
        if (NeighboursOf(kept).Intersect(NeighboursOf(dropped)).Count() != 2)
            return false;
        // The merged vertex is tested both ways before anything is stored, so a refused merge
        // leaves the mesh as it was.
        var merged = Between(vertices[kept], vertices[dropped]);
        if (WouldFold(kept, dropped, merged) || WouldFold(dropped, kept, merged))
            return false;

        vertices[kept] = merged;
        // HandOver can remove entries from this very list, so the loop walks a copy.
        foreach (int index in trianglesAt[dropped].ToArray())
            HandOver(index, dropped, kept);
        edits[kept]++;
        // Raising the dropped vertex's count too makes its queued edges stale, so it is never
        // merged again.
        edits[dropped]++;
        foreach (int neighbour in NeighboursOf(kept))
            Offer(kept, neighbour);
        return true;
    }

    private void HandOver(int triangle, int dropped, int kept)
    {
        int[] corners = triangles[triangle]!;
        // A triangle with both ends of the edge would collapse to a line, so it is deleted from
        // all its corners' lists.
        if (corners.Contains(kept))
        {
            Array.ForEach(corners, corner => trianglesAt[corner].Remove(triangle));
            triangles[triangle] = null;
            return;
        }
        corners[Array.IndexOf(corners, dropped)] = kept;
        trianglesAt[kept].Add(triangle);
    }

    private bool WouldFold(int moved, int other, Vertex merged)
    {
        foreach (int index in trianglesAt[moved])
        {
            int[] corners = triangles[index]!;
            if (corners.Contains(other))
                continue;
            int at = Array.IndexOf(corners, moved);
            Vertex next = vertices[corners[(at + 1) % 3]], last = vertices[corners[(at + 2) % 3]];
            // A triangle that agreed at 0.9 may fall to 0.6, but one already at 0.4 may not get
            // any worse.
            if (Agreement(merged, next, last) < MathF.Min(0.6f, Agreement(vertices[moved], next, last)))
                return true;
        }
        return false;
    }

    /// <summary>The cosine between a triangle's own facing and that of the surface it stands for.</summary>
    private static float Agreement(Vertex a, Vertex b, Vertex c)
    {
        var facing = Vector3.Cross(b.Position - a.Position, c.Position - a.Position);
        var surface = a.Normal + b.Normal + c.Normal;
        // The tiny addend turns a triangle without area into 0 rather than a division of zero by
        // zero.
        return Vector3.Dot(facing, surface) / (facing.Length() * surface.Length() + 1e-12f);
    }

    private List<int> NeighboursOf(int vertex)
    {
        var neighbours = new List<int>(8);
        foreach (int index in trianglesAt[vertex])
        {
            foreach (int corner in triangles[index]!)
            {
                if (corner != vertex && !neighbours.Contains(corner))
                    neighbours.Add(corner);
            }
        }
        return neighbours;
    }

    private TriangleMesh Result()
    {
        var mesh = new TriangleMesh();
        var renumbered = new Dictionary<int, int>();
        int Keep(int vertex)
        {
            // TryAdd succeeds only at a vertex's first use, so merged-away vertices are left out
            // and the rest are numbered as they are met.
            if (renumbered.TryAdd(vertex, mesh.Vertices.Count))
                mesh.Vertices.Add(vertices[vertex]);
            return renumbered[vertex];
        }

        foreach (int[] corners in triangles.OfType<int[]>())
            mesh.Triangles.Add((Keep(corners[0]), Keep(corners[1]), Keep(corners[2])));
        return mesh;
    }
}

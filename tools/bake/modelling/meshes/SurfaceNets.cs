namespace Fossaro.Tools.Bake.Modelling;

/// <summary>Turns a solid into an even mesh: one vertex in each grid cell that its surface passes through.</summary>
public sealed class SurfaceNets
{
    private const int BlockSize = 32;

    private readonly Field field;
    private readonly Vector3 origin;
    private readonly float cell;
    private readonly Dictionary<(int, int, int), float> samples = [];
    private readonly Dictionary<(int, int, int), int> vertexInCell = [];
    private readonly TriangleMesh mesh = new();

    private SurfaceNets(Field field, Vector3 origin, float cell) =>
        (this.field, this.origin, this.cell) = (field, origin, cell);

    /// <summary>Meshes, in white, a solid that lies between two corners.</summary>
    public static TriangleMesh Build(Field field, Vector3 min, Vector3 max, float cell)
    {
        var nets = new SurfaceNets(field, min, cell);
        var cells = (max - min) / cell;
        for (int x = 0; x < cells.X; x += BlockSize)
            for (int y = 0; y < cells.Y; y += BlockSize)
                for (int z = 0; z < cells.Z; z += BlockSize)
                    nets.Search(new Vector3(x, y, z), BlockSize);
        return nets.mesh;
    }

    /// <summary>The vertex on the surface that is closest to a point already near it.</summary>
    public static Vertex Settle(Field field, Vector3 point, float cell)
    {
        var normal = field.Normal(point, cell * 0.3f);
        point -= normal * Math.Clamp(field(point), -cell, cell);
        return new Vertex(point, normal, Vector3.One);
    }

    /// <summary>Halves a block of cells again and again, dropping the parts that are far from the surface.</summary>
    private void Search(Vector3 corner, int size)
    {
        // Blended and squashed shapes overstate their distance, hence the generous margin.
        float margin = (size * 1.3f + 1) * cell;
        if (size == 1)
        {
            JoinAround(corner);
        }
        else if (MathF.Abs(field(origin + (corner + new Vector3(size / 2f)) * cell)) < margin)
        {
            for (int part = 0; part < 8; part++)
                Search(corner + Corner(part) * size / 2, size / 2);
        }
    }

    private void JoinAround(Vector3 node)
    {
        JoinAcross(node, Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ);
        JoinAcross(node, Vector3.UnitY, Vector3.UnitZ, Vector3.UnitX);
        JoinAcross(node, Vector3.UnitZ, Vector3.UnitX, Vector3.UnitY);
    }

    /// <summary>Where a grid edge crosses the surface, joins the four cells around it.</summary>
    private void JoinAcross(Vector3 node, Vector3 edge, Vector3 u, Vector3 v)
    {
        bool inside = Sample(node) < 0;
        if (inside == Sample(node + edge) < 0)
            return;
        int a = VertexIn(node - u - v);
        int b = VertexIn(node - v);
        int c = VertexIn(node);
        int d = VertexIn(node - u);
        if (!inside)
            (b, d) = (d, b);
        mesh.Triangles.Add((a, b, c));
        mesh.Triangles.Add((a, c, d));
    }

    private int VertexIn(Vector3 corner)
    {
        if (vertexInCell.TryGetValue(Key(corner), out int known))
            return known;
        mesh.Vertices.Add(Settle(field, origin + MeanCrossing(corner) * cell, cell));
        return vertexInCell[Key(corner)] = mesh.Vertices.Count - 1;
    }

    private Vector3 MeanCrossing(Vector3 corner)
    {
        var sum = Vector4.Zero;
        for (int start = 0; start < 8; start++)
        {
            for (int axis = 1; axis < 8; axis *= 2)
            {
                Vector3 from = corner + Corner(start);
                Vector3 to = corner + Corner(start | axis);
                float here = Sample(from), there = Sample(to);
                if (here < 0 != there < 0)
                    sum += new Vector4(Vector3.Lerp(from, to, here / (here - there)), 1);
            }
        }
        return sum.AsVector3() / sum.W;
    }

    private float Sample(Vector3 node)
    {
        if (!samples.TryGetValue(Key(node), out float distance))
            samples[Key(node)] = distance = field(origin + node * cell);
        return distance;
    }

    private static Vector3 Corner(int bits) => new(bits & 1, bits >> 1 & 1, bits >> 2);

    private static (int, int, int) Key(Vector3 node) => ((int)node.X, (int)node.Y, (int)node.Z);
}

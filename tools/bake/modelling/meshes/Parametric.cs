namespace Fossaro.Tools.Bake.Modelling;

/// <summary>Crisp meshes from formulas, for parts too small or too sharp to sculpt.</summary>
public static class Parametric
{
    /// <summary>A sheet over u and v in 0..1. Seen from outside, u runs to the right and v upward.</summary>
    public static TriangleMesh Sheet(
        int columns, int rows, Func<float, float, Vector3> pointAt, Func<float, float, Vector3> colourAt)
    {
        var mesh = new TriangleMesh();
        for (int row = 0; row <= rows; row++)
        {
            for (int column = 0; column <= columns; column++)
            {
                float u = (float)column / columns, v = (float)row / rows;
                mesh.Vertices.Add(new Vertex(pointAt(u, v), NormalAt(pointAt, u, v), colourAt(u, v)));
                if (row > 0 && column > 0)
                    AddQuad(mesh, mesh.Vertices.Count - 1, columns + 1);
            }
        }
        return mesh;
    }

    public static TriangleMesh Ellipsoid(Vector3 centre, Vector3 radii, Vector3 colour, int sides = 12) => Sheet(
        sides,
        sides * 2 / 3,
        (u, v) => centre + radii * Rotation.Direction(360 * u, 180 * v - 90),
        (_, _) => colour);

    /// <summary>A tube along a path, as thick as the path's radius.</summary>
    /// <param name="across">A direction that the path never takes.</param>
    /// <param name="flatness">The tube's thickness along <paramref name="across"/>, as a share of its radius.</param>
    public static TriangleMesh Tube(
        Func<float, Vector4> path, Vector3 across, float flatness, Func<float, Vector3> colourAt, int sides, int rings)
    {
        Vector3 PointAt(float u, float v)
        {
            var tangent = (path(MathF.Min(v + 0.01f, 1)) - path(MathF.Max(v - 0.01f, 0))).AsVector3();
            var wide = Vector3.Normalize(Vector3.Cross(tangent, across));
            var thin = Vector3.Normalize(Vector3.Cross(tangent, wide));
            var (sine, cosine) = MathF.SinCos(MathF.Tau * u);
            var centre = path(v);
            return centre.AsVector3() + (wide * cosine + thin * sine * flatness) * centre.W;
        }

        return Sheet(sides, rings, PointAt, (_, v) => colourAt(v));
    }

    private static void AddQuad(TriangleMesh mesh, int topRight, int stride)
    {
        int topLeft = topRight - 1;
        int bottomRight = topRight - stride;
        int bottomLeft = bottomRight - 1;
        bool Apart(int a, int b) => Vector3.Distance(mesh.Vertices[a].Position, mesh.Vertices[b].Position) > 1e-4f;

        if (Apart(bottomLeft, bottomRight))
            mesh.Triangles.Add((bottomLeft, bottomRight, topRight));
        if (Apart(topLeft, topRight))
            mesh.Triangles.Add((bottomLeft, topRight, topLeft));
    }

    private static Vector3 NormalAt(Func<float, float, Vector3> pointAt, float u, float v)
    {
        // Sampling a little inside the first and last rows gives poles and tips a direction too.
        const float Step = 0.004f;
        v = Math.Clamp(v, 2 * Step, 1 - 2 * Step);
        var normal = Vector3.Cross(
            pointAt(u + Step, v) - pointAt(u - Step, v), pointAt(u, v + Step) - pointAt(u, v - Step));
        return normal.LengthSquared() > 0 ? Vector3.Normalize(normal) : Vector3.UnitY;
    }
}

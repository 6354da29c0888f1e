using Fossaro.Tools.Bake.Modelling;

namespace Fossaro.Tools.Bake.Terrains;

/// <summary>The few rounded solids that every prop is put together from, each as cheap as it can be.</summary>
public static class Toy
{
    public static TriangleMesh Of(params IEnumerable<TriangleMesh> parts) =>
        parts.Aggregate(new TriangleMesh(), (whole, part) => whole.Append(part));

    public static TriangleMesh Many(int count, Func<int, TriangleMesh> partAt) =>
        Of(Enumerable.Range(0, count).Select(partAt));

    /// <summary>About the origin.</summary>
    public static TriangleMesh Ball(Vector3 colour, float radius, int sides = 9) =>
        Parametric.Ellipsoid(Vector3.Zero, new Vector3(radius), colour, sides);

    /// <summary>The upper half of a ball, of any height.</summary>
    public static TriangleMesh Dome(Vector3 colour, float radius, float height, int sides = 9) => Parametric.Sheet(
        sides,
        Math.Max(2, sides / 3),
        (u, v) => new Vector3(radius, height, radius) * Rotation.Direction(360 * u, 90 * v),
        (_, _) => colour);

    /// <summary>An outline turned about y, from the bottom up. A point given twice makes a sharp edge.</summary>
    public static TriangleMesh Lathe(Vector3 colour, int sides, params (float Radius, float Y)[] outline) =>
        Grid(sides, outline.Length - 1, (column, row) =>
        {
            var (before, after) = (outline[Math.Max(row - 1, 0)], outline[Math.Min(row + 1, outline.Length - 1)]);
            var outward = Rotation.Direction(360f * column / sides, 0);
            var normal = outward * (after.Y - before.Y) + Vector3.UnitY * (before.Radius - after.Radius);
            var position = outward * outline[row].Radius + Vector3.UnitY * outline[row].Y;
            return new Vertex(position, outline[row].Radius > 0 ? Vector3.Normalize(normal) : Pole(row), colour);
        });

    /// <summary>Upright on the origin, with a rounded top.</summary>
    public static TriangleMesh Post(Vector3 colour, float radius, float height, int sides = 7) =>
        Lathe(colour, sides,
            (radius, 0), (radius, height - radius * 0.6f), (radius * 0.65f, height), (0, height + radius * 0.2f));

    /// <summary>Open at both ends, which are meant to be buried in something else.</summary>
    public static TriangleMesh Rod(Vector3 colour, float radius, Vector3 from, Vector3 to, int sides = 6) =>
        Lathe(colour, sides, (radius, 0), (radius, Vector3.Distance(from, to)))
            .Transformed(Matrix4x4.CreateFromQuaternion(Rotation.Between(Vector3.UnitY, to - from)))
            .Moved(from);

    /// <summary>A smooth tube through knots in the xy plane, each with its radius.</summary>
    public static TriangleMesh Bend(Vector3 colour, int sides, params (float X, float Y, float Radius)[] knots)
    {
        var path = new Spline([.. knots.Select(knot => new Vector4(knot.X, knot.Y, 0, knot.Radius))]);
        int rings = 2 * path.LastKnot;
        return Parametric.Tube(v => path.At(v * path.LastKnot), Vector3.UnitZ, 1, _ => colour, sides, rings);
    }

    /// <summary>A box with rounded edges, standing on the origin.</summary>
    public static TriangleMesh Block(Vector3 colour, float width, float height, float depth, float rounding = 0.6f)
    {
        rounding = MathF.Min(rounding, MathF.Min(height, MathF.Min(width, depth)) / 2);
        var core = new Vector3(width, height, depth) / 2 - new Vector3(rounding);
        return Grid(8, 5, (column, row) =>
        {
            var corner = Vector3.Normalize(Rotation.Direction(45 + column / 2 * 90, 0)) * MathF.Sqrt(2);
            var upOrDown = Vector3.UnitY * (row < 3 ? -1 : 1);
            var normal = row is 2 or 3 ? Rotation.Direction((column + 1) / 2 * 90, 0) : upOrDown;
            var position = core * (row is 0 or 5 ? upOrDown : corner + upOrDown) + normal * rounding;
            return new Vertex(position + Vector3.UnitY * height / 2, normal, colour);
        });
    }

    /// <summary>A level rectangle, like a stroke of paint.</summary>
    public static TriangleMesh Mark(Vector3 colour, float width, float depth) =>
        Parametric.Sheet(1, 1, (u, v) => new Vector3((u - 0.5f) * width, 0.15f, (0.5f - v) * depth), (_, _) => colour);

    /// <summary>A level circle, like a spot of paint.</summary>
    public static TriangleMesh Spot(Vector3 colour, float radius, int sides = 10) =>
        Lathe(colour, sides, (radius, 0.15f), (0, 0.15f));

    private static Vector3 Pole(int row) => row == 0 ? -Vector3.UnitY : Vector3.UnitY;

    /// <summary>A sheet whose normals are known, not measured.</summary>
    private static TriangleMesh Grid(int columns, int rows, Func<int, int, Vertex> vertexAt)
    {
        Vertex At(float u, float v) => vertexAt((int)MathF.Round(u * columns), (int)MathF.Round(v * rows));
        var mesh = Parametric.Sheet(columns, rows, (u, v) => At(u, v).Position, (_, _) => Vector3.One);
        for (int index = 0; index < mesh.Vertices.Count; index++)
            mesh.Vertices[index] = vertexAt(index % (columns + 1), index / (columns + 1));
        return mesh;
    }
}

namespace Fossaro.Engine;

/// <summary>Flat meshes, centred on the origin, with the whole picture across them.</summary>
public static class Shapes
{
    /// <summary>Upright, with its front toward a camera that looks along +z.</summary>
    public static Mesh Quad(float width = 1, float height = 1) =>
        Rectangle(Vectors.Right * width, Vectors.Up * height, -Vectors.Forward);

    /// <summary>Level, with its front up and the top of its picture toward +z.</summary>
    public static Mesh Ground(float width = 1, float depth = 1) =>
        Rectangle(Vectors.Right * width, Vectors.Forward * depth, Vectors.Up);

    /// <summary>
    /// A row of quads for a shader to bend. <paramref name="uvAt"/> is given the number of a cut across the strip and
    /// its side, 0 or 1; each vertex lies at its uv.
    /// </summary>
    public static Mesh Strip(int quads, Func<int, int, Vector2> uvAt)
    {
        Vector2[] uvs = [.. Enumerable.Range(0, 2 * (quads + 1)).Select(vertex => uvAt(vertex / 2, vertex % 2))];
        return new Mesh
        {
            Positions = [.. uvs.Select(uv => uv.WithZ())],
            Uvs = uvs,
            Indices = QuadIndices(quads, stride: 2),
        };
    }

    /// <summary>
    /// A strip without width round the square from -1 to 1. A shader draws its side with a v of 1 inward.
    /// </summary>
    public static Mesh Border()
    {
        const int Quads = 48;
        var border = Strip(Quads, (cut, side) => new Vector2((float)cut / Quads, side));
        border.Positions = [.. border.Uvs!.Select(uv => OnSquare(uv.X * MathF.Tau))];
        return border;
    }

    /// <summary>
    /// Two triangles for each quad, whose corners come bottom left, bottom right, top left, top right.
    /// </summary>
    /// <param name="stride">The vertices from one quad's first corner to the next one's.</param>
    internal static int[] QuadIndices(int quads, int stride = 4)
    {
        int[] corners = [0, 1, 2, 2, 1, 3];
        return [.. Enumerable.Range(0, quads).SelectMany(quad => corners.Select(corner => stride * quad + corner))];
    }

    private static Vector3 OnSquare(float radians)
    {
        var (sin, cos) = MathF.SinCos(radians);
        return new Vector3(cos, sin, 0) / MathF.Max(MathF.Abs(cos), MathF.Abs(sin));
    }

    private static Mesh Rectangle(Vector3 across, Vector3 along, Vector3 normal)
    {
        Vector2[] corners = [new(0, 0), new(1, 0), new(0, 1), new(1, 1)];
        return new Mesh
        {
            Positions = [.. corners.Select(corner => across * (corner.X - 0.5f) + along * (corner.Y - 0.5f))],
            Normals = [normal, normal, normal, normal],
            Uvs = corners,
            Indices = QuadIndices(1),
        };
    }
}

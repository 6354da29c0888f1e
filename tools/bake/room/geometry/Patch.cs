namespace Fossaro.Tools.Bake.Room;

/// <summary>
/// One painted piece of surface, meshed as a grid. Seen from its front, u runs to the right and v upward, from 0 to 1.
/// </summary>
public sealed class Patch
{
    private const float Nudge = 0.002f;

    private readonly Func<float, float, Vector3> shape;
    private readonly Vector3[,] points;
    private readonly Vector3[,] normals;

    public Patch(Func<float, float, Vector3> shape, int columns, int rows, Finish finish)
    {
        this.shape = shape;
        Columns = columns;
        Rows = rows;
        Finish = finish;
        points = new Vector3[columns + 1, rows + 1];
        normals = new Vector3[columns + 1, rows + 1];
        for (int column = 0; column <= columns; column++)
        {
            for (int row = 0; row <= rows; row++)
            {
                points[column, row] = shape((float)column / columns, (float)row / rows);
                normals[column, row] = TrueNormal((float)column / columns, (float)row / rows);
            }
        }
        Size = new Vector2(
            Enumerable.Range(0, rows + 1).Max(row => PathLength(columns, column => points[column, row])),
            Enumerable.Range(0, columns + 1).Max(column => PathLength(rows, row => points[column, row])));
    }

    public int Columns { get; }

    public int Rows { get; }

    public Finish Finish { get; }

    /// <summary>Metres along u and along v, where the patch is longest.</summary>
    public Vector2 Size { get; }

    /// <summary>An opening in a flat patch, as its lowest and highest u and v.</summary>
    public (Vector2 Min, Vector2 Max)? Hole { get; init; }

    public Vector3 PositionAt(Vector2 uv) => Blend(points, uv);

    public Vector3 NormalAt(Vector2 uv) => Vector3.Normalize(Blend(normals, uv));

    /// <summary>The u and v of each triangle's corners, anticlockwise from the front.</summary>
    public IEnumerable<(Vector2 A, Vector2 B, Vector2 C)> Triangles()
    {
        foreach (var (min, max) in Cells())
        {
            Vector2 lowerRight = new(max.X, min.Y), upperLeft = new(min.X, max.Y);
            if (AreApart(min, lowerRight))
                yield return (min, lowerRight, max);
            if (AreApart(upperLeft, max))
                yield return (min, max, upperLeft);
        }
    }

    /// <summary>False at a pole, where half of each cell has no area.</summary>
    private bool AreApart(Vector2 first, Vector2 second) =>
        Vector3.Distance(PositionAt(first), PositionAt(second)) > 1e-5f;

    private IEnumerable<(Vector2 Min, Vector2 Max)> Cells()
    {
        float[] us = Hole is { } across ? [0, across.Min.X, across.Max.X, 1] : EvenSteps(Columns);
        float[] vs = Hole is { } up ? [0, up.Min.Y, up.Max.Y, 1] : EvenSteps(Rows);
        return from column in Enumerable.Range(0, us.Length - 1)
               from row in Enumerable.Range(0, vs.Length - 1)
               let cell = (new Vector2(us[column], vs[row]), new Vector2(us[column + 1], vs[row + 1]))
               where cell != Hole
               select cell;
    }

    private static float[] EvenSteps(int count) => [.. Enumerable.Range(0, count + 1).Select(i => (float)i / count)];

    private static float PathLength(int steps, Func<int, Vector3> point) =>
        Enumerable.Range(0, steps).Sum(i => Vector3.Distance(point(i), point(i + 1)));

    private Vector3 TrueNormal(float u, float v)
    {
        // Just inside the border, so that the pole of a ball has a direction too.
        u = Math.Clamp(u, 2 * Nudge, 1 - 2 * Nudge);
        v = Math.Clamp(v, 2 * Nudge, 1 - 2 * Nudge);
        var right = Vector3.Normalize(shape(u + Nudge, v) - shape(u - Nudge, v));
        var up = Vector3.Normalize(shape(u, v + Nudge) - shape(u, v - Nudge));
        return Vector3.Normalize(Vector3.Cross(up, right));
    }

    /// <summary>
    /// Interpolates within the mesh's own triangles, so that light is sampled on the surface that is drawn.
    /// </summary>
    private Vector3 Blend(Vector3[,] values, Vector2 uv)
    {
        int column = Math.Min((int)(uv.X * Columns), Columns - 1);
        int row = Math.Min((int)(uv.Y * Rows), Rows - 1);
        float across = uv.X * Columns - column;
        float up = uv.Y * Rows - row;
        var corner = across > up ? values[column + 1, row] : values[column, row + 1];
        return values[column, row] * (1 - MathF.Max(across, up))
            + corner * MathF.Abs(across - up)
            + values[column + 1, row + 1] * MathF.Min(across, up);
    }
}

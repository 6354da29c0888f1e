namespace Fossaro.Tools.Bake.Room;

/// <summary>Soft light over a patch, sampled far more coarsely than its paint.</summary>
public sealed class LightGrid
{
    private readonly int columns;
    private readonly int rows;

    /// <summary>
    /// Light times weight, and the weight, which is 0 for a sample that lies buried in another solid.
    /// </summary>
    private Vector4[,] cells;

    /// <param name="lightAt">The light at a u and v, given a seed; null where the surface is buried.</param>
    public LightGrid(Vector2 size, float spacing, Func<Vector2, int, Vector3?> lightAt)
    {
        columns = Math.Max(2, (int)MathF.Ceiling(size.X / spacing));
        rows = Math.Max(2, (int)MathF.Ceiling(size.Y / spacing));
        cells = new Vector4[columns, rows];
        Parallel.For(0, columns, column =>
        {
            for (int row = 0; row < rows; row++)
            {
                var uv = new Vector2((column + 0.5f) / columns, (row + 0.5f) / rows);
                cells[column, row] = lightAt(uv, column * rows + row) is { } light ? new Vector4(light, 1) : default;
            }
        });
    }

    public bool IsBuried => cells.Cast<Vector4>().All(cell => cell.W == 0);

    /// <summary>Blurs away the noise. Buried samples take their neighbours' light, so no darkness leaks out.</summary>
    public LightGrid Smoothed() => Blur(1, 0).Blur(0, 1).Blur(1, 0).Blur(0, 1);

    public Vector3 At(Vector2 uv)
    {
        float x = uv.X * columns - 0.5f, y = uv.Y * rows - 0.5f;
        int column = (int)MathF.Floor(x), row = (int)MathF.Floor(y);
        var sum = Vector4.Lerp(
            Vector4.Lerp(Cell(column, row), Cell(column + 1, row), x - column),
            Vector4.Lerp(Cell(column, row + 1), Cell(column + 1, row + 1), x - column),
            y - row);
        return sum.W > 0 ? sum.AsVector3() / sum.W : new Vector3(0.2f);
    }

    private Vector4 Cell(int column, int row) =>
        cells[Math.Clamp(column, 0, columns - 1), Math.Clamp(row, 0, rows - 1)];

    private LightGrid Blur(int across, int up)
    {
        var blurred = new Vector4[columns, rows];
        for (int x = 0; x < columns; x++)
        {
            for (int y = 0; y < rows; y++)
                blurred[x, y] = (Cell(x - across, y - up) + 2 * Cell(x, y) + Cell(x + across, y + up)) / 4;
        }
        cells = blurred;
        return this;
    }
}

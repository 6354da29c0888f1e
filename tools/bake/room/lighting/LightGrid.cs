namespace Fossaro.Tools.Bake.Room;

/// <summary>Soft light over a patch, sampled far more coarsely than its paint.</summary>
public sealed class LightGrid
{
    private readonly int _columns;
    private readonly int _rows;

    /// <summary>
    /// Light times weight, and the weight, which is 0 for a sample that lies buried in another solid.
    /// </summary>
    private Vector4[,] _cells;

    /// <param name="lightAt">The light at a u and v, given a seed; null where the surface is buried.</param>
    public LightGrid(Vector2 size, float spacing, Func<Vector2, int, Vector3?> lightAt)
    {
        _columns = Math.Max(2, (int)MathF.Ceiling(size.X / spacing));
        _rows = Math.Max(2, (int)MathF.Ceiling(size.Y / spacing));
        _cells = new Vector4[_columns, _rows];
        Parallel.For(0, _columns, column =>
        {
            for (int row = 0; row < _rows; row++)
            {
                var uv = new Vector2((column + 0.5f) / _columns, (row + 0.5f) / _rows);
                _cells[column, row] = lightAt(uv, column * _rows + row) is { } light ? new Vector4(light, 1) : default;
            }
        });
    }

    public bool IsBuried => _cells.Cast<Vector4>().All(cell => cell.W == 0);

    /// <summary>Blurs away the noise. Buried samples take their neighbours' light, so no darkness leaks out.</summary>
    public LightGrid Smoothed() => Blur(1, 0).Blur(0, 1).Blur(1, 0).Blur(0, 1);

    public Vector3 At(Vector2 uv)
    {
        float x = uv.X * _columns - 0.5f, y = uv.Y * _rows - 0.5f;
        int column = (int)MathF.Floor(x), row = (int)MathF.Floor(y);
        var sum = Vector4.Lerp(
            Vector4.Lerp(Cell(column, row), Cell(column + 1, row), x - column),
            Vector4.Lerp(Cell(column, row + 1), Cell(column + 1, row + 1), x - column),
            y - row);
        return sum.W > 0 ? sum.AsVector3() / sum.W : new Vector3(0.2f);
    }

    private Vector4 Cell(int column, int row) =>
        _cells[Math.Clamp(column, 0, _columns - 1), Math.Clamp(row, 0, _rows - 1)];

    private LightGrid Blur(int across, int up)
    {
        var blurred = new Vector4[_columns, _rows];
        for (int x = 0; x < _columns; x++)
        {
            for (int y = 0; y < _rows; y++)
                blurred[x, y] = (Cell(x - across, y - up) + 2 * Cell(x, y) + Cell(x + across, y + up)) / 4;
        }
        _cells = blurred;
        return this;
    }
}

namespace Fossaro.Engine;

/// <summary>
/// Draws the heights of its object's <see cref="WaterSolver"/> as a level grid, which reaches from the object's origin
/// along +x and +z. The shader finds each vertex's distance from the shore in its first picture coordinate.
/// </summary>
public sealed class WaterSurface : Renderer
{
    [NotCloned]
    private Mesh? mesh;

    /// <summary>Along x and along z.</summary>
    public Vector2 Size { get; init; } = new(100);

    /// <summary>The number of grid cells along each side.</summary>
    public int Quality { get; init; } = 32;

    /// <summary>For a place (x, z) in the object's space; negative on land. Ripples bounce off the shore.</summary>
    public Func<Vector2, float> DistanceFromShore { get; init; } = static _ => 1;

    public Vector2 CellSize => Size / Quality;

    public override Bounds Bounds =>
        new Bounds(Vector3.Zero, new Vector3(Size.X, 0, Size.Y)).Transformed(Transform.LocalToWorld);

    internal IEnumerable<Vector2> NodePlaces() => Enumerable.Range(0, (Quality + 1) * (Quality + 1))
        .Select(node => new Vector2(node % (Quality + 1), node / (Quality + 1)) * CellSize);

    protected internal override DrawItem? Describe(Camera camera)
    {
        mesh ??= NewGrid();
        if (Owner.Get<WaterSolver>() is { } solver)
            Follow(solver, mesh);
        return Item(mesh, Transform.LocalToWorld);
    }

    private void Follow(WaterSolver solver, Mesh grid)
    {
        var span = 2 * CellSize;
        for (int node = 0; node < grid.Positions.Length; node++)
        {
            var (z, x) = Math.DivRem(node, Quality + 1);
            grid.Positions[node].Y = solver.HeightAt(x, z);
            grid.Normals![node] = new Vector3(
                (solver.HeightAt(x - 1, z) - solver.HeightAt(x + 1, z)) / span.X,
                1,
                (solver.HeightAt(x, z - 1) - solver.HeightAt(x, z + 1)) / span.Y);
        }

        grid.Apply();
    }

    /// <summary>Cells well inland are left out. Those by the water stay, for the shader to draw the shore on.</summary>
    private Mesh NewGrid()
    {
        Vector2[] places = [.. NodePlaces()];
        int stride = Quality + 1;
        int[] cellCorners = [0, 1, stride, stride, 1, stride + 1];
        var cells = Enumerable.Range(0, stride * Quality)
            .Where(node => node % stride < Quality)
            .Where(node => DistanceFromShore(places[node] + CellSize / 2) > -1.5f * CellSize.Length());
        return new Mesh
        {
            Positions = [.. places.Select(place => new Vector3(place.X, 0, place.Y))],
            Normals = [.. places.Select(_ => Vectors.Up)],
            Uvs = [.. places.Select(place => new Vector2(DistanceFromShore(place), 0))],
            Indices = [.. cells.SelectMany(node => cellCorners.Select(corner => node + corner))],
        };
    }
}

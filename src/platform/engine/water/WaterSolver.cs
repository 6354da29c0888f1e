namespace Fossaro.Engine;

/// <summary>
/// Spreads ripples over the <see cref="WaterSurface"/> of its object. Grid points run from 0 to the surface's
/// quality along x and along z; heights are in the surface's own units.
/// </summary>
public sealed class WaterSolver : Component
{
    /// <summary>The most that a node may be pulled toward its neighbours in a step, or ripples would grow.</summary>
    private const float StablePull = 0.24f;

    /// <summary>Draws the level back to rest, since splashes only ever push down.</summary>
    private const float Levelling = 0.003f;

    /// <summary>How far a force of 1 dents the surface.</summary>
    private const float DentPerForce = 0.5f;

    [NotCloned]
    private float[] heights = [];

    [NotCloned]
    private float[] speeds = [];

    [NotCloned]
    private bool[] isWet = [];

    private WaterSurface surface = null!;

    /// <summary>In units per second.</summary>
    public float RippleSpeed { get; set; } = 30;

    /// <summary>How quickly ripples die down, per second.</summary>
    public float Damping { get; set; } = 0.9f;

    private int Stride => surface.Quality + 1;

    /// <summary>Dents the surface around a grid point. The radius is counted in grid cells.</summary>
    public void Splash(Vector2 gridPoint, float radius, float force)
    {
        for (int node = 0; node < heights.Length; node++)
        {
            float distance = Vector2.Distance(gridPoint, new Vector2(node % Stride, node / Stride));
            if (isWet[node] && distance < radius)
                heights[node] -= force * DentPerForce * Maths.SmoothStep(1 - distance / radius);
        }
    }

    /// <summary>Off the grid, the height at its nearest edge.</summary>
    public float HeightAt(Vector2 gridPoint)
    {
        var at = Vector2.Clamp(gridPoint, Vector2.Zero, new Vector2(surface.Quality));
        int x = (int)at.X, z = (int)at.Y;
        return float.Lerp(
            float.Lerp(HeightAt(x, z), HeightAt(x + 1, z), at.X - x),
            float.Lerp(HeightAt(x, z + 1), HeightAt(x + 1, z + 1), at.X - x),
            at.Y - z);
    }

    internal float HeightAt(int x, int z) =>
        heights[Math.Clamp(z, 0, Stride - 1) * Stride + Math.Clamp(x, 0, Stride - 1)];

    protected override void OnCreated()
    {
        surface = Owner.Get<WaterSurface>() ?? throw new InvalidOperationException($"{Owner} has no water surface.");
        (heights, speeds) = (new float[Stride * Stride], new float[Stride * Stride]);
        isWet = [.. surface.NodePlaces().Select(place => surface.DistanceFromShore(place) > 0)];
    }

    protected override void OnPhysicsStep()
    {
        var cellsPerStep = new Vector2(RippleSpeed * Clock.PhysicsStep) / surface.CellSize;
        var pull = Vector2.Min(cellsPerStep * cellsPerStep, new Vector2(StablePull));
        float kept = MathF.Exp(-Damping * Clock.PhysicsStep);
        for (int node = 0; node < heights.Length; node++)
        {
            if (isWet[node])
                speeds[node] = (speeds[node] + Vector2.Dot(pull, Curvature(node)) - Levelling * heights[node]) * kept;
        }

        for (int node = 0; node < heights.Length; node++)
            heights[node] += speeds[node];
    }

    private Vector2 Curvature(int node)
    {
        var (z, x) = Math.DivRem(node, Stride);
        var neighbours = new Vector2(HeightAt(x - 1, z) + HeightAt(x + 1, z), HeightAt(x, z - 1) + HeightAt(x, z + 1));
        return neighbours - new Vector2(2 * heights[node]);
    }
}

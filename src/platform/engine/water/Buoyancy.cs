namespace Fossaro.Engine;

/// <summary>
/// Floats its object, whose origin is on its waterline, at a fixed mooring: it rises and tilts with the water under
/// its hull. It works in the water's own space, so a pool can be moved, turned and scaled with all that is on it.
/// </summary>
public sealed class Buoyancy : Component
{
    private const float Stiffness = 55;
    private const float Drag = 2.5f;

    /// <summary>The height (y), and the slope along x and z.</summary>
    private Vector3 attitude;
    private Vector3 speed;

    public WaterSurface Water { get; set; } = null!;

    /// <summary>The width of the square under the object, in the water's units.</summary>
    public float HullSize { get; set; } = 1;

    /// <summary>The water is sampled at this many points along each side of the hull; at least two.</summary>
    public int Resolution { get; set; } = 2;

    protected override void OnPhysicsStep()
    {
        // Nothing can be located in a pool that is scaled to nothing.
        var pool = Water.Transform;
        if (Water.Owner.Get<WaterSolver>() is not { } solver || !Matrix4x4.Invert(pool.LocalToWorld, out var toWater))
            return;

        var place = Vector3.Transform(Transform.Position, toWater);
        var wanted = WaterUnder(solver, new Vector2(place.X, place.Z));
        speed += ((wanted - attitude) * Stiffness - speed * Drag) * Clock.PhysicsStep;
        attitude += speed * Clock.PhysicsStep;

        // Only the local height is written, or rounding would let the object drift from its mooring.
        var afloat = pool.TransformPoint(place with { Y = attitude.Y });
        var local = Transform.Parent?.InverseTransformPoint(afloat) ?? afloat;
        Transform.LocalPosition = Transform.LocalPosition with { Y = local.Y };
        Transform.Rotation = pool.Rotation
            * Rotations.Euler(new Vector3(-attitude.Z, 0, attitude.X) * Maths.DegreesPerRadian);
    }

    /// <summary>The plane that best fits the samples, in the form of <see cref="attitude"/>.</summary>
    private Vector3 WaterUnder(WaterSolver solver, Vector2 centre)
    {
        int samples = Math.Max(Resolution, 2);
        Vector3 sum = default, weight = default;
        for (int sample = 0; sample < samples * samples; sample++)
        {
            var share = new Vector2(sample % samples, sample / samples) / (samples - 1);
            var offset = (share - new Vector2(0.5f)) * HullSize;
            var lever = new Vector3(offset.X, 1, offset.Y);
            sum += lever * solver.HeightAt((centre + offset) / Water.CellSize);
            weight += lever * lever;
        }

        return sum / weight;
    }
}

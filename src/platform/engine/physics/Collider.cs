namespace Fossaro.Engine;

/// <summary>A shape that rays can hit. It moves, turns and scales with its object.</summary>
public abstract class Collider : Component
{
    /// <summary>In the object's own space.</summary>
    public Vector3 Center { get; set; }

    /// <summary>
    /// A trigger lets rays through, and reports the colliders that overlap it; see <see cref="ITriggerListener"/>.
    /// </summary>
    public bool IsTrigger { get; set; }

    /// <summary>The box around it in the world.</summary>
    public Bounds Bounds => Bounds.Around(Center, LocalSize).Transformed(Transform.LocalToWorld);

    private protected abstract Vector3 LocalSize { get; }

    /// <summary>Whether the boxes overlap as each of them sees it, so that turning both changes nothing.</summary>
    internal bool Touches(Collider other) => Bounds.Overlaps(other.Bounds) && Reaches(other) && other.Reaches(this);

    /// <summary>
    /// The distance along the ray at which it enters the shape; null when it misses or starts inside.
    /// </summary>
    internal float? Raycast(Ray ray)
    {
        if (IsTrigger || !Matrix4x4.Invert(Transform.LocalToWorld, out var toLocal))
            return null;

        // The direction is left unnormalised, so that distances along it are still world distances.
        float distance =
            Enter(Vector3.Transform(ray.Origin, toLocal) - Center, Vector3.TransformNormal(ray.Direction, toLocal));
        return distance >= 0 ? distance : null;
    }

    /// <summary>Where a line enters the shape around the origin; negative or NaN when it does not.</summary>
    private protected abstract float Enter(Vector3 origin, Vector3 direction);

    protected override void OnEnabled() => Live<Collider>.All.Add(this);

    protected override void OnDisabled() => Live<Collider>.All.Remove(this);

    private bool Reaches(Collider other) =>
        Matrix4x4.Invert(other.Transform.LocalToWorld, out var toOther)
        && Bounds.Around(Center, LocalSize).Transformed(Transform.LocalToWorld * toOther)
            .Overlaps(Bounds.Around(other.Center, other.LocalSize));
}

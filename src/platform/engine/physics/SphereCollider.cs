/*
 * Finds where a line enters a sphere by stepping back from its point nearest the centre.
 */
namespace Fossaro.Engine;

public sealed class SphereCollider : Collider
{
    public float Radius { get; set; } = 0.5f;

    private protected override Vector3 LocalSize => new(2 * Radius);

    private protected override float Enter(Vector3 origin, Vector3 direction)
    {
        float toNearest = -Vector3.Dot(origin, direction) / direction.LengthSquared();
        float missSquared = (origin + direction * toNearest).LengthSquared();
        // A line that misses has the root of a negative number, so the result is NaN.
        return toNearest - MathF.Sqrt((Radius * Radius - missSquared) / direction.LengthSquared());
    }
}

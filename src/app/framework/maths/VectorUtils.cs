namespace Hollowmere.Utils;

public static class VectorUtils
{
    /// <summary>A point on a circle: 0 degrees is +y, and angles turn toward +x.</summary>
    public static Vector2 AngleToXY(float in_angleInDegrees, float in_radius)
    {
        var (sin, cos) = MathF.SinCos(in_angleInDegrees * Maths.RadiansPerDegree);
        return new Vector2(sin, cos) * in_radius;
    }

    public static Vector3 RotateAroundPoint(Vector3 in_vector, Vector3 in_point, Vector3 in_rotation) =>
        Rotations.Euler(in_rotation).Rotate(in_vector - in_point) + in_point;

    /// <summary>Ties go to the earlier entry. The array must not be empty.</summary>
    public static Vector3 FindClosest(Vector3 in_position, Vector3[] in_positions) =>
        in_positions.MinBy(position => Vector3.Distance(in_position, position));

    /// <summary>Never the object itself; nothing when there is no other.</summary>
    public static SceneObject? FindClosest(SceneObject in_gameObject, IEnumerable<SceneObject> in_otherObjects) =>
        FindClosest(in_gameObject.Transform.Position, in_otherObjects.Where(other => other != in_gameObject));

    public static SceneObject? FindClosest(Vector3 in_position, IEnumerable<SceneObject> in_otherObjects) =>
        in_otherObjects.MinBy(other => Vector3.Distance(in_position, other.Transform.Position));

    /// <summary>Degrees between a facing, taken to be of unit length, and the direction to a target.</summary>
    public static float FacingAngle(Vector3 in_position, Vector3 in_facing, Vector3 in_targetPosition)
    {
        float cosine = Vector3.Dot((in_targetPosition - in_position).Normalized(), in_facing);
        return MathF.Acos(Math.Clamp(cosine, -1, 1)) * Maths.DegreesPerRadian;
    }
}

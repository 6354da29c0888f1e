/*
 * Offers shorthand for changing vectors by component, with Set methods that replace and Plus
 * methods that add. The two-axis Plus methods chain the single-axis ones. Truncate compares
 * lengths before it normalizes, so with a limit of zero or more a zero vector comes back unchanged
 * and is never normalized.
 */
namespace Fossaro;

/// <summary>Each returns a new vector.</summary>
public static class Vector3Extensions
{
    /// <summary>
    /// The vector arrives by value, so the caller has to use the result; its own variable does not
    /// change.
    /// </summary>
    public static Vector3 SetX(this Vector3 in_vector, float in_x) => in_vector with { X = in_x };

    public static Vector3 SetY(this Vector3 in_vector, float in_y) => in_vector with { Y = in_y };

    public static Vector3 SetZ(this Vector3 in_vector, float in_z) => in_vector with { Z = in_z };

    /// <summary>
    /// One number serves both axes: (1, 2, 3) with 7 gives (7, 2, 7).
    /// </summary>
    public static Vector3 SetXZ(this Vector3 in_vector, float in_xz) => in_vector.SetXZ(in_xz, in_xz);

    public static Vector3 SetXZ(this Vector3 in_vector, float in_x, float in_z) =>
        in_vector with { X = in_x, Z = in_z };

    public static Vector3 PlusX(this Vector3 in_vector, float in_x) => in_vector + new Vector3(in_x, 0, 0);

    public static Vector3 PlusY(this Vector3 in_vector, float in_y) => in_vector + new Vector3(0, in_y, 0);

    public static Vector3 PlusZ(this Vector3 in_vector, float in_z) => in_vector + new Vector3(0, 0, in_z);

    public static Vector3 PlusXY(this Vector3 in_vector, float in_x, float in_y) => in_vector.PlusX(in_x).PlusY(in_y);

    /// <summary>
    /// Y is left alone: (1, 2, 3) plus 10 and 20 gives (11, 2, 23).
    /// </summary>
    public static Vector3 PlusXZ(this Vector3 in_vector, float in_x, float in_z) => in_vector.PlusX(in_x).PlusZ(in_z);

    public static Vector3 PlusYZ(this Vector3 in_vector, float in_y, float in_z) => in_vector.PlusY(in_y).PlusZ(in_z);

    /// <summary>
    /// The product is taken component by component: (1, 2, 3) and (4, 5, 6) give (4, 10, 18).
    /// </summary>
    public static Vector3 Multiply(this Vector3 in_vector, Vector3 in_vector2) => in_vector * in_vector2;

    /// <summary>Shortened to the given length when it is longer.</summary>
    public static Vector3 Truncate(this Vector3 in_vector, float in_maxValue) =>
        in_vector.Length() <= in_maxValue ? in_vector : in_vector.Normalized() * in_maxValue;

    /// <summary>Works on its arguments, not on the vector it extends.</summary>
    public static Vector3 FindClosestPoint(
        this Vector3 vec, Vector3 StartPoint, Vector3 EndPoint, Vector3 CurentPoint) =>
        MathHelper.FindClosestPoint(StartPoint, EndPoint, CurentPoint);
}

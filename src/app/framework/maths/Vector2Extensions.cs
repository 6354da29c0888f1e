namespace Fossaro;

/// <summary>
/// The operations of <see cref="MathHelper"/>. They work on their arguments, not on the vector they extend.
/// </summary>
public static class Vector2Extensions
{
    public static float AngleDifference(this Vector2 vec, Vector2 FromVector, Vector2 ToVector) =>
        MathHelper.AngleDifferance(FromVector, ToVector);

    public static Vector2 RotateVector2Degrees(this Vector2 vec, Vector2 vector, float angle) =>
        MathHelper.RotateVector2Degrees(vector, angle);

    public static Vector2 RotateVector2Radians(this Vector2 vec, Vector2 vector, float angle) =>
        MathHelper.RotateVector2Radians(vector, angle);
}

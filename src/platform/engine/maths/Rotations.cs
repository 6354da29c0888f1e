namespace Fossaro.Engine;

/// <summary>Quaternions in degrees. In a product <c>a * b</c>, b turns first.</summary>
public static class Rotations
{
    /// <summary>Turns about z, then x, then y.</summary>
    public static Quaternion Euler(float x, float y, float z) => Euler(new Vector3(x, y, z));

    /// <inheritdoc cref="Euler(float, float, float)"/>
    public static Quaternion Euler(Vector3 degrees)
    {
        var radians = degrees * Maths.RadiansPerDegree;
        return Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
    }

    public static Quaternion AboutAxis(Vector3 axis, float degrees) =>
        axis == Vector3.Zero
            ? Quaternion.Identity
            : Quaternion.CreateFromAxisAngle(axis.Normalized(), degrees * Maths.RadiansPerDegree);

    /// <summary>The rotation whose forward is <paramref name="forward"/>; identity when that has no length.</summary>
    public static Quaternion Looking(Vector3 forward, Vector3? up = null)
    {
        var z = forward.Normalized();
        if (z == Vector3.Zero)
            return Quaternion.Identity;

        var x = Vector3.Cross(up ?? Vectors.Up, z).Normalized();
        if (x == Vector3.Zero)
            x = MathF.Abs(z.Y) > 0.9f ? Vectors.Right : Vector3.Cross(Vectors.Up, z).Normalized();

        var y = Vector3.Cross(z, x);
        var axes = Matrix4x4.Create(new Vector4(x, 0), new Vector4(y, 0), new Vector4(z, 0), Vector4.UnitW);
        return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(axes));
    }

    public static Vector3 Rotate(this Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);

    /// <summary>Blends from one rotation to another, never beyond either.</summary>
    public static Quaternion Lerp(Quaternion from, Quaternion to, float t) =>
        Quaternion.Slerp(from, to, Maths.Clamp01(t));

    /// <summary>The angles of <see cref="Euler(Vector3)"/>, each in 0..360. A half turn reads (0, 180, 0).</summary>
    public static Vector3 ToEuler(this Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(Quaternion.Normalize(rotation));
        float level = MathF.Sqrt(m.M31 * m.M31 + m.M33 * m.M33);
        float pitch = MathF.Atan2(-m.M32, level);

        // Looking straight up or down, yaw and roll are the same turn: all of it goes to the yaw.
        bool isVertical = level < 1e-4f;
        float yaw = isVertical ? MathF.Atan2(-m.M13, m.M11) : MathF.Atan2(m.M31, m.M33);
        float roll = isVertical ? 0 : MathF.Atan2(m.M12, m.M22);
        return new Vector3(ToDegrees(pitch), ToDegrees(yaw), ToDegrees(roll));
    }

    private static float ToDegrees(float radians)
    {
        float degrees = Maths.Repeat(radians * Maths.DegreesPerRadian, 360);
        return degrees > 359.999f ? 0 : degrees;
    }
}

namespace Fossaro.Tools.Bake.Modelling;

/// <summary>Rotations in degrees, in the right-handed space of a model file.</summary>
public static class Rotation
{
    /// <summary>Rolls about z, then pitches about x (nose down), then yaws about y (nose towards +x).</summary>
    public static Quaternion Of(float pitch, float yaw = 0, float roll = 0) => Quaternion.CreateFromYawPitchRoll(
        float.DegreesToRadians(yaw), float.DegreesToRadians(pitch), float.DegreesToRadians(roll));

    public static Quaternion About(Vector3 axis, float degrees) =>
        Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), float.DegreesToRadians(degrees));

    /// <summary>The shortest turn from one direction to another, which must not be its opposite.</summary>
    public static Quaternion Between(Vector3 from, Vector3 to)
    {
        from = Vector3.Normalize(from);
        to = Vector3.Normalize(to);
        return Quaternion.Normalize(new Quaternion(Vector3.Cross(from, to), 1 + Vector3.Dot(from, to)));
    }

    /// <summary>The unit vector that is turned from +z towards +x by one angle and lifted by the other.</summary>
    public static Vector3 Direction(float around, float up) => Vector3.Transform(Vector3.UnitZ, Of(-up, around));
}

namespace Fossaro.Engine;

/// <summary>glTF is right-handed. Mirroring x brings it into the engine's space and leaves its front at +z.</summary>
internal static class GltfSpace
{
    private static readonly Matrix4x4 Mirror = Matrix4x4.CreateScale(-1, 1, 1);

    public static Vector3 Convert(Vector3 vector) => vector with { X = -vector.X };

    public static Quaternion Convert(Quaternion rotation) => new(rotation.X, -rotation.Y, -rotation.Z, rotation.W);

    public static Matrix4x4 Convert(Matrix4x4 matrix) => Mirror * matrix * Mirror;

    /// <summary>glTF counts a picture's rows from the top.</summary>
    public static Vector2 ConvertUv(Vector2 uv) => uv with { Y = 1 - uv.Y };
}

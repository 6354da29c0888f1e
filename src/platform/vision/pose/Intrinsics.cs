namespace Fossaro.Vision;

/// <summary>A pinhole camera with square pixels that looks through the middle of its picture.</summary>
/// <param name="FocalLength">In pixels.</param>
public readonly record struct Intrinsics(int Width, int Height, float FocalLength)
{
    internal Vector2 Centre => new Vector2(Width - 1, Height - 1) / 2;

    public static Intrinsics FromFieldOfView(int width, int height, float verticalDegrees) =>
        new(width, height, height / 2f / MathF.Tan(float.DegreesToRadians(verticalDegrees) / 2));

    /// <summary>
    /// Where a point of the camera's space (x right, y up, z ahead) is seen, from the picture's top left corner.
    /// </summary>
    public Vector2 Project(Vector3 point) =>
        new Vector2(Width, Height) / 2 + new Vector2(point.X, -point.Y) * (FocalLength / point.Z);
}

namespace Fossaro.Engine;

/// <summary>Projections that look along +z into OpenGL's clip space, where depth runs from -1 to 1.</summary>
public static class Projections
{
    private static readonly Matrix4x4 ToSignedDepth =
        Matrix4x4.CreateScale(1, 1, 2) * Matrix4x4.CreateTranslation(0, 0, -1);

    public static Matrix4x4 Perspective(float fieldOfView, float aspect, float near, float far) =>
        Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(fieldOfView * Maths.RadiansPerDegree, aspect, near, far)
        * ToSignedDepth;

    public static Matrix4x4 Orthographic(float width, float height, float near, float far) =>
        Matrix4x4.CreateOrthographicLeftHanded(width, height, near, far) * ToSignedDepth;
}

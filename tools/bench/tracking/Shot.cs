using Fossaro.Engine;
using Fossaro.Vision;
using OpenCvSharp;

namespace Fossaro.Tools.Benches.Tracking;

/// <summary>How a marker is held before the camera. Angles are in degrees.</summary>
/// <param name="Width">How many pixels wide it would be if it faced the camera.</param>
/// <param name="Tilt">0 faces the camera, 90 is edge on.</param>
/// <param name="Spin">Its turn on the table.</param>
/// <param name="Roll">The camera's turn about its line of sight.</param>
/// <param name="Offset">Pixels from the middle of the frame, y up.</param>
public sealed record Shot(float Width, float Tilt = 0, float Spin = 0, float Roll = 0, Vector2 Offset = default)
{
    /// <summary>The share of its width that something hides.</summary>
    public float Covered { get; init; }

    /// <summary>The lens blur's standard deviation, in pixels.</summary>
    public float Blur { get; init; } = 0.8f;

    /// <summary>The exposure, 1 being full.</summary>
    public float Light { get; init; } = 0.85f;

    public Pose Pose(Intrinsics camera)
    {
        var position = new Vector3(Offset, camera.FocalLength) / Width;
        var toward = Quaternion.Normalize(
            new Quaternion(Vector3.Cross(Vector3.UnitZ, position), position.Length() + position.Z));
        return new Pose(
            position,
            toward * Turn(Vector3.UnitZ, Roll) * Turn(Vector3.UnitX, Tilt - 90) * Turn(Vector3.UnitY, Spin));
    }

    /// <summary>Where the corners of a picture held like this are seen, from its top left one, clockwise.</summary>
    public Vector2[] Corners(Size picture, Intrinsics camera)
    {
        float top = 0.5f * picture.Height / picture.Width;
        Vector3[] corners = [new(-0.5f, 0, top), new(0.5f, 0, top), new(0.5f, 0, -top), new(-0.5f, 0, -top)];
        var pose = Pose(camera);
        return Array.ConvertAll(corners, corner => camera.Project(pose.TransformPoint(corner)));
    }

    private static Quaternion Turn(Vector3 axis, float degrees) =>
        Quaternion.CreateFromAxisAngle(axis, float.DegreesToRadians(degrees));
}

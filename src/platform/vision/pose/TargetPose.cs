namespace Fossaro.Vision;

/// <summary>
/// A target in the camera's space. The target is one unit wide, with its origin at its centre, y out of the paper
/// and z toward its top edge.
/// </summary>
public readonly record struct TargetPose(Vector3 Position, Quaternion Rotation)
{
    public Vector3 ToCamera(Vector3 onTarget) => Position + Vector3.Transform(onTarget, Rotation);
}

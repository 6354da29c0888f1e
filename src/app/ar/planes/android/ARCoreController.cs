namespace Fossaro;

/// <summary>Answers the hit tests of <see cref="ARCoreUtils"/>.</summary>
public sealed class ARCoreController : Component
{
    public const string BackSideMessage = "Hit at back of the current DetectedPlane";

    public Camera FirstPersonCamera = null!;

    public static PlaneHit? Raycast(Vector2 pixel) => Host.Current.Planes.Raycast(pixel, RaycastKinds.Default);

    /// <summary>Whether the hit is on a plane that the camera sees from beneath.</summary>
    public static bool IsOnBackSide(PlaneHit hit, Camera camera) =>
        hit.Plane != null && Vector3.Dot(camera.Transform.Position - hit.Pose.Position, hit.Pose.Up) < 0;

    /// <param name="point">In screen pixels.</param>
    public ARHitDetails GetHit(Vector3 point)
    {
        if (Raycast(point.XY()) is not { } hit)
            return ARHitDetails.None;
        if (!IsOnBackSide(hit, FirstPersonCamera))
            return new ARHitDetails(hit.Pose.Position, hit.Pose.Rotation, isSet: true);

        Log.Info(BackSideMessage);
        return ARHitDetails.None;
    }
}

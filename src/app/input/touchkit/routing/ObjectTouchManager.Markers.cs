namespace Fossaro;

// Showing where the fingers are, for whoever is working on a scene.
public sealed partial class ObjectTouchManager
{
    /// <summary>How far in front of the camera the markers are.</summary>
    public const float TOUCH_MARKER_OFFSET_Z = 1;

    public bool ShowDebugHitRay;
    public bool DisplayTouchMarker;
    public Template? TouchMarker;

    private static readonly Color RayColor = new(1, 1, 0);

    /// <summary>A finger has one marker at most: one that is already there moves.</summary>
    private void ShowMarker(TouchSlot slot, Vector3 worldPoint)
    {
        if (!DisplayTouchMarker || TouchMarker == null)
            return;

        if (slot.Marker is { } marker)
            marker.Transform.Position = MarkerPosition(worldPoint);
        else
            slot.Marker = TouchMarker.Instantiate(MarkerPosition(worldPoint), TouchMarker.Root.Transform.Rotation);
    }

    private Vector3 MarkerPosition(Vector3 worldPoint) =>
        worldPoint with { Z = TouchViewCamera.Transform.Position.Z + TOUCH_MARKER_OFFSET_Z };

    private void ShowRay(Ray ray)
    {
        if (!ShowDebugHitRay)
            return;

        Gizmos.Color = RayColor;
        Gizmos.DrawDebugLine(ray.Origin, ray.PointAt(RayLength));
    }
}

namespace Fossaro.Engine;

/// <summary>
/// Tracks the device in a room and finds its level surfaces, in metres. Android code reads <see cref="Planes"/> and
/// casts rays; iOS code listens to the events and runs hit tests.
/// </summary>
public interface IPlaneTracker
{
    event Action<DetectedPlane>? PlaneAdded;

    event Action<DetectedPlane>? PlaneUpdated;

    event Action<DetectedPlane>? PlaneRemoved;

    /// <summary>Whether the device can track planes at all, once any service it needs is installed.</summary>
    bool IsCapable { get; }

    PlaneSessionStatus Status { get; }

    Pose CameraPose { get; }

    IReadOnlyList<DetectedPlane> Planes { get; }

    /// <summary>The state of Android's tracking service.</summary>
    Pending<PlaneAvailability> CheckAvailability();

    /// <summary>Installs Android's tracking service; the result says whether that succeeded.</summary>
    Pending<bool> RequestInstall();

    /// <summary>Opens the camera and starts a session that knows no planes yet.</summary>
    void Start();

    void Stop();

    /// <summary>The nearest hit of the wanted kinds under a screen pixel.</summary>
    PlaneHit? Raycast(Vector2 screenPoint, RaycastKinds kinds);

    /// <summary>The nearest result of one type under a viewport point (0..1 from the bottom left).</summary>
    PlaneHit? HitTest(Vector2 viewportPoint, ARHitTestResultType type);

    IPlaneAnchor CreateAnchor(PlaneHit hit);
}

/*
 * Answers plane queries with fixed values and opens no camera. Its one piece of state is the
 * status, which Start and Stop set, so a caller learns of the refusal there and not from an
 * exception.
 */
namespace Fossaro.Engine;

/// <summary>What a lone camera without motion sensors can say about planes: that it is not capable.</summary>
public sealed class NoPlaneTracker : IPlaneTracker
{
    /// <summary>
    /// The empty accessors drop the handler, since no plane is ever reported here.
    /// </summary>
    public event Action<DetectedPlane>? PlaneAdded { add { } remove { } }

    public event Action<DetectedPlane>? PlaneUpdated { add { } remove { } }

    public event Action<DetectedPlane>? PlaneRemoved { add { } remove { } }

    public bool IsCapable => false;

    /// <summary>
    /// Stopped until Start is called, because that is the enum's zero value.
    /// </summary>
    public PlaneSessionStatus Status { get; private set; }

    public Pose CameraPose => Pose.Identity;

    public IReadOnlyList<DetectedPlane> Planes => [];

    public Pending<PlaneAvailability> CheckAvailability() =>
        Pending<PlaneAvailability>.Done(PlaneAvailability.DeviceNotCapable);

    public Pending<bool> RequestInstall() => Pending<bool>.Done(false);

    public void Start() => Status = PlaneSessionStatus.ConfigurationNotSupported;

    public void Stop() => Status = PlaneSessionStatus.Stopped;

    public PlaneHit? Raycast(Vector2 screenPoint, RaycastKinds kinds) => null;

    public PlaneHit? HitTest(Vector2 viewportPoint, ARHitTestResultType type) => null;

    /// <summary>
    /// Raycast and HitTest return only null, so they never supply a hit to anchor.
    /// </summary>
    public IPlaneAnchor CreateAnchor(PlaneHit hit) => throw new InvalidOperationException("There is nothing to hit.");
}

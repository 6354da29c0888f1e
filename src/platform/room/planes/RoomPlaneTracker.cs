/*
 * Turns the visitor's view into detected planes, polled once a frame. Start clears the last
 * session, picks a status and opens the camera; Poll then waits for the camera to run and for
 * tracking to settle before it feeds the eye's pose to the survey. The survey reports back through
 * Announce, which keeps the plane list and raises the events. Hit tests cast rays from the current
 * eye into the same survey, so Stop, which replaces it, also discards what they can hit.
 */
namespace Fossaro.Room;

/// <summary>
/// Tracks the room as a phone would: it takes a moment to settle, and knows only what it has looked at.
/// </summary>
internal sealed class RoomPlaneTracker(RoomCamera camera, Device device) : IPlaneTracker, IPolledDevice
{
    private const float SettlingTime = 0.4f;

    private readonly TrackingService service = new(device);
    private readonly List<DetectedPlane> planes = [];
    private Survey survey = new();
    /// <summary>
    /// Kept after first use, so that polling does not allocate a new delegate each frame.
    /// </summary>
    private Action<DetectedPlane>? announce;
    private float timeWithFrames;

    public event Action<DetectedPlane>? PlaneAdded;

    public event Action<DetectedPlane>? PlaneUpdated;

    public event Action<DetectedPlane>? PlaneRemoved;

    public bool IsCapable => device != Device.AndroidNoPlanes;

    public PlaneSessionStatus Status { get; private set; }

    public Pose CameraPose => camera.Visitor.Eye;

    public IReadOnlyList<DetectedPlane> Planes => planes;

    private bool IsRunning => Status is PlaneSessionStatus.Initializing or PlaneSessionStatus.Tracking;

    public Pending<PlaneAvailability> CheckAvailability() => service.Check();

    public Pending<bool> RequestInstall() => service.Install();

    public void Start()
    {
        Stop();
        Status = !IsCapable ? PlaneSessionStatus.ConfigurationNotSupported
            : service.Availability == PlaneAvailability.NotInstalled ? PlaneSessionStatus.ServiceNotAvailable
            : PlaneSessionStatus.Initializing;
        if (IsRunning)
            camera.Open();
    }

    public void Stop()
    {
        // Must come before the status changes, as IsRunning is read from it. A session that is not
        // running leaves the camera alone.
        if (IsRunning)
            camera.Close();
        Status = PlaneSessionStatus.Stopped;
        timeWithFrames = 0;
        survey = new Survey();

        // The list is copied and emptied first, so a handler sees no lost planes in it and may
        // call Start or Stop without upsetting this loop.
        DetectedPlane[] lost = [.. planes];
        planes.Clear();
        foreach (var plane in lost)
        {
            plane.IsTracking = false;
            PlaneRemoved?.Invoke(plane);
        }
    }

    public void Poll()
    {
        service.Poll();
        // Leaves the running states, so the next check returns and later polls do nothing until
        // Start is called again.
        if (IsRunning && camera.Status == CameraStatus.Denied)
            Status = PlaneSessionStatus.PermissionNotGranted;
        if (!IsRunning || camera.Status != CameraStatus.Running)
            return;

        timeWithFrames += Clock.DeltaTime;
        if (timeWithFrames < SettlingTime)
            return;

        Status = PlaneSessionStatus.Tracking;
        survey.Observe(CameraPose, Clock.DeltaTime, announce ??= Announce);
    }

    public PlaneHit? Raycast(Vector2 screenPoint, RaycastKinds kinds)
    {
        var ray = Lens.RayThrough(CameraPose, screenPoint / Screen.Size);
        var onPlane = kinds.HasFlag(RaycastKinds.PlaneWithinPolygon) ? survey.HitWithinPlane(ray) : null;
        var onFeature = kinds.HasFlag(RaycastKinds.FeaturePointWithSurfaceNormal) ? survey.HitFeature(ray) : null;
        // The higher hit wins: a feature at -0.72 beats a plane at -1.2. If either is null the
        // comparison is false, and whichever hit exists is returned, the plane first.
        return onFeature?.Pose.Position.Y > onPlane?.Pose.Position.Y ? onFeature : onPlane ?? onFeature;
    }

    public PlaneHit? HitTest(Vector2 viewportPoint, ARHitTestResultType type)
    {
        var ray = Lens.RayThrough(CameraPose, viewportPoint);
        return type switch
        {
            ARHitTestResultType.ExistingPlaneUsingExtent or ARHitTestResultType.ExistingPlaneUsingGeometry =>
                survey.HitWithinPlane(ray),
            ARHitTestResultType.ExistingPlane => survey.HitEndlessPlane(ray),
            ARHitTestResultType.EstimatedHorizontalPlane or ARHitTestResultType.FeaturePoint => survey.HitFeature(ray),
            _ => null,
        };
    }

    public IPlaneAnchor CreateAnchor(PlaneHit hit) => new RoomAnchor(hit.Pose);

    private void Announce(DetectedPlane plane)
    {
        if (planes.Contains(plane))
        {
            PlaneUpdated?.Invoke(plane);
            return;
        }
        // Added before the event, so that handlers already find it in Planes.
        planes.Add(plane);
        PlaneAdded?.Invoke(plane);
    }
}

/*
 * Stands between the scene and the room's plane tracker and passes nearly everything through.
 * Raycast and HitTest first look at Forced and ask the room just when it is null, so one
 * assignment steers both kinds of query.
 */
using Fossaro.Engine;

namespace Fossaro.Tests;

/// <summary>The room's plane tracker, except that a test can make it report hits that the room does not have.</summary>
internal sealed class SteeredPlanes(IPlaneTracker room) : IPlaneTracker, IPolledDevice
{
    public event Action<DetectedPlane>? PlaneAdded
    {
        add => room.PlaneAdded += value;
        remove => room.PlaneAdded -= value;
    }

    /// <summary>
    /// Handlers for updates and removals are discarded, so subscribers hear of added planes alone.
    /// </summary>
    public event Action<DetectedPlane>? PlaneUpdated { add { } remove { } }

    public event Action<DetectedPlane>? PlaneRemoved { add { } remove { } }

    /// <summary>While it is set, every ray hits a plane there.</summary>
    public Pose? Forced { get; set; }

    public bool IsCapable => room.IsCapable;

    public PlaneSessionStatus Status => room.Status;

    public Pose CameraPose => room.CameraPose;

    public IReadOnlyList<DetectedPlane> Planes => room.Planes;

    /// <summary>
    /// A forced hit borrows the room's first plane, so the room must have detected one before a ray
    /// is cast; indexing an empty list throws.
    /// </summary>
    private PlaneHit? ForcedHit => Forced is { } pose ? new PlaneHit(pose, Planes[0]) : null;

    public Pending<PlaneAvailability> CheckAvailability() => room.CheckAvailability();

    public Pending<bool> RequestInstall() => room.RequestInstall();

    /// <summary>
    /// The wrapped tracker must be a polled device too, or the cast throws.
    /// </summary>
    public void Poll() => ((IPolledDevice)room).Poll();

    public void Start() => room.Start();

    public void Stop() => room.Stop();

    /// <summary>
    /// A forced hit ignores the screen point and the kinds asked for.
    /// </summary>
    public PlaneHit? Raycast(Vector2 screenPoint, RaycastKinds kinds) => ForcedHit ?? room.Raycast(screenPoint, kinds);

    public PlaneHit? HitTest(Vector2 viewportPoint, ARHitTestResultType type) =>
        ForcedHit ?? room.HitTest(viewportPoint, type);

    public IPlaneAnchor CreateAnchor(PlaneHit hit) => room.CreateAnchor(hit);
}

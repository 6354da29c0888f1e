/*
 * Turns a marker's status changes into found and lost calls for its listeners. OnCreated gets the
 * ImageTarget on the same object and adds itself as listener, and OnTrackableStateChanged then
 * picks OnTrackingFound or OnTrackingLost. Both set isBeingTracked before they invoke anyone, so a
 * listener that reads the flag sees the new state.
 */
namespace Fossaro;

/// <summary>Turns the status changes of the marker on its object into "found" and "lost".</summary>
public class ImageTargetTrackableEvents : Component, IMarkerListener
{
    /// <summary>While that marker is tracked, this one is not found.</summary>
    public ImageTargetTrackableEvents? TrackablePartner;

    public bool isBeingTracked;

    private ImageTarget? myTrackableBehaviour;

    private event Action<ImageTarget>? trackableFoundAction;

    private event Action<ImageTarget>? trackingLostAction;

    public ImageTarget? TrackableBehaviour => myTrackableBehaviour;

    public bool IsBeingTracked => isBeingTracked;

    public virtual void OnTrackableStateChanged(MarkerStatus previousStatus, MarkerStatus newStatus)
    {
        // The previous status is not consulted, so a step from Detected to Tracked raises found a
        // second time, and listeners must bear repeats. While the partner is tracked, a seen
        // status raises nothing and leaves the flag as it was.
        if (newStatus is not (MarkerStatus.Detected or MarkerStatus.Tracked or MarkerStatus.ExtendedTracked))
            OnTrackingLost();
        else if (TrackablePartner is not { isBeingTracked: true })
            OnTrackingFound();
    }

    public void RegisterTrackableFoundListener(Action<ImageTarget> callback) => trackableFoundAction += callback;

    public void UnregisterTrackableFoundListener(Action<ImageTarget> callback) => trackableFoundAction -= callback;

    public void RegisterTrackingLostListener(Action<ImageTarget> callback) => trackingLostAction += callback;

    public void UnregisterTrackingLostListener(Action<ImageTarget> callback) => trackingLostAction -= callback;

    protected override void OnCreated()
    {
        myTrackableBehaviour = Owner.Get<ImageTarget>();
        Log.ErrorIfMissing(myTrackableBehaviour, "Trackable behaviour required!");
        myTrackableBehaviour?.AddListener(this);
    }

    protected void OnTrackingFound()
    {
        isBeingTracked = true;
        trackableFoundAction?.Invoke(myTrackableBehaviour!);
    }

    protected void OnTrackingLost()
    {
        isBeingTracked = false;
        trackingLostAction?.Invoke(myTrackableBehaviour!);
    }
}

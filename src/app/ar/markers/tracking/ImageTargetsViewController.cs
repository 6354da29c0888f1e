/*
 * Gathers the found and lost events of the sub-scene's markers into one pair, so that a listener
 * need not know the single markers. PostLoad hooks the handlers to the markers under its owner,
 * and PreUnload takes them off again. Each handler updates trackedTargets first and dispatches
 * after, which lets ImageTargetPrefabSwitcher ask the list whether another marker is still
 * tracked.
 */
using CoreLib;

namespace Fossaro;

/// <summary>The controller of marker mode's sub-scene. It relays what happens to any of its markers.</summary>
public class ImageTargetsViewController : SceneViewController
{
    public MarkerCamera? ARCamera;

    /// <summary>The main marker comes first.</summary>
    public List<ImageTargetTrackableEvents> imageTargets = [];

    /// <summary>The markers that are tracked now, each once.</summary>
    public List<ImageTarget> trackedTargets = [];

    private Dictionary<string, ImageTargetTrackableEvents> imageTargetMapping = [];

    private event Action<ImageTarget>? trackableFoundAction;

    private event Action<ImageTarget>? trackingLostAction;

    public IReadOnlyList<ImageTargetTrackableEvents> ImageTargets => imageTargets;

    /// <summary>Unlike <see cref="trackedTargets"/>, this is up to date before anyone hears of a change.</summary>
    public bool IsAnyMarkerTracked => imageTargets.Exists(static target => target.IsBeingTracked);

    public void RegisterTrackableFound(Action<ImageTarget> callback) => trackableFoundAction += callback;

    public void UnregisterTrackableFound(Action<ImageTarget> callback) => trackableFoundAction -= callback;

    public void RegisterTrackingLost(Action<ImageTarget> callback) => trackingLostAction += callback;

    public void UnregisterTrackingLost(Action<ImageTarget> callback) => trackingLostAction -= callback;

    public void DispatchTrackableFound(ImageTarget trackable) => trackableFoundAction?.Invoke(trackable);

    public void DispatchTrackingLost(ImageTarget trackable) => trackingLostAction?.Invoke(trackable);

    /// <summary>
    /// Only lists the target; its events are hooked up in PostLoad. A target that has no
    /// ImageTarget yet is listed without a mapping, and a second one with the same name replaces
    /// the first in the mapping.
    /// </summary>
    public virtual void AddImageTarget(ImageTargetTrackableEvents? target)
    {
        if (!target.Exists())
        {
            Log.Warning("Attempting to add a null image target. Doing nothing.");
            return;
        }

        imageTargets.Add(target);
        if (target.TrackableBehaviour is { } trackable)
            imageTargetMapping[trackable.TrackableName] = target;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        ARCamera ??= Owner.GetInChildren<MarkerCamera>();
        Log.ErrorIfMissing(ARCamera, "AR Camera not found.");
        if (imageTargets.Count == 0)
            Log.Error("Image targets not found.");
    }

    protected override void PostLoad(SceneConfig config, Action? postLoadCompleteCallback)
    {
        imageTargetMapping = [];
        foreach (var target in Owner.GetAllInChildren<ImageTargetTrackableEvents>())
        {
            // Targets already in the list keep their place, so the main marker stays first, but
            // they still need their listeners below.
            if (!imageTargets.Contains(target))
                AddImageTarget(target);
            RegisterListenersOnTarget(target);
        }

        base.PostLoad(config, postLoadCompleteCallback);
    }

    protected override void PreUnload(Action? preUnloadCompleteCallback)
    {
        imageTargets.ForEach(UnregisterListenersOnTarget);
        base.PreUnload(preUnloadCompleteCallback);
    }

    private void RegisterListenersOnTarget(ImageTargetTrackableEvents target)
    {
        // Removing a handler that is not there does nothing, so this is harmless the first time.
        // When PostLoad runs again, it keeps a marker's event from being relayed twice.
        UnregisterListenersOnTarget(target);
        target.RegisterTrackableFoundListener(OnTrackableFound);
        target.RegisterTrackingLostListener(OnTrackingLost);
    }

    private void UnregisterListenersOnTarget(ImageTargetTrackableEvents target)
    {
        target.UnregisterTrackableFoundListener(OnTrackableFound);
        target.UnregisterTrackingLostListener(OnTrackingLost);
    }

    private void OnTrackableFound(ImageTarget trackable)
    {
        // Found may be raised repeatedly for a marker that is already tracked. The list takes it
        // once, yet the event is passed on each time.
        if (!trackedTargets.Contains(trackable))
            trackedTargets.Add(trackable);
        DispatchTrackableFound(trackable);
    }

    private void OnTrackingLost(ImageTarget trackable)
    {
        // The marker must leave the list before the dispatch, or listeners that look there for
        // remaining markers would still count it.
        trackedTargets.Remove(trackable);
        DispatchTrackingLost(trackable);
    }
}

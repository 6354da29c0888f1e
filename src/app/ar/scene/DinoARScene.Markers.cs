/*
 * Turns marker events into a control method for the dinosaur. SetupSceneVuforia takes the spawner
 * and switcher from the first image target; until it has run, the handlers have no spawner to act
 * on. A found marker brings marker control, a loss suspends the controls at once, and the later
 * loss event switches the marker off and offers control without one. Both loss handlers hold back
 * while another marker is tracked.
 */
using Hollowmere;
using static Fossaro.DinoCameraControls;

namespace Fossaro;

// Marker mode: the marker events decide where the dinosaur is, and which gestures it answers.
public partial class DinoARScene
{
    public DinoCameraControls? dinoCameraControls;

    private ImageTargetsViewController? imageTargetsViewController;
    private ImageTargetPrefabSpawner? imageTargetSpawner;
    private ImageTargetPrefabSwitcher? imageTargetSwitcher;

    public ImageTargetPrefabSpawner? ImageTargetSpawner => imageTargetSpawner;

    /// <summary>
    /// Without a view controller this is false, so a loss is then handled as that of the last
    /// marker.
    /// </summary>
    private bool IsAnyMarkerTracked => imageTargetsViewController is { IsAnyMarkerTracked: true };

    /// <summary>
    /// Each read builds new delegates, but delegates with the same target and method are equal, so
    /// the handlers that are unregistered match those registered.
    /// </summary>
    private (string Name, Action Handler)[] MarkerEvents =>
    [
        (VuforiaEvents.TARGET_FOUND, OnTargetFound),
        (VuforiaEvents.TARGET_LOST, OnTargetLost),
        (VuforiaEvents.TARGET_LOST_LATER, OnTargetLostLater),
    ];

    public void MarkersOn(bool toggle)
    {
        if (IsPlaneMode)
            return;

        imageTargetSpawner?.EnableMarker(toggle);
        // The buttons are the opposite of the marker: on when it is off.
        dinoCameraControls?.EnableButtonsForNoGyro(!toggle);
    }

    protected virtual void SetupSceneVuforia()
    {
        if (imageTargetsViewController == null)
        {
            Log.Error("Image targets view controller was not found");
            return;
        }

        // Without any image target both lookups give null, which is logged below, and later calls
        // on the spawner are skipped.
        var mainMarker = imageTargetsViewController.ImageTargets.FirstOrDefault()?.Owner;
        imageTargetSwitcher = mainMarker?.Get<ImageTargetPrefabSwitcher>();
        imageTargetSpawner = mainMarker?.Get<ImageTargetPrefabSpawner>();
        dinoActionManager?.IMGPrefabSpawner = imageTargetSpawner;
        dinoCameraControls?.SetImageTargetPrefabSpawner(imageTargetSpawner);
        Log.ErrorIfMissing(imageTargetSwitcher, "Image target switcher could not be found");
        Log.ErrorIfMissing(imageTargetSpawner, "Image Prefab Spawner could not be found for Dino Action Manager");
    }

    private void RegisterMarkerEvents()
    {
        foreach (var (name, handler) in MarkerEvents)
            EventManager2.RegisterEvent(EventManager2.instance, name, handler);
    }

    private void UnregisterMarkerEvents()
    {
        foreach (var (name, handler) in MarkerEvents)
            EventManager2.UnregisterEvent(EventManager2.ExistingInstance, name, handler);
    }

    private void OnTargetFound()
    {
        // Enabling makes the spawner forget that it is tracked, which the finding of another marker must not do.
        if (imageTargetSpawner is { IsMarkerEnabled: false })
            imageTargetSpawner.EnableMarker(true);
        dinoCameraControls?.EnableButtonsForNoGyro(true);
        dinoCameraControls?.ChangeControlMethod(ControlMethod.MARKER);
    }

    private void OnTargetLost()
    {
        if (IsAnyMarkerTracked)
            return;

        // The marker itself stays enabled here, as it may soon be found again; only
        // OnTargetLostLater disables it.
        dinoCameraControls?.EnableControls(false);
        dinoCameraControls?.ChangeControlMethod(ControlMethod.NOMARKER);
    }

    /// <summary>The dinosaur floats only when every marker has been given up.</summary>
    private void OnTargetLostLater()
    {
        // A spawner that still waits for its marker also holds this back, even when no marker is
        // tracked.
        if (IsAnyMarkerTracked || Live<MarkerSpawner>.All.Exists(spawner => spawner.IsWaitingForMarker))
            return;

        imageTargetSpawner?.EnableMarker(false);
        dinoCameraControls?.EnableButtonsForNoGyro(true);
        dinoCameraControls?.ChangeControlMethod(ControlMethod.NOMARKER);
    }
}

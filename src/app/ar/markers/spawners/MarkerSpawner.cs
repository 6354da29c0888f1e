using CoreLib;

namespace Fossaro;

/// <summary>Keeps a dinosaur on the marker of its object while that is tracked, and raises the marker events.</summary>
public abstract partial class MarkerSpawner : Component
{
    /// <summary>Catches the dinosaur's shadow; shown only while the marker is tracked.</summary>
    public SceneObject? shadowPlane;

    public GyroscopeCamera? gyroscopeCamera;
    public ImageTargetTrackableEvents? myTrackableEvents;
    public Template? myPrefab;

    /// <summary>The turn that the dinosaur was last given in front of the camera.</summary>
    public Quaternion targetSpawnOriginalOrientation = Quaternion.Identity;

    /// <summary>A dinosaur in front of the camera moves with it.</summary>
    public bool isChild = true;

    public bool AutoAssignName = true;

    /// <summary>The dinosaur faces the marker's bottom edge, and so the viewer.</summary>
    public bool spin180 = true;

    /// <summary>A dinosaur whose marker is lost is kept for the next find.</summary>
    public bool DoCache = true;

    /// <summary>A dinosaur whose marker is lost glides in front of the camera.</summary>
    public bool LerpToCenter;

    public bool IsTracked;

    private SceneObject? targetSpawn;

    /// <summary>The dinosaur, whether it is shown or hidden.</summary>
    public SceneObject? TargetSpawn { get => targetSpawn.Exists() ? targetSpawn : null; set => targetSpawn = value; }

    public Template? MyPrefab { get => myPrefab; set => myPrefab = value; }

    public bool IsSpawnActive => TargetSpawn is { ActiveSelf: true };

    private float MarkerYaw => spin180 ? 180 : 1;

    public void setPrefabPosition(float x, float y, float z)
    {
        TargetSpawn?.Transform.SetParent(null);
        TargetSpawn?.Transform.Position = new Vector3(x, y, z);
    }

    public void togglePrefab(bool on) => TargetSpawn?.SetActive(on);

    /// <summary>It vanishes at once, though its destruction waits for the end of the frame.</summary>
    public void DestroySpawn()
    {
        TargetSpawn?.SetActive(false);
        TargetSpawn?.Destroy();
        TargetSpawn = null;
    }

    protected override void OnCreated()
    {
        myTrackableEvents ??= Owner.Get<ImageTargetTrackableEvents>();
        Log.ErrorIfMissing(myTrackableEvents, "Trackable events not set and cannot be found.");
        shadowPlane?.SetActive(false);
    }

    protected override void OnEnabled()
    {
        Live<MarkerSpawner>.All.Add(this);
        myTrackableEvents?.RegisterTrackableFoundListener(OnTrackableFound);
        myTrackableEvents?.RegisterTrackingLostListener(OnTrackingLost);
    }

    protected override void OnDisabled()
    {
        Live<MarkerSpawner>.All.Remove(this);
        myTrackableEvents?.UnregisterTrackableFoundListener(OnTrackableFound);
        myTrackableEvents?.UnregisterTrackingLostListener(OnTrackingLost);
    }

    protected virtual void OnTrackableFound(ImageTarget trackable)
    {
        Log.Info($"FOUND IT!: {Owner.Name}");
        shadowPlane?.SetActive(true);
        Raise(VuforiaEvents.TARGET_FOUND);
        IsTracked = true;
        if (IsSpawnActive)
            ResetTargetSpawnToImageTarget();
        else
            ShowOnMarker();
    }

    /// <summary>The marker is found, and its dinosaur is hidden or not yet made.</summary>
    protected abstract void ShowOnMarker();

    /// <summary>Replaces the dinosaur with a new one, which stands on the marker.</summary>
    protected SceneObject SpawnOnMarker(Template template, Transform marker)
    {
        var spawn = Respawn(template, marker);
        spawn.Transform.LocalScale = new Vector3(Dinosaurs.extraVuforiaScaleFactor);
        Stand(spawn.Transform, MarkerYaw);
        Log.Info(spawn.Transform.LocalScale.ToString());
        return spawn;
    }

    protected SceneObject Respawn(Template template, Transform parent)
    {
        DestroySpawn();
        return TargetSpawn = SceneUtil.InstantiatePrefabAtTransform(template, parent, doResetInstanceTransform: false);
    }

    protected static void Stand(Transform spawn, float yaw)
    {
        spawn.LocalPosition = Vector3.Zero;
        spawn.LocalEulerAngles = new Vector3(0, yaw, 0);
    }

    private void ResetTargetSpawnToImageTarget()
    {
        var spawn = TargetSpawn!.Transform;
        spawn.SetParent(Transform);
        Stand(spawn, HasFullyLostTracking ? MarkerYaw : spawn.LocalEulerAngles.Y);
        HasFullyLostTracking = false;
    }

    private void Raise(string eventName)
    {
        var registry = Hollowmere.EventManager2.instance;
        Hollowmere.EventManager2.ExecuteEvent(registry, eventName);
        if (myTrackableEvents?.TrackableBehaviour is { } imageTarget)
            Hollowmere.EventManager2.ExecuteEvent(registry, eventName, imageTarget);
    }
}

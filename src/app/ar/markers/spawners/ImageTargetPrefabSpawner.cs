namespace Fossaro;

/// <summary>The main marker's spawner. With markers off, its dinosaur floats in front of the camera.</summary>
public class ImageTargetPrefabSpawner : MarkerSpawner
{
    private const float GrowSeconds = 0.25f;
    private const float FloatingDistance = 2;

    /// <summary>How far a floating dinosaur is lowered, for each model unit of half its height.</summary>
    private const float DropPerExtent = 0.005f;

    private const float DefaultDrop = 0.3f;
    private const string MegalodonName = "NewMegalodonVuforia";
    private const float MegalodonDrop = 0.29999998f;

    /// <summary>A floating dinosaur is seen a little from the side.</summary>
    private const float FloatingYaw = 30;

    public bool markerEnabled = true;

    public bool IsMarkerEnabled => markerEnabled;

    protected override bool MayGlide => base.MayGlide && markerEnabled;

    public void EnableMarker(bool enabled)
    {
        markerEnabled = enabled;
        IsTracked = false;
        if (enabled)
            return;

        SpawnPrefabAtCameraCentre(isChild);
        FollowCamera();
    }

    public void SpawnPrefabAtCameraCentre(bool isChild)
    {
        if (myPrefab == null || Camera.Main is not { } camera)
            return;

        var spawn = Respawn(myPrefab, camera.Transform);
        if (!isChild)
            spawn.Transform.SetParent(null);

        spawn.Transform.LocalPosition = new Vector3(0, -DropOf(spawn), FloatingDistance);
        spawn.Transform.LocalEulerAngles = new Vector3(0, IsTracked ? 0 : FloatingYaw + (spin180 ? 180 : 0), 0);
        targetSpawnOriginalOrientation = spawn.Transform.LocalRotation;
        GrowIn(spawn, Dinosaurs.extraVuforiaScaleFactor);
    }

    /// <summary>A new dinosaur grows on the marker, facing the viewer, to a multiple of its usual size.</summary>
    public void GrowOnMarker(Transform marker, float scaleAmount)
    {
        if (myPrefab == null)
            return;

        var spawn = Respawn(myPrefab, marker);
        Stand(spawn.Transform, yaw: 180);
        GrowIn(spawn, scaleAmount * spawn.Transform.LocalScale.X * Dinosaurs.extraVuforiaScaleFactor);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        Log.ErrorIfMissing(myPrefab, "Prefab not set for image target spawner.");
    }

    protected override void OnTrackingLost(ImageTarget trackable)
    {
        Log.Info("DID IN FACT LOSE");
        base.OnTrackingLost(trackable);
    }

    protected override void ShowOnMarker()
    {
        if (!DoCache)
            DestroySpawn();

        if (TargetSpawn != null)
            togglePrefab(true);
        else if (myPrefab != null)
            Complete(SpawnOnMarker(myPrefab, Transform));
    }

    protected override void TakeOffMarker()
    {
        if (DoCache)
            base.TakeOffMarker();
        else
            DestroySpawn();
    }

    private static float DropOf(SceneObject spawn) => spawn.Name == MegalodonName
        ? MegalodonDrop
        : DropPerExtent * spawn.GetInChildren<SkinnedMeshRenderer>()?.Bounds.Extents.Y ?? DefaultDrop;

    private static void GrowIn(SceneObject spawn, float scale)
    {
        spawn.Transform.LocalScale = new Vector3(scale);
        Complete(spawn);
        spawn.Transform.LocalScale = Vector3.Zero;
        Tween.Scale(spawn, new Vector3(scale), GrowSeconds, Ease.InOutCubic);
    }

    /// <summary>However a dinosaur arrives, it gets its outline, its shadow, its weather and terrain.</summary>
    private static void Complete(SceneObject spawn)
    {
        DinoOutlineController.Prepare(spawn);
        SharedUtils.InstancePrefab(ARSharedController.EffectPlaneResource, spawn.Transform);
        DinoARScene.OnDinosaurComplete(spawn);
    }
}

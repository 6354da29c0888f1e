namespace Fossaro;

/// <summary>A trigger that splashes the water wherever the objects inside it are, once or repeatedly.</summary>
public sealed class DynamicWaterSplashArea : DynamicWaterSplash
{
    /// <summary>Seconds between the splashes of an object that repeats.</summary>
    public float splashIntervals = 1;

    /// <summary>The world height at which <see cref="particleObject"/> appears.</summary>
    public float waterSurfaceLevel;

    /// <summary>Instantiated at each splash.</summary>
    public Template? particleObject;

    /// <summary>The middle of the water, in its own units.</summary>
    public Transform baseWaterPosition = null!;

    public List<WaterColliderArea> waterColliderList = [];

    public override void ColliderTriggerEnter(Collider other)
    {
        if (IndexOf(other) >= 0 || other.Owner.Get<DynamicWaterCollider>() is not { } splasher)
            return;

        var entry = new WaterColliderArea(splasher, other);
        waterColliderList.Add(entry);
        if (splasher.triggerMultipleTimes || splasher.hasTriggered)
            return;

        splasher.hasTriggered = true;
        SplashAt(entry);
    }

    public override void ColliderTriggerExit(Collider other)
    {
        int index = IndexOf(other);
        if (index >= 0)
            waterColliderList.RemoveAt(index);
        else
            Log.Info($"Can't remove collider as it doesnt exist: {other.Owner.Name}");
    }

    protected override void OnUpdate()
    {
        foreach (var entry in waterColliderList)
        {
            if (entry.IsInside)
                KeepSplashing(entry);
            else
                entry.dynamicWaterCollider.hasTriggered = false;
        }

        waterColliderList.RemoveAll(static entry => !entry.IsInside);
    }

    // A destroyed trigger reports no exits, and those who stood in it should splash in the next water.
    protected override void OnDestroyed() =>
        waterColliderList.ForEach(static entry => entry.dynamicWaterCollider.hasTriggered = false);

    private int IndexOf(Collider other) => waterColliderList.FindIndex(entry => entry.collider == other);

    private void KeepSplashing(WaterColliderArea entry)
    {
        entry.timer += Clock.DeltaTime;
        if (entry.timer <= splashIntervals || !entry.dynamicWaterCollider.triggerMultipleTimes)
            return;

        entry.timer = 0;
        SplashAt(entry);
    }

    private void SplashAt(WaterColliderArea entry)
    {
        PlayEffects();
        var position = entry.collider.Transform.Position;
        Log.Info($"Other Pos: {position} Base Water POs: {baseWaterPosition.Position}");

        var local = baseWaterPosition.InverseTransformPoint(position);
        var gridPoint = (new Vector2(local.X, local.Z) + water.Size / 2) / water.Size * BASELINEQUALITY * GridScale;
        Log.Info($"splashvec: {gridPoint}");
        solver.Splash(gridPoint, entry.dynamicWaterCollider.splashRadius, entry.dynamicWaterCollider.splashForce);
        particleObject?.Instantiate(position with { Y = waterSurfaceLevel }, Quaternion.Identity);
    }

    /// <summary>One object's stay in the water.</summary>
    public sealed class WaterColliderArea(DynamicWaterCollider dynamicWaterCollider, Collider collider)
    {
        public readonly DynamicWaterCollider dynamicWaterCollider = dynamicWaterCollider;
        public readonly Collider collider = collider;

        /// <summary>Starts well past the usual interval, so that the first splash comes at once.</summary>
        public float timer = 3;

        public bool IsInside => collider.Exists() && collider.Owner.IsActive;
    }
}

namespace Fossaro;

/// <summary>Makes its object, which also has a trigger collider, splash in the water that it enters.</summary>
public sealed class DynamicWaterCollider : Component, ITriggerListener
{
    /// <summary>Splashes again and again while it stays in the water.</summary>
    public bool triggerMultipleTimes = true;

    /// <summary>The single splash of the current stay has been made.</summary>
    public bool hasTriggered;

    public float splashRadius = 2;
    public float splashForce = 5;

    private Collider? myCollider;

    public void OnTriggerEnter(Collider other)
    {
        if (IsWater(other) && OwnCollider() is { } own)
            other.Owner.Get<DynamicWaterSplash>()?.ColliderTriggerEnter(own);
    }

    public void OnTriggerExit(Collider other)
    {
        if (!IsWater(other) || OwnCollider() is not { } own)
            return;

        other.Owner.Get<DynamicWaterSplash>()?.ColliderTriggerExit(own);
        hasTriggered = false;
    }

    protected override void OnStart() =>
        Log.ErrorIfMissing(OwnCollider(), "There is no collider on this dynamicwatercollider script");

    private static bool IsWater(Collider other) => other.Owner.Tag == DynamicWaterSplash.WaterTag;

    // An object that is created in the water is reported before it has started.
    private Collider? OwnCollider() => myCollider ??= Owner.Get<Collider>();
}

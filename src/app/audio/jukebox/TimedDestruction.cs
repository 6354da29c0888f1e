namespace Fossaro;

/// <summary>Destroys its object after a while, or as soon as it is disabled.</summary>
public sealed class TimedDestruction : Component
{
    public float spawnTime;

    /// <summary>Seconds from <see cref="spawnTime"/>; 0 is never.</summary>
    public float cooldownLength = 0.5f;

    protected override void OnCreated() => spawnTime = Clock.Time;

    protected override void OnUpdate()
    {
        if (spawnTime != 0 && cooldownLength > 0 && Clock.Time > spawnTime + cooldownLength)
            Owner.Destroy();
    }

    protected override void OnDisabled() => Owner.Destroy();
}

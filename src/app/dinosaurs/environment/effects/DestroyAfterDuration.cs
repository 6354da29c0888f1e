namespace Fossaro;

/// <summary>Removes its object some time after it starts.</summary>
public sealed class DestroyAfterDuration : Component
{
    public float timeInSeconds;

    protected override void OnStart() => Owner.Destroy(timeInSeconds);
}

namespace Fossaro;

/// <summary>Switches its object off once it has been on for longer than <see cref="duration"/> seconds.</summary>
public sealed class DisableAfterTime : Component
{
    public float duration = 2;

    private float _timer;

    protected override void OnEnabled() => _timer = 0;

    protected override void OnDisabled() => _timer = 0;

    protected override void OnUpdate()
    {
        _timer += Clock.DeltaTime;
        if (_timer > duration)
            Owner.SetActive(false);
    }
}

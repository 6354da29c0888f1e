namespace Fossaro;

/// <summary>Sweeps its object round its own up axis.</summary>
public sealed class Lighthouse : Component
{
    private const float DegreesPerSecond = 40;

    protected override void OnLateUpdate() => Transform.Rotate(Vectors.Up, DegreesPerSecond * Clock.DeltaTime);
}

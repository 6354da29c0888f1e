namespace Fossaro;

/// <summary>Turns its object about its own axes.</summary>
public sealed class AxisRotator : Component
{
    /// <summary>In degrees per second.</summary>
    public Vector3 Axis;

    public float smooth = 1;

    protected override void OnUpdate() => Transform.Rotate(Axis * Clock.DeltaTime * smooth);
}

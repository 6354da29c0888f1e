namespace Fossaro;

/// <summary>Adds steadily to its object's angles in the world.</summary>
public sealed class RotateOverTime : Component
{
    public Vector3 rotationAxis;
    public float rotationRate;

    protected override void OnUpdate() => Transform.EulerAngles += rotationAxis * rotationRate * Clock.DeltaTime;
}

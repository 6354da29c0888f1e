namespace Fossaro;

/// <summary>Jitters its object about the place where it started.</summary>
public sealed class ShakeObject : Component
{
    /// <summary>The size of the box in which it stays.</summary>
    public Vector3 shakeAmount;

    private Vector3 _originalPosition;

    protected override void OnStart() => _originalPosition = Transform.LocalPosition;

    protected override void OnUpdate() =>
        Transform.LocalPosition = _originalPosition + Chance.InsideUnitCube * shakeAmount;
}

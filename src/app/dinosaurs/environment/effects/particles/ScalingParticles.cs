namespace Fossaro;

/// <summary>Keeps the gravity of its object's particles in step with another object's scale.</summary>
public sealed class ScalingParticles : Component
{
    public Transform targetParent = null!;

    private ParticleSystem? _system;
    private float _originalGravity;

    protected override void OnStart()
    {
        _system = Owner.Get<ParticleSystem>();
        _originalGravity = _system?.GravityModifier ?? 0;
    }

    protected override void OnUpdate() => _system?.GravityModifier = _originalGravity * targetParent.LocalScale.X;
}

namespace Fossaro;

/// <summary>Holds the resolution of its object's buoyancy.</summary>
public sealed class BuoyancyActivator : Component
{
    private const int Resolution = 5;

    private Buoyancy? buoyancy;

    protected override void OnStart() => buoyancy = Owner.Get<Buoyancy>();

    protected override void OnUpdate() => buoyancy?.Resolution = Resolution;
}

namespace Fossaro;

/// <summary>Sizes its object's particles by the scale that another object has at the start.</summary>
public sealed class ScaleParticleSystem : Component
{
    public Transform masterObject = null!;

    /// <summary>The master's scale at which the particles keep their size.</summary>
    public float baseScale;

    protected override void OnStart()
    {
        if (baseScale != 0)
            Owner.Get<ParticleSystem>()?.StartSize *= masterObject.LocalScale.X / baseScale;
    }
}

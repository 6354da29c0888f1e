namespace Fossaro;

/// <summary>Leaves an object wherever one of its system's particles enters a trigger volume.</summary>
public sealed class Particle_GameOjectInstantiator : Component, IParticleListener
{
    public Template? Prefab;
    public ParticleSystem? Ps;

    /// <summary>The particles of the last report.</summary>
    public List<Particle> Enter = [];

    public void OnParticlesEntered(ReadOnlySpan<Particle> entering)
    {
        Enter.Clear();
        Enter.AddRange(entering);
        foreach (var particle in Enter)
            Prefab?.Instantiate(particle.Position, Quaternion.Identity);
    }

    protected override void OnCreated() => Ps = Owner.Get<ParticleSystem>();
}

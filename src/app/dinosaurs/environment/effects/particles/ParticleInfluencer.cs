namespace Fossaro;

/// <summary>Changes the particles of the <see cref="ParticleSystemMaster"/> at or above it, in every frame.</summary>
public class ParticleInfluencer : Component
{
    public float particleRange;
    public float particleForce;
    public float forwardMultiplier = 1;
    public float particleLifetime = 1;

    /// <summary>Changes the first <paramref name="numParticles"/> of the buffer in place.</summary>
    public virtual void UpdateParticle(Particle[] providedParticle, int numParticles)
    {
    }
}

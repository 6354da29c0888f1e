/*
 * Turns the velocity of each particle in range towards the object's forward direction, in the
 * buffer that ParticleSystemMaster passes in. The blend is made on the direction and then
 * multiplied by the particle's former speed.
 */
namespace Fossaro;

/// <summary>Steers the particles near its object along that object's forward direction.</summary>
public sealed class DirectParticle : ParticleInfluencer
{
    public ParticleSystemMaster particleSystemMaster = null!;

    /// <summary>The nearer a particle, the harder it is steered.</summary>
    public bool modForceBasedOnDistance = true;

    public float modFactor = 1;

    public override void UpdateParticle(Particle[] providedParticle, int numParticles)
    {
        var toSystem = particleSystemMaster.ParticleSystem.Transform.Position - Transform.Position;
        var heading = Transform.Forward * particleForce;
        foreach (ref var particle in providedParticle.AsSpan(0, numParticles))
        {
            float distance = (particle.Position + toSystem).Length();
            // A distance of zero would be a divisor below, but only when the force depends on
            // distance.
            if (distance >= particleRange || (modForceBasedOnDistance && distance == 0))
                continue;

            // With a modFactor of 1 and a range of 4, a distance of 2 gives 2 and a distance of 1
            // gives 4.
            float share = modForceBasedOnDistance ? modFactor / (distance / particleRange) : 1;
            float speed = particle.Velocity.Length();
            particle.Velocity = Vectors.Lerp(particle.Velocity.Normalized(), heading, share) * speed;
        }
    }
}

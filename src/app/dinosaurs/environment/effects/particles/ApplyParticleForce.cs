/*
 * Works on the buffer that ParticleSystemMaster hands over in each frame. Particles within a range
 * that follows the effect's scale are pushed outwards, carried along by the object's own movement,
 * given a fresh lifetime and held to a top speed. The scale at creation is the measure for the
 * range.
 */
namespace Fossaro;

/// <summary>Pushes particles away from its object, as a foot does that moves through leaves.</summary>
public sealed class ApplyParticleForce : ParticleInfluencer
{
    public ParticleSystemMaster particleSystemMaster = null!;

    /// <summary>Its x scale is that of the whole effect.</summary>
    public Transform highestParent = null!;

    public Vector3 lastPosition;
    public float trueParticleRange;
    public Vector3 baseScale;
    public float mParticleSpeedCap = 10;

    public override void UpdateParticle(Particle[] providedParticle, int numParticles)
    {
        var position = Transform.Position;
        var movement = position - lastPosition;
        // Stored before the early return, so that movement covers just the time since the last
        // call.
        lastPosition = position;
        if (baseScale.X == 0)
            return;

        float scale = highestParent.LocalScale.X;
        var toSystem = particleSystemMaster.ParticleSystem.Transform.Position - position;
        // A range of 2 set at scale 1 becomes 6 at scale 3.
        trueParticleRange = particleRange * scale / baseScale.X;
        foreach (ref var particle in providedParticle.AsSpan(0, numParticles))
        {
            if ((particle.Position * scale + toSystem).Length() >= trueParticleRange)
                continue;

            var away = (particle.Position + toSystem).Normalized();
            RenewLifetime(ref particle);
            particle.Velocity = Capped(particle.Velocity + away * particleForce * scale + movement * forwardMultiplier);
        }
    }

    protected override void OnCreated() =>
        (baseScale, trueParticleRange, lastPosition) = (highestParent.LocalScale, particleRange, Transform.Position);

    /// <summary>The particle keeps the share of its life that it has behind it.</summary>
    private void RenewLifetime(ref Particle particle)
    {
        // A remaining life of zero can't be divided by, so such a particle keeps its times.
        if (particle.RemainingLifetime == 0)
            return;

        // Must come before the next line, which overwrites the divisor. With a start of 4, 2 left
        // and a new lifetime of 1, the start becomes 2: half is still over.
        particle.StartLifetime *= particleLifetime / particle.RemainingLifetime;
        particle.RemainingLifetime = particleLifetime;
    }

    /// <summary>
    /// Shortens only velocities above the cap and keeps their direction.
    /// </summary>
    private Vector3 Capped(Vector3 velocity) =>
        velocity.Length() > mParticleSpeedCap ? velocity.Normalized() * mParticleSpeedCap : velocity;
}

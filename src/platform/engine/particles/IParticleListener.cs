namespace Fossaro.Engine;

/// <summary>
/// A component, on the object of a particle system, that hears of particles entering a trigger volume.
/// </summary>
public interface IParticleListener
{
    /// <param name="entering">Each with the world position at which it went in.</param>
    void OnParticlesEntered(ReadOnlySpan<Particle> entering);
}

namespace Fossaro;

/// <summary>
/// Marks a system whose particles leave objects; <see cref="Particle_GameOjectInstantiator"/> makes them.
/// </summary>
public sealed class ParticleGOSpawner : Component;

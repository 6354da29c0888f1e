using System.Runtime.InteropServices;

namespace Fossaro.Engine;

// Particles that end on colliders.
public sealed partial class ParticleSystem
{
    [NotCloned]
    private readonly List<Particle> entering = [];

    /// <summary>
    /// A particle ends in a collider on these layers, and the <see cref="IParticleListener"/> is told.
    /// </summary>
    public LayerMask? TriggerLayers { get; set; }

    /// <summary>The whole step is tested, so that a fast particle cannot jump over a thin volume.</summary>
    private bool EntersTrigger(in Particle particle, Vector3 from)
    {
        if (TriggerLayers is not { } layers)
            return false;

        var toWorld = SimulationToWorld;
        var start = Vector3.Transform(from, toWorld);
        var step = Vector3.Transform(particle.Position, toWorld) - start;
        if (Physics.Raycast(new Ray(start, step.Normalized()), layers, step.Length()) is not { } hit)
            return false;

        entering.Add(particle with { Position = hit.Point });
        return true;
    }

    private void ReportEntering()
    {
        if (entering.Count > 0)
            Owner.Get<IParticleListener>()?.OnParticlesEntered(CollectionsMarshal.AsSpan(entering));
        entering.Clear();
    }
}

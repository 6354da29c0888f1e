/*
 * Places particles by hand, runs a few frames, and checks what influencers, triggers and reveals
 * do to them. The constructor builds the particle system and its master on one root but does not
 * spawn it, so that each test can add its own components first. Tests then spawn the root, call
 * Place, step, and read velocities, lifetimes or spawned objects.
 */
using Fossaro.Engine;
using Fossaro.Tools.Harness;

namespace Fossaro.Tests;

public sealed class ParticleEffectTests : IDisposable
{
    private readonly AppRun app = AppRun.Empty();
    private readonly ParticleSystem system = new() { Lifetime = 10 };
    private readonly ParticleSystemMaster master;
    private readonly SceneObject root;

    public ParticleEffectTests()
    {
        master = new ParticleSystemMaster { particleSystem = system };
        root = new SceneObject("Effect").With(system, master);
    }

    private Vector3[] Velocities => [.. system.Particles.ToArray().Select(particle => particle.Velocity)];

    public void Dispose() => app.Dispose();

    [Fact]
    public void APushReachesFurtherOnAGrownEffectAndIsCapped()
    {
        root.With(Push()).Spawn().Transform.LocalScale = new Vector3(2);
        // These lie just either side of the reach. At scale 2 a range of 1 reaches 2 world units,
        // which takes in 0.9 · 2 = 1.8 but not 1.1 · 2 = 2.2.
        Place(new Vector3(0.9f, 0, 0), new Vector3(1.1f, 0, 0));
        system.Particles[0].RemainingLifetime = 5;
        app.Step();

        // The pushed particle ends at a speed of 10 although the force is 50, and its start
        // lifetime falls from 10 to 2. The other stays at rest.
        Assert.Equal([new Vector3(10, 0, 0), Vector3.Zero], Velocities);
        Assert.Equal(2, system.Particles[0].StartLifetime, tolerance: 0.001);
    }

    [Fact]
    public void InfluencersWorkInHierarchyOrderOnTheSameParticles()
    {
        var steering = new DirectParticle
        {
            particleSystemMaster = master,
            particleRange = 1,
            particleForce = 1,
            modForceBasedOnDistance = false,
        };
        root.With(Push()).Containing(new SceneObject("Steering").With(steering)).Spawn();
        Place(new Vector3(0.5f, 0, 0));
        app.Step();

        // The speed of 10 matches the push, but the direction along Z is the steering's. The
        // steering sits on a child, so it acts after the root's push and on what that left.
        Assert.Equal([new Vector3(0, 0, 10)], Velocities);
    }

    [Fact]
    public void AZeroScaleOrDistanceLeavesParticlesAlone()
    {
        root.Transform.LocalScale = Vector3.Zero;
        root.With(Push(), new DirectParticle { particleSystemMaster = master, particleRange = 1, particleForce = 1 });
        // The effect starts at zero scale and grows only after spawning, so an influencer can't
        // rely on the scale it began with. The particle at the origin adds the case of zero
        // distance, which has no direction.
        root.Spawn().Transform.LocalScale = Vector3.One;
        Place(Vector3.Zero);
        system.Particles[0].Velocity = Vectors.Up;
        app.Step();

        Assert.Equal([Vectors.Up], Velocities);
        Assert.Equal(10, system.Particles[0].StartLifetime);
    }

    [Fact]
    public void AFastParticleLeavesOneObjectOnAThinTrigger()
    {
        SceneObject.Create("Floor").With(new BoxCollider { Size = new Vector3(10, 0.002f, 10) }).Layer = Layer.Effects;
        system.TriggerLayers = Layer.Effects;
        root.With(new Particle_GameOjectInstantiator { Prefab = new Template(new SceneObject("Splash")) }).Spawn();
        Place(new Vector3(2, 3, 0));
        // Five frames are enough to fall 3 units, so one frame covers far more than the floor's
        // thickness of 0.002. The hit must be found along the path, not at the end points.
        system.Particles[0].Velocity = Vectors.Up * -100;
        app.Step(5);

        var splash = Assert.Single(Find.Objects(), candidate => candidate.Name.StartsWith("Splash"));
        Assert.InRange(Vector3.Distance(new Vector3(2, 0, 0), splash.Transform.Position), 0, 0.01);
        // The particle is used up by its hit, which also keeps it from leaving a second object.
        Assert.Equal(0, system.Count);
    }

    [Fact]
    public void ARevealShowsItsSystemsInTurnHidesItselfAndCanBeReplayed()
    {
        // This query is lazy, and each pass over it would make new objects.
        var steps = Enumerable.Range(0, 3)
            .Select(_ => new SceneObject("Step").With(new ParticleSystem { Duration = 2 }));
        var reveal = new SceneObject("Reveal").With(new RevealEffect()).Containing(steps).Spawn();

        int ShownAfter(float seconds)
        {
            app.Wait(seconds);
            return reveal.Transform.Children.Count(step => step.Owner.IsActive);
        }

        // The second round starts from the state the first one left, so the reveal must reset its
        // steps when shown again.
        for (int showing = 0; showing < 2; showing++)
        {
            reveal.SetActive(true);
            // The waits add up, so the samples fall at 0.1, 0.25, 0.4 and 2.4 seconds. By 2.5 the
            // reveal has hidden itself.
            Assert.Equal([1, 2, 3, 3], [ShownAfter(0.1f), ShownAfter(0.15f), ShownAfter(0.15f), ShownAfter(2)]);
            app.Wait(0.1f);
            Assert.False(reveal.ActiveSelf);
        }
    }

    private ApplyParticleForce Push() =>
        new() { particleSystemMaster = master, highestParent = root.Transform, particleRange = 1, particleForce = 50 };

    /// <summary>
    /// Writes from index 0, so it expects a system without earlier particles.
    /// </summary>
    private void Place(params Vector3[] positions)
    {
        system.Emit(positions.Length);
        foreach (var (index, position) in positions.Index())
            system.Particles[index].Position = position;
    }
}

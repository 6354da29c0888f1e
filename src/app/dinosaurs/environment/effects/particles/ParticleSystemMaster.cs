/*
 * Copies the system's live particles into a buffer made at the start, passes it to the influencers
 * in list order, and copies the result back. Each influencer therefore sees the changes of those
 * before it.
 */
namespace Fossaro;

/// <summary>Lets its influencers work on one buffer of a system's particles, between one read and one write.</summary>
public sealed class ParticleSystemMaster : Component
{
    public ParticleSystem particleSystem = null!;
    public List<ParticleInfluencer> mParticleInfluencerList = [];

    private Particle[] mParticles = [];
    private int mNumParticles;

    public ParticleSystem ParticleSystem => particleSystem;

    public Particle[] Particles => mParticles;

    public int NumParticles => mNumParticles;

    protected override void OnStart()
    {
        mParticles = new Particle[particleSystem.MaxParticles];
        // Adds the influencers found to those that the list already holds.
        mParticleInfluencerList.AddRange(Owner.GetAllInChildren<ParticleInfluencer>());
    }

    protected override void OnUpdate()
    {
        // The buffer keeps its first size, so a count beyond its length is cut off.
        mNumParticles = Math.Min(particleSystem.Count, mParticles.Length);
        var live = particleSystem.Particles[..mNumParticles];
        live.CopyTo(mParticles);
        foreach (var influencer in mParticleInfluencerList)
            influencer.UpdateParticle(mParticles, mNumParticles);
        mParticles.AsSpan(0, mNumParticles).CopyTo(live);
    }
}

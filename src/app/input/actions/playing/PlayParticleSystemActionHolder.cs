namespace Fossaro;

/// <summary>Plays a particle system, and calls back when it has stopped emitting.</summary>
public sealed class PlayParticleSystemActionHolder : CoroutineActionHolder
{
    /// <summary>By default the one on this object.</summary>
    public ParticleSystem? ParticleSystem;

    public override void ExecuteAction()
    {
        if (ParticleSystem.Exists())
            ParticleSystem.Play();
    }

    public override IEnumerable<WaitFor> ExecuteActionCoroutine(Action? actionFinishedCallback)
    {
        if (!ParticleSystem.Exists())
        {
            Log.Warning("Particle system not set.");
            yield break;
        }

        ExecuteAction();
        if (!ParticleSystem.Loops)
            yield return WaitFor.Seconds(ParticleSystem.Duration);
        actionFinishedCallback?.Invoke();
    }

    protected override void OnCreated()
    {
        if (!ParticleSystem.Exists())
            ParticleSystem = Owner.Get<ParticleSystem>();
    }
}

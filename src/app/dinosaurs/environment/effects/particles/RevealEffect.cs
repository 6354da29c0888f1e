namespace Fossaro;

/// <summary>Shows the particle systems below it one after another, and then switches itself off.</summary>
public sealed class RevealEffect : Component
{
    public float delayIncrement = 0.15f;
    public List<ParticleSystem> systems = [];

    [NotCloned]
    private readonly List<Tween> _steps = [];

    protected override void OnCreated()
    {
        systems = Owner.GetAllInChildren<ParticleSystem>();
        HideSystems();
    }

    protected override void OnEnabled()
    {
        if (systems.Count == 0)
            return;

        foreach (var (index, system) in systems.Index())
            _steps.Add(Tween.After(Owner, delayIncrement * index, () => system.Owner.SetActive(true)));

        float duration = systems.Find(system => system.Duration != 0)?.Duration ?? 0;
        _steps.Add(Tween.After(Owner, duration + delayIncrement * systems.Count, () => Owner.SetActive(false)));
    }

    protected override void OnDisabled()
    {
        // Steps left over from this showing would otherwise cut into the next.
        _steps.ForEach(step => step.Cancel());
        _steps.Clear();
        HideSystems();
    }

    /// <summary>Its own object is spared, or a system on it would keep the reveal from ever running.</summary>
    private void HideSystems()
    {
        foreach (var system in systems.Where(system => system.Owner != Owner))
            system.Owner.SetActive(false);
    }
}

namespace Fossaro.Engine;

/// <summary>
/// A change over time. It runs whether or not its owner is active, and ends silently when the owner is destroyed.
/// </summary>
/// <example><c>Tween.Scale(panel, Vector3.One, 0.5f, Ease.InOutCubic).Delayed(0.25f).Then(ShowButton);</c></example>
public sealed partial class Tween
{
    private readonly float duration;
    private readonly Ease ease;

    /// <summary>Called when the delay is over: reads the start values and returns what each step does.</summary>
    private readonly Func<Action<float>>? begin;

    private double startTime = Run.Current.Clock.Time;
    private Action<float>? step;
    private Action? completed;

    private Tween(SceneObject? owner, float duration, Ease ease, Func<Action<float>>? begin)
    {
        Owner = owner;
        this.duration = duration;
        this.ease = ease;
        this.begin = begin;
        Run.Current.Tweens.Active.Add(this);
    }

    public bool IsOver { get; private set; }

    internal SceneObject? Owner { get; }

    public Tween Delayed(float seconds)
    {
        startTime += seconds;
        return this;
    }

    /// <summary>Adds a callback for when the tween has run to its end.</summary>
    public Tween Then(Action? callback)
    {
        completed += callback;
        return this;
    }

    /// <summary>Stops where it is, without its callbacks.</summary>
    public void Cancel() => IsOver = true;

    internal void Advance(ClockState clock)
    {
        if (Owner is { IsDestroyed: true })
            Cancel();
        if (IsOver || !clock.HasReached(startTime))
            return;

        bool isLastStep = clock.HasReached(startTime + duration);
        step ??= begin?.Invoke();
        step?.Invoke(ease.Apply(isLastStep ? 1 : (float)(clock.Time - startTime) / duration));
        if (isLastStep && !IsOver)
        {
            IsOver = true;
            completed?.Invoke();
        }
    }
}

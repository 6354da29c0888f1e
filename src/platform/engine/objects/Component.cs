namespace Fossaro.Engine;

/// <summary>
/// A piece of behaviour on a <see cref="SceneObject"/>. Its life, in order:
/// <list type="number">
/// <item><see cref="OnCreated"/>, once, when its object is first active in a scene. All its fields are set.</item>
/// <item><see cref="OnEnabled"/>, whenever it becomes enabled on an active object.</item>
/// <item><see cref="OnStart"/>, once, before its first update.</item>
/// <item>In each frame: <see cref="OnPhysicsStep"/> (every 0.02 s), <see cref="OnUpdate"/>, routines and tweens,
/// <see cref="OnAnimate"/>, <see cref="OnLateUpdate"/>, drawing, end-of-frame routines, deferred destruction.</item>
/// <item><see cref="OnDisabled"/>, whenever it or its object is switched off, and before it is destroyed.</item>
/// <item><see cref="OnDestroyed"/>, once, if it was created; <see cref="OnQuit"/> comes first when the app ends.</item>
/// </list>
/// An exception in a callback is recorded in <see cref="Run.Faults"/> and the frame goes on.
/// A component needs a constructor without parameters, so that it can be cloned.
/// </summary>
public abstract partial class Component : IDestructible
{
    private bool enabled = true;

    public SceneObject Owner { get; internal set; } = null!;

    public Transform Transform => Owner.Transform;

    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            Reconcile();
        }
    }

    public bool IsActiveAndEnabled => enabled && !IsDestroyed && Owner is { IsActive: true };

    public bool IsDestroyed { get; private set; }

    /// <summary>Seconds since this component's own scene was loaded.</summary>
    protected float TimeSinceSceneLoad => Owner.Scene?.TimeSinceLoad ?? 0;

    /// <summary>
    /// Runs the first step at once. The routine ends with the deactivation or destruction of the object, and does
    /// not start on an inactive one.
    /// </summary>
    public Routine StartRoutine(IEnumerable<WaitFor> steps) => Run.Current.Routines.Start(this, steps);

    public void StopAllRoutines() => RoutineGeneration++;

    /// <summary>Destroys this component at the end of the frame, and leaves its object.</summary>
    public void Remove() => Run.Current.Demolition.Queue(this);

    protected virtual void OnCreated() { }

    protected virtual void OnEnabled() { }

    protected virtual void OnStart() { }

    protected virtual void OnPhysicsStep() { }

    protected virtual void OnUpdate() { }

    /// <summary>For what the engine itself moves after the app's updates: animation, particles, sound.</summary>
    protected virtual void OnAnimate() { }

    protected virtual void OnLateUpdate() { }

    protected virtual void OnDisabled() { }

    protected virtual void OnDestroyed() { }

    protected virtual void OnQuit() { }
}

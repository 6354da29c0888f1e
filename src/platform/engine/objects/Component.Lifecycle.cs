namespace Fossaro.Engine;

// The engine's side of a component: which callbacks it is owed.
public abstract partial class Component
{
    private Stage stage;

    private enum Stage
    {
        Dormant,
        BeingCreated,
        Created,
        Ended,
    }

    /// <summary>True between <see cref="OnEnabled"/> and <see cref="OnDisabled"/>.</summary>
    internal bool IsRunning { get; private set; }

    internal bool HasStarted { get; set; }

    /// <summary>Whether the scheduler has taken this component into its lists.</summary>
    internal bool IsScheduled { get; set; }

    /// <summary>Routines started in an earlier generation have been stopped.</summary>
    internal int RoutineGeneration { get; private set; }

    /// <summary>Called as the component is put on its object, live or not.</summary>
    internal virtual void OnAttached() { }

    /// <summary>Makes the calls that bring the component in line with its own flag and its object's.</summary>
    internal void Reconcile()
    {
        if (stage == Stage.Dormant && Owner is { IsActive: true })
        {
            stage = Stage.BeingCreated;
            Invoke(Callback.Created);
            if (stage == Stage.BeingCreated)
                stage = Stage.Created;
        }

        bool shouldRun = stage == Stage.Created && IsActiveAndEnabled;
        if (shouldRun == IsRunning)
            return;

        IsRunning = shouldRun;
        if (shouldRun)
            Run.Current.Components.Schedule(this);
        Invoke(shouldRun ? Callback.Enabled : Callback.Disabled);
    }

    /// <summary>Makes the last calls. The component still exists while they run.</summary>
    internal void End()
    {
        bool wasCreated = stage is Stage.BeingCreated or Stage.Created;
        stage = Stage.Ended;
        Reconcile();
        if (wasCreated)
            Invoke(Callback.Destroyed);
    }

    internal void MarkDestroyed()
    {
        IsDestroyed = true;
        StopAllRoutines();
    }

    internal void Invoke(Callback callback)
    {
        try
        {
            Dispatch(callback);
        }
        catch (Exception exception)
        {
            Run.Current.Report(exception);
        }
    }

    private void Dispatch(Callback callback)
    {
        switch (callback)
        {
            case Callback.PhysicsStep: OnPhysicsStep(); break;
            case Callback.Update: OnUpdate(); break;
            case Callback.Animate: OnAnimate(); break;
            case Callback.LateUpdate: OnLateUpdate(); break;
            case Callback.Created: OnCreated(); break;
            case Callback.Enabled: OnEnabled(); break;
            case Callback.Start: OnStart(); break;
            case Callback.Disabled: OnDisabled(); break;
            case Callback.Destroyed: OnDestroyed(); break;
            case Callback.Quit: OnQuit(); break;
        }
    }
}

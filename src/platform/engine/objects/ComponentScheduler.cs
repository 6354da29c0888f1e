/*
 * Keeps a list of listeners for each per-frame callback and a queue of components that await
 * OnStart. Reconcile calls Schedule at every enabling; StartPending empties the queue, and Call
 * runs one callback over its list, passing over components that are switched off or not yet
 * started. A component enters the lists once and leaves them only when destroyed, so it keeps its
 * place in the order while switched off.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Fossaro.Engine;

/// <summary>Starts components and calls their per-frame callbacks, in the order they were first enabled.</summary>
internal sealed class ComponentScheduler
{
    /// <summary>
    /// Must hold the first members of Callback in the same order, because listeners is indexed by
    /// the callback's number.
    /// </summary>
    private static readonly Callback[] PerFrame =
        [Callback.PhysicsStep, Callback.Update, Callback.Animate, Callback.LateUpdate];

    private static readonly ConcurrentDictionary<Type, Callback[]> OverriddenByType = new();

    private readonly Queue<Component> waitingToStart = new();
    private readonly List<Component>[] listeners = [.. PerFrame.Select(_ => new List<Component>())];

    public void Schedule(Component component)
    {
        if (!component.HasStarted)
            waitingToStart.Enqueue(component);
        if (component.IsScheduled)
            return;

        component.IsScheduled = true;
        foreach (var callback in OverriddenByType.GetOrAdd(component.GetType(), FindOverridden))
            listeners[(int)callback].Add(component);
    }

    public void StartPending()
    {
        while (waitingToStart.TryDequeue(out var component))
        {
            // Toggling before the start can queue a component twice. One that is off now is
            // dropped, and queued again at its next enabling.
            if (component.HasStarted || !component.IsRunning)
                continue;

            component.HasStarted = true;
            component.Invoke(Callback.Start);
        }
    }

    public void Call(Callback callback)
    {
        var components = listeners[(int)callback];
        components.RemoveAll(static component => component.IsDestroyed);
        // Indexed because a callback may add components to this list, which would make a foreach
        // throw.
        for (int index = 0; index < components.Count; index++)
        {
            if (components[index] is { IsRunning: true, HasStarted: true } component)
                component.Invoke(callback);
        }
    }

    private static Callback[] FindOverridden(Type type) =>
        [.. PerFrame.Where(callback => Overrides(type, $"On{callback}"))];

    private static bool Overrides(Type type, string method) =>
        type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic, [])?.DeclaringType != typeof(Component);
}

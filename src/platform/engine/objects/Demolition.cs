namespace Fossaro.Engine;

/// <summary>Destroys objects and components, at once or at the end of the frame.</summary>
internal sealed class Demolition
{
    private readonly Queue<IDestructible> queued = new();
    private readonly PriorityQueue<SceneObject, double> delayed = new();

    /// <summary>All are switched off, then all are told, and only then do they read as missing.</summary>
    public static void Destroy(IEnumerable<SceneObject> roots)
    {
        var doomed = roots.Where(root => !root.IsBeingDestroyed).ToList();
        doomed.ForEach(root => root.IsBeingDestroyed = true);
        doomed.ForEach(root => root.Refresh());

        var members = doomed.SelectMany(root => root.SelfAndDescendants()).ToList();
        members.ForEach(member => member.IsBeingDestroyed = true);
        foreach (var component in members.SelectMany(member => member.Components).ToList())
            component.End();

        // The last callbacks may have hung other objects under these.
        var latecomers = members.SelectMany(member => member.Transform.Children, (_, child) => child.Owner);
        if (latecomers.Any(child => !child.IsBeingDestroyed))
            Destroy(latecomers);

        members.ForEach(member => member.MarkDestroyed());
        doomed.ForEach(root => root.Transform.LeaveParent());
    }

    public void Queue(IDestructible thing) => queued.Enqueue(thing);

    public void QueueAt(double time, SceneObject sceneObject) => delayed.Enqueue(sceneObject, time);

    public void Flush(ClockState clock)
    {
        while (delayed.TryPeek(out _, out double time) && clock.HasReached(time))
            Queue(delayed.Dequeue());

        while (queued.TryDequeue(out var thing))
        {
            if (thing is SceneObject sceneObject)
                sceneObject.DestroyNow();
            else if (thing is Component { IsDestroyed: false } component)
                Remove(component);
        }
    }

    private static void Remove(Component component)
    {
        component.End();
        component.MarkDestroyed();
        component.Owner.Detach(component);
    }
}

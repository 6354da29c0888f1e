namespace Fossaro.Engine;

/// <summary>Destroys objects and components, at once or at the end of the frame.</summary>
internal sealed class Demolition
{
    private readonly Queue<IDestructible> queued = new();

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

        members.ForEach(member => member.MarkDestroyed());
        doomed.ForEach(root => root.Transform.LeaveParent());
    }

    public void Queue(IDestructible thing) => queued.Enqueue(thing);

    public void Flush()
    {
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

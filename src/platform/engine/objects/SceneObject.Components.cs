namespace Fossaro.Engine;

// Adding and looking up components. Look-ups go by each child's own flag, so they work under an inactive root.
public sealed partial class SceneObject
{
    private readonly List<Component> components = [];

    public IReadOnlyList<Component> Components => components;

    /// <summary>On a live object the component is created and enabled before this returns.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        if (component.Owner != null)
            throw new InvalidOperationException($"This {component.GetType().Name} is already on {component.Owner}.");

        component.Owner = this;
        components.Add(component);
        component.OnAttached();
        component.Reconcile();
        return component;
    }

    /// <inheritdoc cref="Add{T}(T)"/>
    public T Add<T>()
        where T : Component, new() => Add(new T());

    /// <summary>Adds components and returns the object, for declaring scenes.</summary>
    public SceneObject With(params ReadOnlySpan<Component> added)
    {
        foreach (var component in added)
            Add(component);
        return this;
    }

    /// <summary>Adds children with their local poses and returns the object, for declaring scenes.</summary>
    public SceneObject Containing(params IEnumerable<SceneObject> children)
    {
        foreach (var child in children)
            child.Transform.SetParent(Transform, keepWorldPose: false);
        return this;
    }

    public T? Get<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    /// <summary>The first on this object or below it, depth first.</summary>
    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class
    {
        if (Get<T>() is { } own)
            return own;

        foreach (var child in Transform.ChildList)
        {
            if ((includeInactive || child.Owner.activeSelf)
                && child.Owner.GetInChildren<T>(includeInactive) is { } found)
                return found;
        }

        return null;
    }

    /// <summary>All on this object and below it, depth first.</summary>
    public List<T> GetAllInChildren<T>(bool includeInactive = false)
        where T : class =>
        [.. SelfAndDescendants(includeInactive).SelectMany(member => member.components.OfType<T>())];

    /// <summary>The nearest on this object or above it.</summary>
    public T? GetInParents<T>()
        where T : class => Get<T>() ?? Transform.Parent?.Owner.GetInParents<T>();

    public List<SceneObject> SelfAndDescendants(bool includeInactive = true)
    {
        List<SceneObject> found = [];
        Collect(found, includeInactive);
        return found;
    }

    internal void Detach(Component component) => components.Remove(component);

    private void Collect(List<SceneObject> found, bool includeInactive)
    {
        found.Add(this);
        foreach (var child in Transform.ChildList)
        {
            if (includeInactive || child.Owner.activeSelf)
                child.Owner.Collect(found, includeInactive);
        }
    }
}

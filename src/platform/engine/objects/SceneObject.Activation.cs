namespace Fossaro.Engine;

// Keeps each object's scene and active state in line with its place in the hierarchy.
public sealed partial class SceneObject
{
    internal void JoinAsRoot(Scene scene)
    {
        Scene?.RootList.Remove(this);
        Scene = scene;
        scene.RootList.Add(this);
    }

    internal void OnParentChanged()
    {
        Scene?.RootList.Remove(this);
        if (Transform.Parent == null)
            Scene?.RootList.Add(this);
        Refresh();
    }

    internal void Refresh()
    {
        List<Component> affected = [];
        UpdateFlags(affected);
        foreach (var component in affected)
            component.Reconcile();
    }

    /// <summary>Sets the flags of the whole subtree first, so that no callback sees it half switched.</summary>
    internal void UpdateFlags(List<Component> affected)
    {
        var parent = Transform.Parent?.Owner;
        if (parent != null)
            Scene = parent.Scene;

        bool active = activeSelf && !IsBeingDestroyed && (parent?.IsActive ?? Scene != null);
        if (active != IsActive)
        {
            IsActive = active;
            affected.AddRange(components);
            if (!active)
                components.ForEach(component => component.StopAllRoutines());
        }

        foreach (var child in Transform.ChildList)
            child.Owner.UpdateFlags(affected);
    }

    internal void MarkDestroyed()
    {
        IsDestroyed = true;
        IsActive = false;
        Scene?.RootList.Remove(this);
        Scene = null;
        components.ForEach(component => component.MarkDestroyed());
    }
}

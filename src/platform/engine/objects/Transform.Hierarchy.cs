namespace Fossaro.Engine;

// Parents and children.
public partial class Transform
{
    public Transform? Parent { get; private set; }

    public IReadOnlyList<Transform> Children => ChildList;

    /// <summary>The place among the parent's children; in the interface, later ones are drawn on top.</summary>
    public int SiblingIndex
    {
        get => Parent?.ChildList.IndexOf(this) ?? 0;
        set
        {
            if (Parent?.ChildList is { } siblings && siblings.Remove(this))
                siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    internal List<Transform> ChildList { get; } = [];

    /// <summary>Moves the object under a parent, or to the root of its scene.</summary>
    public void SetParent(Transform? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || Owner.IsBeingDestroyed)
            return;
        if (parent != null && (parent.IsDestroyed || parent.IsAtOrBelow(this)))
            throw new InvalidOperationException($"{parent.Owner} cannot become the parent of {Owner}.");

        var (pose, worldScale) = (Pose, WorldScale);
        LeaveParent();
        Parent = parent;
        parent?.ChildList.Add(this);
        MarkStale();
        if (keepWorldPose)
        {
            Pose = pose;
            LocalScale = Divide(worldScale, parent?.WorldScale ?? Vector3.One, whenZero: localScale);
        }

        Owner.OnParentChanged();
    }

    public bool IsAtOrBelow(Transform ancestor) => this == ancestor || (Parent?.IsAtOrBelow(ancestor) ?? false);

    /// <summary>The descendant at a path of names such as "Hips/Tail"; the empty path is this transform.</summary>
    public Transform? FindByPath(string path)
    {
        var found = this;
        foreach (string name in path.Split('/', StringSplitOptions.RemoveEmptyEntries))
            found = found?.ChildList.Find(child => child.Owner.Name == name);
        return found;
    }

    /// <summary>The first descendant of that name, active or not.</summary>
    public Transform? FindDescendant(string name) =>
        Owner.SelfAndDescendants().Skip(1).FirstOrDefault(member => member.Name == name)?.Transform;

    internal void LeaveParent()
    {
        Parent?.ChildList.Remove(this);
        Parent = null;
    }
}

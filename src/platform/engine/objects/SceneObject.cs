namespace Fossaro.Engine;

/// <summary>
/// A named thing with a transform, components and children. One made with <c>new</c> is dormant: it can be put
/// together at leisure, and comes to life when it joins a scene. <see cref="Create"/> makes a live one.
/// </summary>
public sealed partial class SceneObject : IDestructible
{
    private bool activeSelf = true;

    /// <param name="name">What finds, tests and the log call it.</param>
    /// <param name="transform">
    /// A <see cref="UiRect"/> for a part of the interface; by default a plain transform.
    /// </param>
    public SceneObject(string name, Transform? transform = null)
    {
        Name = name;
        Transform = transform ?? new Transform();
        Transform.Owner = this;
    }

    public string Name { get; set; }

    public string Tag { get; set; } = "";

    public Layer Layer { get; set; }

    public Transform Transform { get; }

    /// <summary>The transform of a part of the interface.</summary>
    public UiRect Rect => Transform as UiRect ?? throw new InvalidOperationException($"{Name} has no rectangle.");

    /// <summary>Null while the object is dormant, and once it is destroyed.</summary>
    public Scene? Scene { get; private set; }

    /// <summary>The object's own flag, whatever its parents' are.</summary>
    public bool ActiveSelf => activeSelf;

    /// <summary>True in a scene, when the object and all its parents are switched on.</summary>
    public bool IsActive { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal bool IsBeingDestroyed { get; set; }

    /// <summary>An empty live object at the root of the active scene.</summary>
    public static SceneObject Create(string name) => new SceneObject(name).Spawn();

    /// <summary>Brings a dormant object to life, at the root of the active scene or under a parent.</summary>
    public SceneObject Spawn(Transform? parent = null)
    {
        if (parent != null)
        {
            Transform.SetParent(parent, keepWorldPose: false);
        }
        else
        {
            JoinAsRoot(SceneLoader.ActiveScene);
            Refresh();
        }

        return this;
    }

    /// <summary>A live copy of this object and its children, with the same local pose.</summary>
    public SceneObject Clone(Transform? parent = null) => Cloner.Copy(this).Spawn(parent);

    public void SetActive(bool active)
    {
        if (activeSelf == active)
            return;

        activeSelf = active;
        Refresh();
    }

    /// <summary>Makes this a root object that no scene load removes.</summary>
    public void KeepAcrossScenes()
    {
        var kept = Run.Current.Scenes.Kept;
        if (Scene == kept)
            return;

        Transform.SetParent(null);
        JoinAsRoot(kept);
        Refresh();
    }

    /// <summary>Destroys the object and its children at the end of the frame.</summary>
    public void Destroy() => Run.Current.Demolition.Queue(this);

    /// <summary>It is no tween, so cancelling those does not call it off.</summary>
    public void Destroy(float afterSeconds) =>
        Run.Current.Demolition.QueueAt(Run.Current.Clock.Time + afterSeconds, this);

    public void DestroyNow() => Demolition.Destroy([this]);

    public override string ToString() => Name;
}

namespace Fossaro.Engine;

/// <summary>A dormant object, kept to make live copies of.</summary>
public sealed class Template : Asset
{
    public Template(SceneObject root)
    {
        Root = root;
        Name = root.Name;
    }

    public SceneObject Root { get; }

    /// <summary>
    /// A live copy, at the root of the active scene or under a parent, with the template's local pose.
    /// </summary>
    public SceneObject Instantiate(Transform? parent = null) => Root.Clone(parent);

    /// <summary>A live copy at the root of the active scene, which is in place by the time it is created.</summary>
    public SceneObject Instantiate(Vector3 position, Quaternion rotation)
    {
        var copy = Cloner.Copy(Root);
        copy.Transform.Pose = new Pose(position, rotation);
        return copy.Spawn();
    }
}

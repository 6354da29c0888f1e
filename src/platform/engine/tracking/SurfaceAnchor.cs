namespace Fossaro.Engine;

/// <summary>Keeps its object, and so its children, on a real surface. Destroying it releases the anchor.</summary>
public sealed class SurfaceAnchor : Component
{
    [NotCloned]
    private IPlaneAnchor? anchor;

    /// <summary>A new live object at the pose of a hit.</summary>
    public static SurfaceAnchor At(PlaneHit hit) =>
        SceneObject.Create("Anchor").Add(new SurfaceAnchor { anchor = Host.Current.Planes.CreateAnchor(hit) });

    protected override void OnCreated() => OnUpdate();

    protected override void OnUpdate()
    {
        if (anchor != null)
            Transform.Pose = anchor.Pose;
    }

    protected override void OnDestroyed() => anchor?.Dispose();
}

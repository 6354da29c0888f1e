/*
 * Gives each tracking plane a cover object, moves the covers in every update, and destroys a cover
 * when its plane stops tracking or this component is destroyed. A plane that tracks again gets a
 * new cover.
 */
namespace Fossaro.Engine;

/// <summary>Keeps a plane object on every plane that is tracking, by reading the tracker's list.</summary>
public sealed class PlaneVisualiser : Component
{
    [NotCloned]
    private readonly Dictionary<DetectedPlane, SceneObject> covers = [];

    public Template? Template { get; set; }

    protected override void OnStart() => PlaneObjects.RegisterTemplate(Template);

    protected override void OnUpdate()
    {
        var planes = Host.Current.Planes.Planes;
        for (int index = 0; index < planes.Count; index++)
        {
            if (planes[index].IsTracking && !covers.ContainsKey(planes[index]))
                covers[planes[index]] = PlaneObjects.Create(planes[index]);
        }

        foreach (var (plane, cover) in covers)
        {
            PlaneObjects.Update(cover, plane);
            // Removing an entry does not invalidate a dictionary's enumerator in current .NET, but
            // adding one here would.
            if (!plane.IsTracking && covers.Remove(plane))
                cover.Destroy();
        }
    }

    protected override void OnDestroyed()
    {
        foreach (var cover in covers.Values)
            cover.Destroy();
    }
}

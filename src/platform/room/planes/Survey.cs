namespace Fossaro.Room;

/// <summary>What one tracking session has learnt of the room, and what a ray hits in it.</summary>
internal sealed class Survey
{
    /// <summary>The tracker looks through a grid of this many points each way.</summary>
    private const int GridSize = 29;

    private static readonly Vector2[] Grid =
    [
        .. from column in Enumerable.Range(0, GridSize)
           from row in Enumerable.Range(0, GridSize)
           let point = new Vector2(column, row) / (GridSize - 1)
           orderby Vector2.Distance(point, Rect.Unit.Center)
           select point,
    ];

    private readonly Surface[] surfaces = Surface.OfTheRoom();
    private readonly Dictionary<Surface, List<Vector3>> glimpses;
    private (Pose Eye, float Aspect) glimpsedFrom;

    public Survey() => glimpses = surfaces.ToDictionary(surface => surface, _ => new List<Vector3>());

    /// <summary>Looks for a while, and reports each plane that appeared or grew.</summary>
    public void Observe(Pose eye, float seconds, Action<DetectedPlane> changed)
    {
        if (glimpsedFrom != (eye, Screen.Aspect))
            Glimpse(eye);
        foreach (var surface in surfaces)
        {
            if (surface.Observe(glimpses[surface], seconds))
                changed(surface.Plane!);
        }
    }

    /// <summary>The nearest plane, within the part of it that is known.</summary>
    public PlaneHit? HitWithinPlane(Ray ray) => Hit(ray, static (surface, point) => surface.IsKnownAt(point));

    /// <summary>The nearest plane, taken as endless.</summary>
    public PlaneHit? HitEndlessPlane(Ray ray) => Hit(ray, static (surface, _) => surface.Plane != null);

    /// <summary>A point of a discovered surface that belongs to no plane. Bare walls offer none.</summary>
    public PlaneHit? HitFeature(Ray ray) =>
        Hit(ray, static (surface, point) => surface.Plane != null && surface.Covers(point)) is { } hit
            ? hit with { Plane = null }
            : null;

    private void Glimpse(Pose eye)
    {
        glimpsedFrom = (eye, Screen.Aspect);
        foreach (var points in glimpses.Values)
            points.Clear();
        foreach (var viewportPoint in Grid)
        {
            var ray = Lens.RayThrough(eye, viewportPoint);
            if (Nearest(ray, static (surface, point) => surface.Covers(point)) is { } met)
                glimpses[met.Surface].Add(met.Point);
        }
    }

    private PlaneHit? Hit(Ray ray, Func<Surface, Vector3, bool> accepts) =>
        Nearest(ray, accepts) is { } met
            ? new PlaneHit(new Pose(met.Point, Rotations.Looking(ray.Direction with { Y = 0 })), met.Surface.Plane)
            : null;

    private (Surface Surface, Vector3 Point)? Nearest(Ray ray, Func<Surface, Vector3, bool> accepts)
    {
        // The eye is above every surface, so a ray meets the highest first.
        foreach (var surface in surfaces)
        {
            if (surface.Meet(ray) is { } point && accepts(surface, point))
                return (surface, point);
        }
        return null;
    }
}

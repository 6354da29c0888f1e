namespace Fossaro.Room;

/// <summary>
/// A level surface of the room, and how much of it the tracker has learnt. Rectangles are in x and z.
/// </summary>
internal sealed class Surface(string name, float height, Rect area)
{
    /// <summary>Seconds in view before a surface is recognised.</summary>
    private const float TimeToDiscover = 0.9f;

    /// <summary>Metres per second by which each edge of the plane follows what has been seen.</summary>
    private const float GrowthSpeed = 1.4f;

    /// <summary>The side of the patch that one glimpsed point vouches for.</summary>
    private const float GlimpseSize = 0.6f;

    private const float LeastGrowth = 0.001f;

    private float timeInView;
    private Rect seen;
    private Rect known;

    /// <summary>Null until the surface is discovered.</summary>
    public DetectedPlane? Plane { get; private set; }

    /// <summary>The table top and the floor, highest first and still unknown.</summary>
    public static Surface[] OfTheRoom()
    {
        var table = RoomSpace.ToWorld(FloorPlan.Table);
        return
        [
            new("table", table.Max.Y, Outline(table)),
            new("floor", RoomSpace.Interior.Min.Y, Outline(RoomSpace.Interior)),
        ];
    }

    /// <summary>Where a ray meets the surface's level, however far beyond its edges.</summary>
    public Vector3? Meet(Ray ray)
    {
        float distance = (height - ray.Origin.Y) / ray.Direction.Y;
        return distance > 0 && float.IsFinite(distance) ? ray.PointAt(distance) with { Y = height } : null;
    }

    public bool Covers(Vector3 point) => area.Contains(Flat(point));

    public bool IsKnownAt(Vector3 point) => Plane != null && known.Contains(Flat(point));

    /// <summary>Learns from the points of it that are in view, and says whether its plane appeared or grew.</summary>
    /// <param name="glimpses">The most central in the view first: that is where the plane begins.</param>
    public bool Observe(List<Vector3> glimpses, float seconds)
    {
        timeInView = glimpses.Count > 0 ? timeInView + seconds : 0;
        if (Plane == null)
        {
            if (timeInView < TimeToDiscover)
                return false;
            seen = PatchAround(glimpses[0]);
            Plane = new DetectedPlane(name) { IsTracking = true };
            Know(Plane, seen);
            return true;
        }

        foreach (var glimpse in glimpses)
            seen = Union(seen, PatchAround(glimpse));
        var grown = known.Grown(GrowthSpeed * seconds).Intersect(seen);
        if (Vector2.Distance(grown.Size, known.Size) < LeastGrowth)
            return false;
        Know(Plane, grown);
        return true;
    }

    private static Vector2 Flat(Vector3 point) => new(point.X, point.Z);

    private static Rect Outline(Bounds box) => Rect.Between(Flat(box.Min), Flat(box.Max));

    private static Rect Union(Rect a, Rect b) => Rect.Between(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max));

    private Rect PatchAround(Vector3 point) => Rect.Around(Flat(point), new Vector2(GlimpseSize)).Intersect(area);

    private void Know(DetectedPlane plane, Rect extent)
    {
        known = extent;
        plane.Pose = new Pose(new Vector3(extent.Center.X, height, extent.Center.Y), Quaternion.Identity);
        plane.Size = extent.Size;
    }
}

namespace Fossaro.Desktop;

/// <summary>Points of the world that enclose some meshes, for finding the few pixels that they can touch.</summary>
internal sealed class Hull
{
    private readonly List<Vector3> points = [];

    public bool IsEmpty => points.Count == 0;

    public void Clear() => points.Clear();

    public void Add(in DrawItem item, GpuMesh mesh)
    {
        if (item.Bones != null && mesh.Skin != null)
            mesh.Skin.AddTo(this, item.Bones);
        else
            Add(item.Mesh.Bounds, item.ToWorld);
    }

    public void Add(Bounds box, in Matrix4x4 toWorld)
    {
        for (int corner = 0; corner < 8; corner++)
        {
            var side = new Vector3(corner % 2, corner / 2 % 2, corner / 4);
            points.Add(Vector3.Transform(box.Min + box.Size * side, toWorld));
        }
    }

    /// <summary>Turns it into the shadow that it throws on a plane.</summary>
    public void Flatten(Vector3 light, Plane plane)
    {
        float slope = Plane.DotNormal(plane, light);
        for (int index = 0; index < points.Count; index++)
            points[index] -= light * (Plane.DotCoordinate(plane, points[index]) / slope);
    }

    public Bounds BoundsIn(in Matrix4x4 fromWorld)
    {
        var (min, max) = (Vector3.PositiveInfinity, Vector3.NegativeInfinity);
        foreach (var point in points)
        {
            var moved = Vector3.Transform(point, fromWorld);
            (min, max) = (Vector3.Min(min, moved), Vector3.Max(max, moved));
        }

        return new Bounds(min, max);
    }

    /// <summary>The pixels that it covers and a margin; the whole viewport when it reaches behind the eye.</summary>
    public Rect OnScreen(in Matrix4x4 viewProjection, Rect viewport, float margin)
    {
        var (min, max) = (Vector2.One, -Vector2.One);
        foreach (var point in points)
        {
            var clip = Vector4.Transform(point, viewProjection);
            var place = new Vector2(clip.X, clip.Y) / clip.W;
            if (clip.W <= 0 || !float.IsFinite(place.X + place.Y))
                return viewport;
            (min, max) = (Vector2.Min(min, place), Vector2.Max(max, place));
        }

        var half = viewport.Size / 2;
        var area = Rect.Between(viewport.Center + min * half, viewport.Center + max * half);
        return area.Grown(margin).Intersect(viewport).Rounded();
    }
}

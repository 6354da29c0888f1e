/*
 * Builds distance functions that are negative inside, zero on the surface and positive outside.
 * Each factory captures its measurements and returns a Field to be called for many points, so
 * Capsule, Sweep and Union do their shared work before returning. Sweep chains capsules along a
 * Spline, and Union merges finished fields through Blend.
 */
namespace Fossaro.Tools.Bake.Modelling;

/// <summary>The simple solids that sculptures are made of.</summary>
public static class Shapes
{
    public static Field Sphere(Vector3 centre, float radius) => point => Vector3.Distance(point, centre) - radius;

    /// <summary>
    /// Estimates the distance from how fast the scaled length grows. With radii (2, 1, 1) and a
    /// point 4 along x, level is 2 and slope 1, giving the exact 2; off the axes it is approximate.
    /// </summary>
    public static Field Ellipsoid(Vector3 centre, Vector3 radii) => point =>
    {
        var scaled = (point - centre) / radii;
        float level = scaled.Length();
        float slope = (scaled / radii).Length();
        // At the centre the slope is zero, so the depth to the nearest side is returned instead of
        // dividing by it.
        return slope < 1e-6f ? -MathF.Min(radii.X, MathF.Min(radii.Y, radii.Z)) : level * (level - 1) / slope;
    };

    public static Field Box(Vector3 centre, Vector3 halfSize, float rounding) => point =>
    {
        // The box is shrunk by the rounding here and grown back by it at the end, which rounds the
        // edges but keeps the size.
        var beyond = Vector3.Abs(point - centre) - halfSize + new Vector3(rounding);
        float inside = MathF.Min(MathF.Max(beyond.X, MathF.Max(beyond.Y, beyond.Z)), 0);
        return Vector3.Max(beyond, Vector3.Zero).Length() + inside - rounding;
    };

    /// <summary>The tapered hull of two spheres.</summary>
    public static Field Capsule(Vector3 from, float fromRadius, Vector3 to, float toRadius)
    {
        float length = Vector3.Distance(from, to);
        var axis = (to - from) / length;
        // The clamp keeps the root below above zero when one sphere swallows the other.
        float taper = Math.Clamp((toRadius - fromRadius) / length, -0.99f, 0.99f);
        float lean = taper / MathF.Sqrt(1 - taper * taper);
        return point =>
        {
            var offset = point - from;
            float along = Vector3.Dot(offset, axis);
            // The closest sphere lies towards the thicker end, not straight across. For length 10
            // and radii 2 to 8, lean is 0.75; a point 2 along and 4 out picks the sphere at 5,
            // whose radius is 5, and is exactly on the surface.
            float nearest = Math.Clamp(along + lean * (offset - along * axis).Length(), 0, length);
            return (offset - nearest * axis).Length() - float.Lerp(fromRadius, toRadius, nearest / length);
        };
    }

    /// <summary>The tapered hull of two spheres, each a centre (xyz) with a radius (w).</summary>
    public static Field Capsule(Vector4 from, Vector4 to) => Capsule(from.AsVector3(), from.W, to.AsVector3(), to.W);

    /// <summary>An outline in the xy plane, drawn out along z without end.</summary>
    public static Field Prism(params Vector2[] corners) => point =>
    {
        var flat = point.AsVector2();
        float nearest = float.MaxValue;
        bool inside = false;
        for (int index = 0; index < corners.Length; index++)
        {
            Vector2 start = corners[index], end = corners[(index + 1) % corners.Length];
            Vector2 edge = end - start, offset = flat - start;
            float along = Math.Clamp(Vector2.Dot(offset, edge) / edge.LengthSquared(), 0, 1);
            nearest = MathF.Min(nearest, Vector2.Distance(offset, edge * along));
            // Flips for each edge crossed on the way towards +x, so an odd count means inside. A
            // level edge fails the height test first, so its zero height is not divided by.
            inside ^= start.Y > flat.Y != end.Y > flat.Y && offset.X < edge.X * offset.Y / edge.Y;
        }
        return inside ? -nearest : nearest;
    };

    /// <summary>A sphere of changing radius, drawn along a path between two places on it.</summary>
    public static Field Sweep(Spline path, float from, float to)
    {
        const int StepsPerKnot = 6;
        // The end must lie beyond the start, or there are no links. From 0.9 to 7.1 gives 38 links
        // between 39 spheres.
        int steps = (int)MathF.Ceiling((to - from) * StepsPerKnot);
        var stops = Enumerable.Range(0, steps + 1)
            .Select(step => path.At(float.Lerp(from, to, (float)step / steps)))
            .ToArray();
        var links = stops.Zip(stops.Skip(1), Capsule).ToArray();
        return point =>
        {
            int nearest = NearestSphere(stops, point);
            // Sphere i joins links i - 1 and i, so these two are measured; at either end both
            // indices give the same link.
            return MathF.Min(links[Math.Max(nearest - 1, 0)](point), links[Math.Min(nearest, links.Length - 1)](point));
        };
    }

    public static Field Union(IEnumerable<Field> fields, float blend = 0)
    {
        var all = fields.ToArray();
        return point =>
        {
            // With no fields, the result stays at this distance everywhere.
            float distance = Sculpture.Far;
            foreach (var field in all)
                distance = Blend.Min(distance, field(point), blend);
            return distance;
        };
    }

    private static int NearestSphere(Vector4[] spheres, Vector3 point)
    {
        int nearest = 0;
        float least = float.MaxValue;
        for (int index = 0; index < spheres.Length; index++)
        {
            float distance = Vector3.Distance(point, spheres[index].AsVector3()) - spheres[index].W;
            if (distance < least)
                (nearest, least) = (index, distance);
        }
        return nearest;
    }
}

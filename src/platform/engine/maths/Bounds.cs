/*
 * Stores two corners and derives centre and size from them. Contains and Overlaps need Min to be
 * no greater than Max on each axis, which the constructor does not check.
 */
namespace Fossaro.Engine;

/// <summary>A box along the axes.</summary>
public record struct Bounds(Vector3 Min, Vector3 Max)
{
    public readonly Vector3 Center => (Min + Max) / 2;

    public readonly Vector3 Size => Max - Min;

    /// <summary>Half the size.</summary>
    public readonly Vector3 Extents => Size / 2;

    public static Bounds Around(Vector3 center, Vector3 size) => new(center - size / 2, center + size / 2);

    /// <summary>A rectangle of the xy plane, without depth.</summary>
    public static Bounds Of(Rect area) => new(area.Min.WithZ(), area.Max.WithZ());

    public static Bounds Of(ReadOnlySpan<Vector3> points)
    {
        // Starts from the first point, as a default box would stretch the result to the origin.
        // Without points the box is zero.
        var bounds = points.IsEmpty ? default : new Bounds(points[0], points[0]);
        foreach (var point in points)
            bounds = new Bounds(Vector3.Min(bounds.Min, point), Vector3.Max(bounds.Max, point));
        return bounds;
    }

    public readonly Bounds Union(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    public readonly bool Contains(Vector3 point) => Vector3.Clamp(point, Min, Max) == point;

    /// <summary>
    /// Boxes that merely touch count as overlapping.
    /// </summary>
    public readonly bool Overlaps(Bounds other) =>
        Vector3.LessThanOrEqualAll(Vector3.Max(Min, other.Min), Vector3.Min(Max, other.Max));

    /// <summary>The smallest box along the axes around this one once transformed.</summary>
    public readonly Bounds Transformed(in Matrix4x4 matrix)
    {
        // Absolute values add up each axis's reach: a quarter turn about z makes a size of (2, 4,
        // 6) into (4, 2, 6).
        var size = Vector3.Abs(matrix.X.AsVector3()) * Size.X
            + Vector3.Abs(matrix.Y.AsVector3()) * Size.Y
            + Vector3.Abs(matrix.Z.AsVector3()) * Size.Z;
        return Around(Vector3.Transform(Center, matrix), size);
    }
}

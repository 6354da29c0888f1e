/*
 * Solves for the point where a ray crosses a triangle of the room, and carries the corners'
 * weights there over to a u and v on the chart.
 */
namespace Fossaro.Tools.Bake.Room;

/// <summary>A triangle that rays can hit, with the way back to its place on its chart.</summary>
public sealed class Facet
{
    private readonly Vector3 corner;
    private readonly Vector3 edge1;
    private readonly Vector3 edge2;
    private readonly (Vector2 A, Vector2 B, Vector2 C) uvs;

    public Facet(Chart chart, (Vector2 A, Vector2 B, Vector2 C) uvs)
    {
        Chart = chart;
        this.uvs = uvs;
        corner = chart.Patch.PositionAt(uvs.A);
        Vector3 second = chart.Patch.PositionAt(uvs.B);
        Vector3 third = chart.Patch.PositionAt(uvs.C);
        edge1 = second - corner;
        edge2 = third - corner;
        Min = Vector3.Min(corner, Vector3.Min(second, third));
        Max = Vector3.Max(corner, Vector3.Max(second, third));
    }

    public Chart Chart { get; }

    public Vector3 Min { get; }

    public Vector3 Max { get; }

    /// <summary>Replaces the hit if the ray meets this triangle sooner.</summary>
    public void Intersect(Vector3 origin, Vector3 direction, ref FacetHit hit)
    {
        var across = Vector3.Cross(direction, edge2);
        float determinant = Vector3.Dot(edge1, across);
        var offset = origin - corner;
        float b = Vector3.Dot(offset, across) / determinant;
        // For a ray parallel to the triangle the determinant is 0 and b is infinite or NaN; worded
        // as a negation, the test turns both away.
        if (b is not (>= 0 and <= 1))
            return;

        var along = Vector3.Cross(offset, edge1);
        float c = Vector3.Dot(direction, along) / determinant;
        float distance = Vector3.Dot(edge2, along) / determinant;
        // A, B and C weigh 0.5, 0.25 and 0.25 when b and c are 0.25. A positive determinant means
        // that the ray runs against the cross product of edge1 and edge2, which counts as from
        // behind.
        if (c >= 0 && b + c <= 1 && distance > 0 && distance < hit.Distance)
            hit = new FacetHit(Chart, distance, uvs.A * (1 - b - c) + uvs.B * b + uvs.C * c, determinant > 0);
    }
}

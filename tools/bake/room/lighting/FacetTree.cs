/*
 * Finds the nearest triangle along a ray. The constructor halves the triangles recursively until a
 * leaf holds four or fewer; Cast then walks down from the root, and Visit skips a box that the ray
 * misses or that begins beyond the nearest hit so far. That hit is passed by reference through the
 * whole walk, while the tree itself does not change once built, so many threads can cast rays at
 * once.
 */
namespace Fossaro.Tools.Bake.Room;

/// <summary>A hierarchy of bounding boxes, which lets a ray skip nearly all of the room's triangles.</summary>
public sealed class FacetTree
{
    private const int LeafSize = 4;

    private readonly Vector3 min;
    private readonly Vector3 max;
    private readonly Facet[]? leaf;
    private readonly FacetTree? first;
    private readonly FacetTree? second;

    public FacetTree(Facet[] facets)
    {
        // Aggregate throws on an empty array, so a tree needs at least one facet. BestSplit keeps
        // to this by leaving one or more on either side.
        min = facets.Select(facet => facet.Min).Aggregate(Vector3.Min);
        max = facets.Select(facet => facet.Max).Aggregate(Vector3.Max);
        if (facets.Length <= LeafSize)
        {
            leaf = facets;
            return;
        }

        var (_, sorted, count) = Enumerable.Range(0, 3).Select(axis => BestSplit(facets, axis)).MinBy(s => s.Cost);
        first = new FacetTree(sorted[..count]);
        second = new FacetTree(sorted[count..]);
    }

    public FacetHit Cast(Vector3 origin, Vector3 direction, float reach = float.MaxValue)
    {
        // A miss returns this hit as it is, without a chart and with the reach as its distance.
        var hit = new FacetHit(null, reach);
        Visit(origin, direction, Vector3.One / direction, ref hit);
        return hit;
    }

    private void Visit(in Vector3 origin, in Vector3 direction, in Vector3 inverse, ref FacetHit hit)
    {
        if (leaf != null)
        {
            foreach (var facet in leaf)
                facet.Intersect(origin, direction, ref hit);
            return;
        }

        if (first!.IsEntered(origin, inverse, hit.Distance))
            first.Visit(origin, direction, inverse, ref hit);
        // Asked only after the first half is done, as a hit there shortens the distance and may
        // rule this box out.
        if (second!.IsEntered(origin, inverse, hit.Distance))
            second.Visit(origin, direction, inverse, ref hit);
    }

    private bool IsEntered(in Vector3 origin, in Vector3 inverse, float reach)
    {
        Vector3 toMin = (min - origin) * inverse, toMax = (max - origin) * inverse;
        Vector3 near = Vector3.MinNative(toMin, toMax);
        Vector3 far = Vector3.MaxNative(toMin, toMax);
        // Starting no earlier than 0 drops boxes behind the origin, whose far side has a negative
        // distance.
        float enter = float.MaxNative(float.MaxNative(near.X, near.Y), float.MaxNative(near.Z, 0));
        return enter <= float.MinNative(float.MinNative(far.X, far.Y), float.MinNative(far.Z, reach));
    }

    /// <summary>The cut along an axis that leaves the least box surface per triangle on its two sides.</summary>
    private static (float Cost, Facet[] Sorted, int Count) BestSplit(Facet[] facets, int axis)
    {
        var sorted = facets.OrderBy(facet => facet.Min[axis] + facet.Max[axis]).ToArray();
        float[] before = RunningCosts(sorted), after = RunningCosts(Enumerable.Reverse(sorted));
        int best = Enumerable.Range(1, sorted.Length - 1).MinBy(Cost);
        return (Cost(best), sorted, best);

        // With 6 facets and a count of 2, before[1] holds the cost of the first two and after[3]
        // that of the last four.
        float Cost(int count) => before[count - 1] + after[sorted.Length - count - 1];
    }

    private static float[] RunningCosts(IEnumerable<Facet> facets)
    {
        Vector3 min = new(float.MaxValue), max = new(float.MinValue);
        var costs = new List<float>();
        foreach (var facet in facets)
        {
            min = Vector3.Min(min, facet.Min);
            max = Vector3.Max(max, facet.Max);
            var size = max - min;
            // Half the surface of the box so far, times the triangles in it: a flat 1 by 2 box
            // costs 6 at its third triangle.
            costs.Add((size.X * size.Y + size.Y * size.Z + size.Z * size.X) * (costs.Count + 1));
        }
        return [.. costs];
    }
}

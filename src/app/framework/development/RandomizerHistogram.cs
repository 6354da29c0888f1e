/*
 * Leaves the source of the numbers to subclasses, which supply the bin count, the draws per frame
 * and DrawBin. OnStart sizes the counts, OnUpdate fills them, and OnLateUpdate draws one sphere
 * per bin at a height proportional to its count.
 */
namespace Fossaro;

/// <summary>Counts draws in bins and, while the scene is edited, plots the counts.</summary>
public abstract class RandomizerHistogram : Component
{
    public float xFactor = 0.1f;
    public float yFactor = 0.1f;
    public float radius = 0.1f;
    public List<int> counts = [];

    protected abstract int BinCount { get; }

    protected abstract int DrawsPerFrame { get; }

    protected abstract int DrawBin();

    protected override void OnStart() => counts = [.. new int[BinCount]];

    protected override void OnUpdate()
    {
        // A draw equal to the bin count goes into the last bin: 100 of 100 becomes 99. The check
        // for an empty list prevents an index of -1.
        for (int draw = 0; draw < DrawsPerFrame && counts.Count > 0; draw++)
            counts[Math.Min(DrawBin(), counts.Count - 1)]++;
    }

    protected override void OnLateUpdate()
    {
        // Plots nothing while the list does not match the bin count, as before OnStart or after
        // the count was changed.
        if (!Gizmos.AreShown || counts.Count != BinCount)
            return;

        for (int bin = 0; bin < counts.Count; bin++)
            Gizmos.DrawSphere(new Vector3(xFactor * bin, yFactor * counts[bin], 0), radius);
    }
}

/*
 * Finds corners per pyramid level on first request and keeps them, in the full picture's pixels,
 * reordered by ever finer grids so that any leading part is spread out.
 */
using OpenCvSharp;

namespace Fossaro.Vision;

/// <summary>
/// The corners in a target's artwork at each of its sizes, ordered so that the first few already cover all of it.
/// </summary>
internal sealed class Landmarks(Pyramid target)
{
    private const int MostCorners = 4000;
    private const double WeakestCorner = 0.004;
    private const int Spacing = 3;

    private readonly Vector2[]?[] found = new Vector2[target.Count][];

    /// <summary>
    /// Later calls return the same array, so callers must not change it.
    /// </summary>
    public Vector2[] At(int level) => found[level] ??= Find(target[level]);

    private static Vector2[] Find(PyramidLevel level)
    {
        float side = MathF.Sqrt((float)level.Size.Width * level.Size.Height);
        double spacing = Math.Max(Spacing, side / Math.Sqrt(MostCorners));
        var strongestFirst = Cv2.GoodFeaturesToTrack(
            level.Picture, MostCorners, WeakestCorner, spacing, null!, blockSize: 5, useHarrisDetector: false, k: 0);

        var ordered = new List<Point2f>();
        // Each pass adds the strongest corner of every cell still empty. The last cell is under
        // 1.42 wide, too small for two corners at least 3 apart, so none is left out.
        for (float cell = side / 4; cell >= 1; cell /= MathF.Sqrt(2))
        {
            var filled = ordered.Select(corner => CellOf(corner, cell)).ToHashSet();
            ordered.AddRange(strongestFirst.Where(corner => filled.Add(CellOf(corner, cell))));
        }

        return [.. ordered.Select(corner => corner.ToVector() * level.Step)];
    }

    private static (int, int) CellOf(Point2f corner, float cell) => ((int)(corner.X / cell), (int)(corner.Y / cell));
}

using OpenCvSharp;

namespace Fossaro.Vision;

/// <summary>Carries a lock from one frame into the next, closely enough for the patches to take over.</summary>
internal static class OpticalFlow
{
    private const int MostPoints = 40;
    private const int Levels = 3;

    /// <summary>The flow is measured on a level where the target spans one to two times this many pixels.</summary>
    private const float WorkingSpan = 160;

    /// <summary>How far around the target that level is looked at.</summary>
    private const float Reach = 80;

    private static readonly Size Window = new(15, 15);
    private static readonly TermCriteria Patience = TermCriteria.Both(12, 0.05);

    public static Homography? Carry(TargetLock held, Pyramid before, Pyramid after)
    {
        var points = held.Agreeing.Take(MostPoints).Select(pair => pair.InFrame).ToArray();
        var (min, max) = points.Bounds();
        int index = after.IndexFor(Vector2.Distance(min, max) / WorkingSpan);
        int step = after[index].Step;
        var region = Around(min / step, max / step, after[index].Size);
        var corner = new Vector2(region.X, region.Y);

        using var from = new Mat(before[index].Picture, region);
        using var to = new Mat(after[index].Picture, region);
        var starts = Array.ConvertAll(points, point => (point / step - corner).ToPoint());
        var ends = new Point2f[starts.Length];
        Cv2.CalcOpticalFlowPyrLK(from, to, starts, ref ends, out byte[] found, out _, Window, Levels, Patience);

        var moves = Enumerable.Range(0, points.Length)
            .Where(i => found[i] != 0)
            .Select(i => new Correspondence(points[i], (ends[i].ToVector() + corner) * step));
        return HomographyFit.Find([.. moves], tolerance: 1.5f * step) * held.ToFrame;
    }

    private static Rect Around(Vector2 min, Vector2 max, Size picture) =>
        Rect.FromLTRB((int)(min.X - Reach), (int)(min.Y - Reach), (int)(max.X + Reach), (int)(max.Y + Reach))
            .Intersect(new Rect(default, picture));
}

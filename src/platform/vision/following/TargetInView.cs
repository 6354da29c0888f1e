using OpenCvSharp;

namespace Fossaro.Vision;

/// <summary>How much of a frame a target fills under some map, and how small its artwork appears there.</summary>
/// <param name="Side">The side of a square with the visible part's area, in the frame's pixels.</param>
/// <param name="Shrink">How many of the target's pixels one frame pixel spans, on average.</param>
internal readonly record struct TargetInView(float Side, float Shrink)
{
    private const int Grid = 16;
    private const float MostForeshortening = 14;

    /// <summary>
    /// Null for a map that no camera could give: mirrored, collapsed, or showing nothing of the target.
    /// </summary>
    public static TargetInView? Measure(Size target, Homography toFrame, Size frame)
    {
        var cell = new Vector2(target.Width, target.Height) / Grid;
        float magnification = 0;
        int visible = 0;
        for (int index = 0; index < Grid * Grid; index++)
        {
            var point = cell * new Vector2(index % Grid + 0.5f, index / Grid + 0.5f);
            if (!frame.Contains(toFrame.Map(point), 0))
                continue;

            var local = toFrame.Near(point);
            float area = local.GetDeterminant();
            if (area * MostForeshortening > local.X.LengthSquared() + local.Y.LengthSquared())
            {
                magnification += area;
                visible++;
            }
        }

        return visible == 0
            ? null
            : new TargetInView(MathF.Sqrt(magnification * cell.X * cell.Y), MathF.Sqrt(visible / magnification));
    }
}

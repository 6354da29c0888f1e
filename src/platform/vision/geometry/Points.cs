/*
 * Converts between the vector types of .NET and OpenCV, and measures pictures whose pixel centres
 * lie at whole numbers.
 */
using OpenCvSharp;

namespace Fossaro.Vision;

/// <summary>Conversions and measures of picture points.</summary>
internal static class Points
{
    public static Point2f ToPoint(this Vector2 point) => new(point.X, point.Y);

    public static Vector2 ToVector(this Point2f point) => new(point.X, point.Y);

    /// <summary>
    /// With no points, Min stays at positive and Max at negative infinity, so callers must rule
    /// that out first.
    /// </summary>
    public static (Vector2 Min, Vector2 Max) Bounds(this IEnumerable<Vector2> points)
    {
        var (min, max) = (Vector2.PositiveInfinity, Vector2.NegativeInfinity);
        foreach (var point in points)
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        return (min, max);
    }

    /// <summary>The outer corners of a picture: top left, top right, bottom right, bottom left.</summary>
    public static Vector2[] Corners(this Size size)
    {
        var (right, bottom) = (size.Width - 0.5f, size.Height - 0.5f);
        return [new(-0.5f, -0.5f), new(right, -0.5f), new(right, bottom), new(-0.5f, bottom)];
    }

    /// <summary>
    /// With no margin, a width of 100 admits x from 0 to just under 99, so a pixel follows on the
    /// right. NaN fails every comparison and counts as outside.
    /// </summary>
    public static bool Contains(this Size size, Vector2 point, float margin) =>
        point.X >= margin && point.Y >= margin && point.X < size.Width - 1 - margin
        && point.Y < size.Height - 1 - margin;
}

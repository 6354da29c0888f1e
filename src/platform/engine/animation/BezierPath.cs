namespace Fossaro.Engine;

/// <summary>A chain of cubic curves, in its object's own space.</summary>
public sealed class BezierPath : Component
{
    /// <summary>The start, and then for each curve its two handles and its end.</summary>
    public Vector3[] Points { get; set; } = [];

    /// <summary>The points of a level circle round the origin.</summary>
    public static Vector3[] Circle(float radius)
    {
        const float Handle = 0.5523f;
        Vector3[] quarter = [new(radius, 0, 0), new(radius, 0, radius * Handle), new(radius * Handle, 0, radius)];
        return
        [
            .. Enumerable.Range(0, 4 * quarter.Length + 1)
                .Select(index => Rotations.Euler(0, -90 * (index / 3), 0).Rotate(quarter[index % 3])),
        ];
    }

    /// <summary>The world point at a share of the way. Every curve takes an equal share.</summary>
    public Vector3 PointAt(float share)
    {
        int curves = (Points.Length - 1) / 3;
        if (curves < 1)
            return Transform.Position;

        float along = Maths.Clamp01(share) * curves;
        int curve = Math.Min((int)along, curves - 1);
        var points = Points.AsSpan(curve * 3, 4);
        float t = along - curve;
        float rest = 1 - t;
        return Transform.TransformPoint(
            rest * rest * (rest * points[0] + 3 * t * points[1]) + t * t * (3 * rest * points[2] + t * points[3]));
    }
}

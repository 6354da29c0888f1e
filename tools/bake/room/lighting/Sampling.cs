namespace Fossaro.Tools.Bake.Room;

/// <summary>Evenly spread samples that are the same at every bake.</summary>
public static class Sampling
{
    private const float GoldenRatio = 0.618034f;

    /// <summary>One of <paramref name="count"/> points that cover the unit square; the seed shifts them all.</summary>
    public static Vector2 Square(int index, int count, int seed)
    {
        uint hash = (uint)seed * 2654435761;
        hash = (hash ^ (hash >> 15)) * 2246822519;
        hash ^= hash >> 13;
        float turn = index * GoldenRatio + (hash >> 16) / 65536f;
        return new Vector2((index + (hash & 0xFFFF) / 65536f) / count, turn - MathF.Floor(turn));
    }

    /// <summary>A direction about an axis. A spread of 1 covers the hemisphere as a matt surface sees it.</summary>
    public static Vector3 Cone(Vector3 axis, float spread, Vector2 sample)
    {
        var across = Vector3.Normalize(Vector3.Cross(axis, MathF.Abs(axis.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX));
        float radius = spread * MathF.Sqrt(sample.X);
        var (sin, cos) = MathF.SinCos(sample.Y * MathF.Tau);
        return (across * cos + Vector3.Cross(axis, across) * sin) * radius
            + axis * MathF.Sqrt(MathF.Max(0, 1 - radius * radius));
    }
}

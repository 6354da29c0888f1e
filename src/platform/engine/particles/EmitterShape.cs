namespace Fossaro.Engine;

/// <summary>Where particles are born and which way they set off, in their system's own space.</summary>
public sealed class EmitterShape(Func<(Vector3 Position, Vector3 Direction)> draw) : Asset
{
    /// <summary>Anywhere in a box, along a direction that <paramref name="scatter"/> (0..1) disturbs.</summary>
    public static EmitterShape Box(Vector3 size, Vector3 direction, float scatter = 0) => new(() =>
        (Chance.InsideUnitCube * size, direction.Normalized() + Chance.InsideUnitSphere * scatter));

    /// <summary>Anywhere in a ball, outward.</summary>
    public static EmitterShape Sphere(float radius) => new(() =>
    {
        var point = Chance.InsideUnitSphere;
        return (point * radius, point);
    });

    /// <summary>On a level circle, outward, and upward by up to <paramref name="lift"/> times as much.</summary>
    public static EmitterShape Ring(float radius, float lift = 0) => new(() =>
    {
        var (sin, cos) = MathF.SinCos(Chance.Value * MathF.Tau);
        var outward = new Vector3(sin, 0, cos);
        return (outward * radius, outward + Vectors.Up * lift * Chance.Value);
    });

    /// <summary>Anywhere on a level disc, upward, in a direction that <paramref name="scatter"/> disturbs.</summary>
    public static EmitterShape Disc(float radius, float scatter = 0) => new(() =>
    {
        var (sin, cos) = MathF.SinCos(Chance.Value * MathF.Tau);
        var position = new Vector3(sin, 0, cos) * radius * MathF.Sqrt(Chance.Value);
        return (position, Vectors.Up + Chance.InsideUnitSphere * scatter);
    });

    /// <summary>The same shape, away from the system's origin.</summary>
    public EmitterShape At(Vector3 center) => new(() =>
    {
        var (position, direction) = draw();
        return (center + position, direction);
    });

    internal (Vector3 Position, Vector3 Direction) Draw() => draw();
}

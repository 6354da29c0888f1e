using Fossaro.Tools.Bake.Modelling;

namespace Fossaro.Tools.Bake.Terrains;

/// <summary>A round, level tray with a soft rim, painted in up to four layers. It lies on the real floor.</summary>
public sealed class Ground(Vector3 colour, Vector3 rimColour, params (Vector3 Colour, Field Area)[] layers)
{
    public const float Radius = 74;

    /// <summary>Lifts the ground just clear of what is drawn on the real floor: shadows and the pattern.</summary>
    public const float Clearance = 0.4f;

    private const int Sides = 72;
    private const int Rings = 17;
    private const float ShadeReach = 7;

    public Finish Finish { get; } = new("Ground", Gloss: 0.05f) { Paint = [.. layers.Select(layer => layer.Colour)] };

    /// <summary>A round patch with a wavy edge.</summary>
    public static Field Patch(float around, float distance, float radius, float waviness = 0.12f) => point =>
    {
        var offset = point - Diorama.Place(around, distance);
        float angle = MathF.Atan2(offset.X, offset.Z);
        float wave = MathF.Sin(3 * angle + around) + 0.6f * MathF.Sin(5 * angle + distance);
        return offset.Length() - radius * (1 + waviness * wave);
    };

    public static Field Patches(params (float Around, float Distance, float Radius)[] patches) =>
        Shapes.Union(patches.Select(patch => Patch(patch.Around, patch.Distance, patch.Radius)), blend: 6);

    /// <summary>A way that winds from the back to the front.</summary>
    public static Field Path(float width) => point => MathF.Abs(point.X - 7 * MathF.Sin(point.Z / 17)) - width / 2;

    /// <summary>A band from left to right, whose middle is at a z that depends on x.</summary>
    public static Field Band(Func<float, float> middleAt, float width) =>
        point => MathF.Abs(point.Z - middleAt(point.X)) - width / 2;

    /// <param name="standing">What stands on the ground, which darkens it near by.</param>
    public TriangleMesh Build(TriangleMesh standing, TriangleMesh inlays)
    {
        Vector3[] feet = [.. standing.Vertices.Select(vertex => vertex.Position).Where(at => at.Y < ShadeReach)];
        var top = Parametric.Sheet(Sides, Rings, (u, v) => Diorama.Place(360 * u, Radius * (1 - v)), (_, _) => colour)
            .Select(vertex => vertex with
            {
                Normal = Vector3.UnitY,
                Paint = PaintAt(vertex.Position),
                Openness = OpennessAt(vertex.Position, feet),
            });
        var rim = Toy.Lathe(rimColour, Sides,
            (Radius + 4.5f, -Clearance), (Radius + 4.2f, 2), (Radius + 2, 3.2f), (Radius, 2.2f), (Radius - 0.8f, 0));
        return Toy.Of(top, rim, inlays);
    }

    private static float OpennessAt(Vector3 point, Vector3[] feet)
    {
        float nearest = MathF.Min(feet.Min(foot => Vector3.Distance(foot, point)), Radius + 2 - point.Length());
        return float.Lerp(0.66f, 1, Blend.Step(0, ShadeReach, nearest));
    }

    private Vector4 PaintAt(Vector3 point)
    {
        var paint = Vector4.One;
        for (int layer = 0; layer < layers.Length; layer++)
            paint[layer] = layers[layer].Area(point);
        return paint;
    }
}

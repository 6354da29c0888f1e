using Fossaro.Tools.Bake.Modelling;

namespace Fossaro.Tools.Bake.Figures;

/// <summary>
/// The trunk, swept through nine knots of (height, forward, radius): five from the tail's tip to its root,
/// then the hips, the chest, the neck and the base of the skull.
/// </summary>
public sealed class Spine(params (float Y, float Z, float Radius)[] knots)
{
    public const int TailBones = 4;
    public const float Hips = 5;
    public const float Chest = 6;
    public const float Skull = 8;

    public Spline Path { get; } = new([.. knots.Select(knot => new Vector4(0, knot.Y, knot.Z, knot.Radius))]);

    /// <summary>The trunk's radius at the hips.</summary>
    public float Girth => Path.At(Hips).W;

    public Field Solid => field ??= Shapes.Sweep(Path, 0, Skull);

    /// <summary>The way out of the trunk, from the back (0°) over the left flank to the belly (180°).</summary>
    public Vector3 Outward(float place, float around = 0)
    {
        var tangent = Path.Tangent(place);
        return Vector3.Transform(Vector3.Cross(tangent, Vector3.UnitX), Rotation.About(tangent, -around));
    }

    public Vector3 Surface(float place, float around = 0) => Solid.Exit(Path.Position(place), Outward(place, around));

    public void AddTo(Figure figure)
    {
        const float Waist = 5.5f, Collar = 6.6f;
        var skeleton = figure.Skeleton;
        figure.Clay.Add(Solid);
        skeleton.Add("Hips", "Root", Path.Position(Hips), Shapes.Sweep(Path, TailBones + 0.3f, Hips));
        skeleton.Add("Belly", "Hips", Path.Position(Waist), Shapes.Sweep(Path, Hips + 0.2f, Waist));
        skeleton.Add("Chest", "Hips", Path.Position(Waist), Shapes.Sweep(Path, Waist + 0.3f, Collar - 0.2f));
        skeleton.Add("Neck", "Chest", Path.Position(Collar), Shapes.Sweep(Path, Collar + 0.2f, Skull - 0.5f));
        for (int link = 1; link <= TailBones; link++)
        {
            int knot = TailBones + 1 - link;
            var flesh = Shapes.Sweep(Path, knot - 1, knot - 0.3f);
            skeleton.Add($"Tail{link}", link == 1 ? "Hips" : $"Tail{link - 1}", Path.Position(knot), flesh);
        }
    }
}

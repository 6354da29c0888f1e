/*
 * Builds a left foot on the floor, joins it to the leg and blends the pair into the trunk. Sizes
 * are multiples of the ankle radius. Both kinds of foot dip below the floor, and Figure.Solid
 * presses them flat. Claws and nails are separate parts, which that pressing does not reach. Add
 * legs before painting the belly, which keeps clear of the limbs already on the figure.
 */
using Fossaro.Tools.Bake.Modelling;

namespace Fossaro.Tools.Bake.Figures;

/// <summary>A leg that stands on the floor, on three clawed toes or on a round pad with nails.</summary>
public sealed record Leg(Vector4 Top, Vector4 Middle, Vector4 Bottom) : Limb(Top, Middle, Bottom)
{
    private const float TurnOut = 10;

    /// <summary>In ankle radii. With no length, the foot is a pad.</summary>
    public float ToeLength { get; init; }

    private float Size => Bottom.W;

    public void AddTo(Figure figure, LimbBones bones)
    {
        // The bones must be set before a foot is built, because LeftEnd takes its name from them.
        var leg = this with { Bones = bones };
        figure.Legs.Add(leg);
        var foot = ToeLength > 0 ? leg.ClawedFoot(figure) : leg.Pad(figure);
        figure.AddLimbs(leg.Join(figure, foot), Top.W * 0.3f);
    }

    private Field ClawedFoot(Figure figure)
    {
        var heel = End with { Y = Size * 0.5f };
        var toes = new Sculpture();
        foreach (float spread in new[] { -29, 0, 29 })
        {
            // With the turn-out, the toes point to -19, 10 and 39 degrees.
            var direction = Rotation.Direction(TurnOut + spread, 0);
            var tip = heel with { Y = Size * 0.42f } + direction * Size * ToeLength * (spread == 0 ? 1.08f : 0.95f);
            toes.Add(Shapes.Capsule(heel, Size * 0.66f, tip, Size * 0.47f), Size * 0.08f);
            var claw = new Spike(tip + direction * Size * 0.3f, direction, Size * 0.68f, Size * 0.33f);
            figure.AddPair(claw with { Bend = new(0, -0.3f, 0), Across = Vector3.UnitY }, LeftEnd);
        }
        return Shapes.Ellipsoid(heel, new Vector3(1.08f, 0.8f, 1.15f) * Size).With(toes.Field, Size * 0.25f);
    }

    private Field Pad(Figure figure)
    {
        // Subtracting End.Y puts the centre at 0.36 radii above the floor, whatever the ankle's
        // height.
        var centre = End + new Vector3(0, Size * 0.36f - End.Y, Size * 0.1f);
        foreach (float spread in new[] { -35, 0, 35 })
        {
            // At 1.02 radii the nails sit just inside the pad's surface and poke out by their own
            // 0.3. Their undersides end 0.02 radii above the floor.
            var nail = centre + Rotation.Direction(TurnOut + spread, 0) * Size * 1.02f;
            var mesh = Parametric.Ellipsoid(nail, new Vector3(0.3f, 0.34f, 0.3f) * Size, Rgb.Hex(0xfff4da), 10);
            figure.AddPair(new Part(mesh, Finishes.Details, LeftEnd));
        }
        return Shapes.Ellipsoid(centre, new Vector3(1.1f, 0.72f, 1.16f) * Size);
    }
}

/*
 * Builds the left hand from the wrist outwards, joins it to the arm and blends the pair of limbs
 * into the trunk. Lengths are multiples of the wrist radius, so a thicker wrist gives a larger
 * hand. The claws stay separate parts that name the hand bone, while palm and fingers become clay.
 * Add arms before painting the belly, which keeps clear of the limbs already on the figure.
 */
using Fossaro.Tools.Bake.Modelling;

namespace Fossaro.Tools.Bake.Figures;

/// <summary>An arm held out before the chest, with a palm, two curled fingers, a thumb and little claws.</summary>
public sealed record Arm(Vector4 Top, Vector4 Middle, Vector4 Bottom) : Limb(Top, Middle, Bottom)
{
    /// <summary>In wrist radii.</summary>
    public float ClawLength { get; init; } = 0.65f;

    public void AddTo(Figure figure)
    {
        float size = Bottom.W;
        var palm = End + Rotation.Direction(0, -10) * size * 0.7f;
        var fingers = new Sculpture();
        foreach (var (spread, length) in new[] { (-52, 1.25f), (-6, 1.6f), (38, 1.5f) })
        {
            var knuckle = palm + Rotation.Direction(spread, -5) * size * length * 0.75f;
            var curl = Rotation.Direction(spread, -45);
            var tip = knuckle + curl * size * length * 0.42f;
            fingers.Add(Shapes.Capsule(palm, size * 0.6f, knuckle, size * 0.52f));
            fingers.Add(Shapes.Capsule(knuckle, size * 0.52f, tip, size * 0.45f));
            // The root lies 0.3 radii past the tip, inside the fingertip's 0.45, so no gap shows.
            var claw = new Spike(tip + curl * size * 0.3f, curl, size * ClawLength, size * 0.33f);
            figure.AddPair(claw with { Bend = new(0, -0.2f, -0.15f) }, LeftEnd);
        }
        var hand = Shapes.Ellipsoid(palm, new Vector3(1.15f, 0.9f, 1.05f) * size).With(fingers.Field, size * 0.2f);
        figure.AddLimbs(Join(figure, hand), Top.W * 0.45f);
    }
}

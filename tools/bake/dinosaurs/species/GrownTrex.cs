/*
 * Builds the large adult biped: Sculpt joins coat, spine and Head into a Figure, then adds limbs,
 * teeth, a ridge from tail to head and the paint. The long spine, thickest at 11, carries a head
 * of Size 9, and boxes instead of ellipsoids give that head its square jaw.
 */
using Fossaro.Tools.Bake.Modelling;

namespace Fossaro.Tools.Bake.Figures;

/// <summary>The king: long and level, with a huge square head, heavy brows and very small arms.</summary>
public sealed class GrownTrex : ISpecies
{
    public string ModelName => "NewTyrannosaurusRex";

    public Bearing Bearing => new() { Suppleness = 0.8f, Stride = 0.8f };

    public IEnumerable<Move> Actions() => [Voice.Roar(), Strength.Stomp(), Voice.Snap(), Strength.Tail()];

    public Figure Sculpt()
    {
        var coat = new Coat(upper: 0x36ab58, lower: 0x74c24f, markings: 0x17663f, belly: 0xf6eba0, accent: 0);
        var spine = new Spine(
            (31, -59, 1), (27, -49, 2.6f), (25.5f, -38, 4.4f), (26, -27, 6.5f), (27, -16, 8.7f),
            (27.5f, -4, 11), (29.5f, 7, 10.4f), (35.5f, 15, 7.8f), (41, 19, 6.8f));
        var figure = new Figure(coat, spine, Head());
        new Leg(new(8, 25.5f, -4, 8.3f), new(10.6f, 15, 2, 5.4f), new(10.6f, 4.6f, -3, 3.9f)) { ToeLength = 2.1f }
            .AddTo(figure, LimbBones.Hind);
        new Arm(new(8, 26.5f, 12, 2.5f), new(10, 22, 13.5f, 1.7f), new(9.2f, 21.6f, 17.6f, 1.35f)).AddTo(figure);
        new Teeth(UpperPairs: 6, LowerPairs: 4, Spacing: 0.29f, Length: 0.24f).AddTo(figure);

        // Fifteen spikes run from place 0.6 near the tail tip to 7.3 on the neck; AddToHead
        // continues the line over the skull with the same colours.
        var ridge = new Ridge(0.6f, 7.3f, 15, Height: 3.1f, 0xe08a1e, 0xffc93c) { Width = 0.75f };
        ridge.AddTo(figure);
        ridge.AddToHead(figure, 2, 85, 112, 138);
        figure.PaintBelly();
        figure.PaintStripes(0.9f, 6.9f, 10, width: 0.18f, reach: 1.05f);
        figure.PaintFreckles((100, 20, 0.13f), (118, 2, 0.1f), (122, 32, 0.09f));
        return figure;
    }

    /// <summary>
    /// Box sizes are half-lengths, so the snout ends at z 1.28 + 1.13 = 2.41 and overhangs the chin
    /// at 2.19. The last argument rounds the corners and should not exceed the smallest
    /// half-length, 0.6 for the snout and 0.5 for the chin.
    /// </summary>
    private static Head Head() => new(
        Centre: new(0, 43.5f, 22),
        Size: 9,
        Snout: Shapes.Box(new(0, -0.2f, 1.28f), new(0.7f, 0.6f, 1.13f), 0.52f),
        Chin: Shapes.Box(new(0, -0.72f, 1.03f), new(0.55f, 0.5f, 1.16f), 0.42f),
        new Mouth(HingeY: -0.38f, HingeZ: 0.1f, Smile: 0.22f) { RestingGape = 11, WidestGape = 42 },
        new Eye(Around: 54, Up: 27, Radius: 0.29f, Iris: 0xffb020) { LidHeight = 34, Slant = 7, Brow = 0.36f })
    {
        Nostril = (new(0.2f, 0, 1.95f), new(0.55f, 0.6f, 0.7f), 0.095f),
    };
}

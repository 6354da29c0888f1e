/*
 * Builds one young runner for the bake. Sculpt lays out a coat and a spine, takes the skull from
 * Head and joins them in a Figure; limbs, teeth, horns and paint are then added to that shared
 * figure. They come after it because they are attached to it or measured on its surface. Bearing
 * and Actions stand apart and take nothing from Sculpt.
 */
using Fossaro.Tools.Bake.Modelling;

namespace Fossaro.Tools.Bake.Figures;

/// <summary>A lanky, curious runner: long legs, a swan's neck, a whip of a tail and two little horns.</summary>
public sealed class BabyAlbertosaurus : ISpecies
{
    public string ModelName => "NewAlbertasaurusBaby";

    public Bearing Bearing => new() { Suppleness = 1.15f, NeckFreedom = 1.15f, HeadTilt = -5 };

    public IEnumerable<Move> Actions() => [Voice.Growl(), Frolic.Jump(), Voice.Eat(), Frolic.Twirl()];

    public Figure Sculpt()
    {
        var coat = new Coat(upper: 0xffbe1f, lower: 0xffd54a, markings: 0xc2601c, belly: 0xfff0c0, accent: 0);
        // Nine points run from tail tip to neck as height, z and thickness. Ridge, stripes and
        // spots are placed by position along them, so inserting a point would shift all three.
        var spine = new Spine(
            (27, -36, 0.7f), (21.5f, -31, 1.4f), (18, -24, 2.1f), (17, -16.5f, 3), (17.3f, -9.5f, 4.3f),
            (17.5f, -2.5f, 6.1f), (20, 3.5f, 5.2f), (26, 7, 3.1f), (32, 7.5f, 3));
        var figure = new Figure(coat, spine, Head());
        new Leg(new(4.4f, 16.5f, -2.5f, 4.2f), new(5.6f, 10, 1.3f, 2.3f), new(5.6f, 2.6f, -2, 1.8f))
        {
            ToeLength = 2.3f,
        }.AddTo(figure, LimbBones.Hind);
        new Arm(new(4, 19.5f, 5.3f, 1.5f), new(5.6f, 16.4f, 6.8f, 1.1f), new(5, 16.6f, 10, 1)).AddTo(figure);
        new Teeth(UpperPairs: 3, LowerPairs: 0, Spacing: 0.4f, Length: 0.17f) { FirstAt = 0.8f }.AddTo(figure);

        // The root is measured on the finished head, so it follows changes to Centre or Size. It
        // lies on one side only; AddPair supplies the mirrored horn.
        var horn = new Spike(figure.Head.Surface(42, 64), new(0.35f, 1, 0.1f), 3.8f, 1.5f) { Bend = new(0, 0, -0.25f) };
        figure.AddPair(horn.Coloured(0xd8451f, 0xff8a4a), "Head");
        new Ridge(3.2f, 6, 6, Height: 1.5f, 0xd8451f, 0xff8a4a) { Width = 0.8f }.AddTo(figure);
        figure.PaintBelly();
        // Stripes stop at place 2.7 on the tail and the first spot sits at 3.4, which keeps the
        // two patterns apart.
        figure.PaintStripes(0.3f, 2.7f, 5, width: 0.26f, reach: 2.2f);
        figure.PaintSpots(
            (3.4f, 65, 1), (4, 45, 1.1f), (4.3f, 85, 0.9f), (4.8f, 42, 1.4f), (5, 88, 1.2f), (5.45f, 52, 1.2f),
            (6, 42, 1.1f), (6.6f, 55, 0.8f), (7.1f, 45, 0.7f));
        figure.PaintFreckles((105, 25, 0.14f), (130, 8, 0.12f), (140, 40, 0.15f));
        figure.PaintBlush(76, -12);
        return figure;
    }

    private static Head Head() => new(
        Centre: new(0, 35, 8.5f),
        Size: 6.3f,
        Snout: Shapes.Capsule(new(0, -0.3f, 0.6f), 0.64f, new(0, -0.38f, 1.45f), 0.47f),
        Chin: Shapes.Capsule(new(0, -0.52f, 0.5f), 0.54f, new(0, -0.62f, 1.38f), 0.37f),
        new Mouth(HingeY: -0.38f, HingeZ: 0.38f, Smile: 0.22f) { RestingGape = 12 },
        new Eye(Around: 47, Up: 19, Radius: 0.39f, Iris: 0x2aa7e8) { Slant = -4, Brow = 0.11f })
    {
        Nostril = (new(0.1f, -0.3f, 1.5f), new(0.4f, 0.7f, 0.7f), 0.065f),
    };
}

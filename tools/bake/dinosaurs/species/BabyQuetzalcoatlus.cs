/*
 * Builds a flying animal whose wings stand where other figures have arms. Sculpt joins coat, spine
 * and the result of Head into a Figure, then adds legs, wings, a two-part crest and the beak
 * colour. The crest and beak are measured on figure.Head, so they need the Figure to exist first.
 */
using Fossaro.Tools.Bake.Modelling;

namespace Fossaro.Tools.Bake.Figures;

/// <summary>A gawky, wide-eyed flyer: all wings, neck and beak, under a tall crest.</summary>
public sealed class BabyQuetzalcoatlus : ISpecies
{
    public string ModelName => "NewToyQuetzalcoatlusBaby";

    /// <summary>
    /// Winged goes with the Wing added in Sculpt; change the two together.
    /// </summary>
    public Bearing Bearing => new() { Winged = true, ArmLift = 26, HeadTilt = 5 };

    public IEnumerable<Move> Actions() => [Frolic.Fly(), Frolic.Twirl(), Voice.Snap(), Voice.Roar()];

    public Figure Sculpt()
    {
        var coat = new Coat(upper: 0xf0483e, lower: 0xff6f52, markings: 0xe0502e, belly: 0xffeabf, accent: 0xffcb47);
        var spine = new Spine(
            (8.5f, -13, 0.6f), (7.3f, -11, 1), (7, -8.8f, 1.5f), (7.5f, -6.4f, 2.3f), (8.7f, -3.8f, 3.5f),
            (10.8f, -0.5f, 5.3f), (16, 0.8f, 4.5f), (22.5f, 1.2f, 2.5f), (28.5f, 1.6f, 2.5f));
        var figure = new Figure(coat, spine, Head());
        new Leg(new(3.2f, 8.6f, -0.6f, 2.8f), new(4, 5.2f, 0.9f, 1.6f), new(4, 1.9f, -0.4f, 1.5f)) { ToeLength = 2.1f }
            .AddTo(figure, LimbBones.Hind);
        figure.PaintBelly(0.8f);
        new Wing(new(3.6f, 17.3f, 0.6f, 1.7f), new(9.8f, 18, 0.7f, 1.15f), new(16, 24, 1, 1.25f))
        {
            Tip = new(29, 19),
            Hip = new(3, 10.5f),
        }.AddTo(figure);

        var head = figure.Head;
        // Each blade points 22 degrees further back than the spot it grows from: the one at 116
        // aims at 138. Its thickness is 0.3 of its length, so the lengths 6 and 11 give 1.8 and
        // 3.3.
        foreach (var (up, length) in new[] { (84, 6), (116, 11) })
        {
            var crest = new Spike(head.Surface(0, up), Rotation.Direction(0, up + 22), length, length * 0.3f)
            {
                Leaf = true,
                Flatness = 0.35f,
                Bend = new(0, -0.05f, -0.25f),
            };
            figure.Add(crest.Coloured(0x2569e0, 0x5fd6ff), "Head");
        }
        // The patch is in head units and spans z 0.84 to 3.76. The snout ends near 2.75 + 0.12 =
        // 2.87, so the colour covers the beak right over its tip.
        var beak = Shapes.Ellipsoid(new(0, -0.5f, 2.3f), new(1.3f, 1.05f, 1.46f));
        figure.Coat.Accents.Add(head.Patch(beak));
        figure.PaintBlush(74, -18);
        return figure;
    }

    private static Head Head() => new(
        Centre: new(0, 31.8f, 2.2f),
        Size: 6.4f,
        Snout: Shapes.Capsule(new(0, -0.34f, 0.7f), 0.56f, new(0, -0.5f, 2.75f), 0.12f),
        Chin: Shapes.Capsule(new(0, -0.52f, 0.6f), 0.5f, new(0, -0.62f, 2.5f), 0.12f),
        new Mouth(HingeY: -0.38f, HingeZ: 0.45f, Smile: 0.17f) { RestingGape = 10, WidestGape = 34 },
        new Eye(Around: 49, Up: 19, Radius: 0.4f, Iris: 0x35c7d9) { LidHeight = 45, Slant = -3, Brow = 0.1f })
    {
        Nostril = (new(0.05f, -0.3f, 1.35f), new(0.5f, 0.8f, 0.1f), 0.055f),
    };
}

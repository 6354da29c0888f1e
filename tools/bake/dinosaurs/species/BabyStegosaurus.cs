/*
 * Builds a four-legged plated animal. Sculpt joins coat, spine and Head into a Figure, adds hind
 * and fore legs, then lets AddPlates and AddTailSpikes measure their roots on the figure's spine
 * before the paint goes on. Actions holds fixed prop positions that have to suit the sculpted
 * proportions.
 */
using Fossaro.Tools.Bake.Modelling;

namespace Fossaro.Tools.Bake.Figures;

/// <summary>A gentle, sleepy-eyed grazer with a hump of purple plates and four spikes on its tail.</summary>
public sealed class BabyStegosaurus : ISpecies
{
    public string ModelName => "NewToyStegosaurusBaby";

    public Bearing Bearing => new() { Suppleness = 0.45f, Stride = 0.8f, HeadTilt = 4 };

    public IEnumerable<Move> Actions() =>
    [
        PropPlay.EatShrub(new(0, 0, 31)),
        PropPlay.SmashWall(new(30, 0, -12), facing: 25),
        Strength.RearAndStomp(),
        Voice.Roar(),
    ];

    public Figure Sculpt()
    {
        var coat = new Coat(upper: 0x62c52f, lower: 0xa3d944, markings: 0x259a52, belly: 0xffedb0, accent: 0);
        var spine = new Spine(
            (18, -33, 1.3f), (14.5f, -28.5f, 2.1f), (13, -23, 3), (13.3f, -17.5f, 4.3f), (14.3f, -12, 6.4f),
            (15.3f, -4.5f, 9.4f), (14, 4, 8), (15.4f, 10.5f, 4.9f), (18.5f, 14.5f, 4.2f));
        var figure = new Figure(coat, spine, Head());
        new Leg(new(5.8f, 12, -6.5f, 4.9f), new(6.8f, 6.8f, -5.2f, 3.5f), new(6.8f, 2.6f, -6.4f, 3.2f))
            .AddTo(figure, LimbBones.Hind);
        new Leg(new(5.2f, 11, 5, 3.7f), new(6, 6.4f, 4.4f, 3), new(6, 2.5f, 5.5f, 2.9f)).AddTo(figure, LimbBones.Fore);

        AddPlates(figure);
        AddTailSpikes(figure);
        figure.PaintBelly();
        figure.PaintSpots(
            (2.2f, 75, 0.9f), (3.1f, 72, 1.2f), (4, 60, 1.5f), (4.75f, 55, 2.1f), (5.4f, 58, 1.7f), (5.4f, 85, 1),
            (6, 58, 1.3f));
        figure.PaintFreckles((0, 62, 0.13f), (70, 66, 0.1f), (180, 72, 0.12f));
        figure.PaintBlush();
        return figure;
    }

    private static void AddPlates(Figure figure)
    {
        (float Place, float Height)[] plates =
            [(1.9f, 3.4f), (2.8f, 5), (3.75f, 7), (4.55f, 9.5f), (5.15f, 10.5f), (5.75f, 8.6f), (6.35f, 5.4f)];
        foreach (var (place, height) in plates)
        {
            // Sixteen degrees off the top line leaves room for two rows, one on each side, once
            // AddPair mirrors the plate.
            var root = figure.Spine.Surface(place, 16);
            // The surface normal alone would follow the curve of the flank; the added vector tips
            // the plate upward and slightly outward.
            var direction = figure.Spine.Solid.Normal(root) + new Vector3(0.08f, 0.35f, 0);
            var plate = new Spike(root, direction, height, height * 0.42f) { Leaf = true, Flatness = 0.36f };
            figure.AddPair(plate.Coloured(0x6f2fc4, 0xff8ee0));
        }
    }

    private static void AddTailSpikes(Figure figure)
    {
        // Two places, each mirrored by AddPair, make four spikes. The pair nearer the tip has the
        // stronger backward sweep, -0.8 against -0.25.
        foreach (var (place, sweep) in new[] { (0.15f, -0.8f), (0.85f, -0.25f) })
            figure.AddPair(new Spike(figure.Spine.Surface(place, 50), new(0.7f, 0.9f, sweep), 5.2f, 1.15f));
    }

    private static Head Head() => new(
        Centre: new(0, 21.5f, 17),
        Size: 7.4f,
        Snout: Shapes.Ellipsoid(new(0, -0.3f, 0.74f), new(0.72f, 0.54f, 0.68f)),
        Chin: Shapes.Ellipsoid(new(0, -0.6f, 0.6f), new(0.64f, 0.46f, 0.68f)),
        new Mouth(HingeY: -0.38f, HingeZ: 0.6f, Smile: 0.19f) { RestingGape = 24, WidestGape = 48 },
        new Eye(Around: 45, Up: 20, Radius: 0.35f, Iris: 0xa35cf0) { LidHeight = 36, Slant = -9, Lashes = true })
    {
        Nostril = (new(0.12f, -0.3f, 1), new(0.3f, 0.55f, 0.8f), 0.055f),
    };
}

/*
 * Builds a toddler-shaped biped by joining a coat, a short spine and an oversized head in a
 * Figure, then adding limbs, teeth, crest and paint to it. The proportions carry the look: Head
 * gives a Size of 9.2, while the thickest spine point is only 7.5.
 */
using Fossaro.Tools.Bake.Modelling;

namespace Fossaro.Tools.Bake.Figures;

/// <summary>A toddler: nearly all head, on a round tummy and stumpy legs, with two milk teeth.</summary>
public sealed class BabyTrex : ISpecies
{
    public string ModelName => "NewToyTrexBaby";

    public Bearing Bearing => new() { NeckFreedom = 0.8f, ArmLift = 30, HeadTilt = 4 };

    public IEnumerable<Move> Actions() => [Voice.Roar(), Frolic.Jump(), Voice.Snap(), Frolic.Twirl()];

    public Figure Sculpt()
    {
        var coat = new Coat(upper: 0xff6a9c, lower: 0xff8fae, markings: 0xc93a86, belly: 0xffe6c0, accent: 0);
        // Points run from tail to neck as height, z and thickness. The neck stays nearly as thick
        // as the chest, 4.8 against 6.4, to sit under the large head.
        var spine = new Spine(
            (12.5f, -21.5f, 0.9f), (9, -19, 1.8f), (7.2f, -15, 2.8f), (7.2f, -10.5f, 4), (8.5f, -6, 5.5f),
            (10.5f, -0.5f, 7.5f), (14.5f, 0.3f, 6.4f), (18, 0.3f, 5), (21.5f, 0.5f, 4.8f));
        var figure = new Figure(coat, spine, Head());
        new Leg(new(4.9f, 8.6f, -1, 4.3f), new(5.9f, 5.4f, 0.7f, 3.2f), new(6, 2.5f, -0.4f, 2.7f)) { ToeLength = 1.3f }
            .AddTo(figure, LimbBones.Hind);
        new Arm(new(5.3f, 15.3f, 2, 1.9f), new(7.6f, 13.2f, 4, 1.55f), new(7.8f, 13.4f, 6.8f, 1.3f)).AddTo(figure);
        new Teeth(UpperPairs: 1, LowerPairs: 0, Spacing: 0.42f, Length: 0.13f) { Width = 0.8f }.AddTo(figure);

        // The same ridge is applied to the back and the head, so its colours and width are set
        // once for both.
        var ridge = new Ridge(0.9f, 6.2f, 6, Height: 2.6f, 0x9a45d6, 0xc98aff) { Width = 0.8f };
        ridge.AddTo(figure);
        ridge.AddToHead(figure, 2.6f, 72, 128, 156);
        // The spike at 100 degrees is made separately because it is taller, 3.5 against 2.6, and
        // it fills the gap between 72 and 128 left by the call above.
        ridge.AddToHead(figure, 3.5f, 100);
        figure.PaintBelly(0.8f);
        figure.PaintSpots((1.8f, 70, 0.8f), (2.8f, 62, 1.1f), (3.8f, 58, 1.3f), (5.2f, 48, 1.3f));
        figure.PaintFreckles((108, 28, 0.15f), (128, 6, 0.11f), (138, 36, 0.1f));
        figure.PaintBlush();
        return figure;
    }

    /// <summary>
    /// Centre and Size are in model units; snout, chin, mouth and nostril are in head units and
    /// scale with Size.
    /// </summary>
    private static Head Head() => new(
        Centre: new(0, 27.5f, 1.5f),
        Size: 9.2f,
        Snout: Shapes.Ellipsoid(new(0, -0.32f, 0.8f), new(0.72f, 0.5f, 0.64f)),
        Chin: Shapes.Ellipsoid(new(0, -0.64f, 0.6f), new(0.62f, 0.45f, 0.64f)),
        new Mouth(HingeY: -0.38f, HingeZ: 0.55f, Smile: 0.2f) { RestingGape = 25, WidestGape = 48 },
        new Eye(Around: 41, Up: 20, Radius: 0.34f, Iris: 0x3f8cff) { Slant = -6, Brow = 0.1f, Lashes = true })
    {
        Nostril = (new(0.12f, -0.3f, 1), new(0.3f, 0.6f, 0.8f), 0.05f),
    };
}

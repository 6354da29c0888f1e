/*
 * Describes one dinosaur as measurements and hands them to the shared modelling types. Sculpt
 * builds the figure from a coat, a spine and the result of Head, then has the legs, arms, teeth
 * and ridge add themselves to it. The belly and stripes are painted last, once those parts are in
 * place.
 */
using Fossaro.Tools.Bake.Modelling;

namespace Fossaro.Tools.Bake.Figures;

/// <summary>The classic toy: orange, bolt upright and grinning, with a saw of red spikes down its back.</summary>
public sealed class ToyTrex : ISpecies
{
    public string ModelName => "NewToyTrex";

    public Bearing Bearing => new();

    public IEnumerable<Move> Actions() => [Voice.Roar(), Strength.Stomp(), Strength.Swipe(), Strength.Headbutt()];

    public Figure Sculpt()
    {
        var coat = new Coat(upper: 0xf9701f, lower: 0xffa030, markings: 0xcf3528, belly: 0xffe39a, accent: 0);
        // The knots run from the thin tail tip to the neck, which ends at (41, 4.5), just below
        // and behind the head's centre at y 45.5, z 6.5.
        var spine = new Spine(
            (22, -47, 1.1f), (16.5f, -39.5f, 2.7f), (14, -30.5f, 4.4f), (14.5f, -21, 6.3f), (16.5f, -12, 8.4f),
            (19.5f, -3.5f, 10.6f), (27, 1, 8.9f), (34.5f, 3, 6.7f), (41, 4.5f, 6));
        var figure = new Figure(coat, spine, Head());
        new Leg(new(7.3f, 17.5f, -3.5f, 7), new(9.4f, 10.3f, 0.5f, 4.7f), new(9.6f, 3.8f, -2, 3.5f))
        {
            ToeLength = 1.6f,
        }.AddTo(figure, LimbBones.Hind);
        new Arm(new(7, 29.5f, 4, 2.7f), new(10.4f, 25.8f, 7.6f, 2), new(9.4f, 26, 12, 1.6f)).AddTo(figure);
        new Teeth(UpperPairs: 4, LowerPairs: 3, Spacing: 0.36f, Length: 0.24f).AddTo(figure);

        var ridge = new Ridge(0.9f, 7.1f, 9, Height: 4.6f, 0xc92f27, 0xf2553a);
        ridge.AddTo(figure);
        ridge.AddToHead(figure, 2.6f, 112, 142);
        figure.PaintBelly();
        figure.PaintStripes(1.3f, 6.8f, 7, width: 0.18f);
        return figure;
    }

    /// <summary>
    /// Each rounding stays just under its box's smallest half-size, 0.5 against 0.52 and 0.45
    /// against 0.46, because Shapes.Box falls short of its half-sizes beyond that.
    /// </summary>
    private static Head Head() => new(
        Centre: new(0, 45.5f, 6.5f),
        Size: 8.8f,
        Snout: Shapes.Box(new(0, -0.3f, 1.08f), new(0.74f, 0.52f, 0.85f), 0.5f),
        Chin: Shapes.Box(new(0, -0.68f, 0.9f), new(0.64f, 0.46f, 0.86f), 0.45f),
        new Mouth(HingeY: -0.36f, HingeZ: 0.2f, Smile: 0.26f) { RestingGape = 21, WidestGape = 42 },
        new Eye(Around: 45, Up: 25, Radius: 0.35f, Iris: 0x2fbf62) { Brow = 0.2f })
    {
        Nostril = (new(0.2f, -0.2f, 1.45f), new(0.45f, 0.75f, 0.7f), 0.085f),
    };
}

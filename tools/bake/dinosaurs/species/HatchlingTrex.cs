/*
 * Builds a hatchling wearing two pieces of eggshell. Sculpt joins coat, spine and Head into a
 * Figure, adds limbs and teeth, then fixes one shell to the Hips bone and the other to the Head
 * bone, so each belongs to its own part of the body. Ridge and stripes are confined to the tail
 * that sticks out behind.
 */
using Fossaro.Tools.Bake.Modelling;

namespace Fossaro.Tools.Bake.Figures;

/// <summary>Only just hatched: it wears the bottom of its egg like trousers and the top like a hat.</summary>
public sealed class HatchlingTrex : ISpecies
{
    public string ModelName => "NewToyTrexBabyEgg";

    public Bearing Bearing => new()
    {
        Suppleness = 0.9f,
        NeckFreedom = 0.8f,
        Stride = 0.7f,
        ArmLift = 18,
        HeadTilt = -4,
    };

    public IEnumerable<Move> Actions() => [Voice.Roar(), Frolic.Jump(), Frolic.Twirl(), Strength.Headbutt()];

    public Figure Sculpt()
    {
        var coat = new Coat(upper: 0x35d0b0, lower: 0x5fe0b8, markings: 0x14958c, belly: 0xffeeb0, accent: 0);
        var spine = new Spine(
            (15, -21, 0.8f), (11.5f, -19, 1.5f), (9.6f, -15.5f, 2.2f), (9.6f, -11, 2.9f), (10.5f, -6, 3.8f),
            (12, 0, 6.4f), (17, 0.3f, 5.8f), (21, 0.3f, 4.4f), (24.5f, 0.5f, 4.2f));
        var figure = new Figure(coat, spine, Head());
        new Leg(new(4, 9.5f, 0, 3), new(4.7f, 5.6f, 1, 2.4f), new(5, 2.2f, 0.2f, 2.3f)) { ToeLength = 1.5f }
            .AddTo(figure, LimbBones.Hind);
        new Arm(new(4.6f, 19.4f, 1.5f, 1.7f), new(7.2f, 18.6f, 3.4f, 1.4f), new(7.6f, 19.6f, 6.2f, 1.2f)).AddTo(figure);
        new Teeth(UpperPairs: 1, LowerPairs: 0, Spacing: 0.2f, Length: 0.13f) { Width = 0.8f }.AddTo(figure);

        // This position is already in model units, unlike the hat's below.
        new Eggshell(Radius: 9.8f, Depth: 9.6f, Rim: 90, Points: 9)
            .AddTo(figure, "Hips", new(0, 13.6f, 0), Rotation.Of(5));
        // The turn of 170 degrees about z puts the shell upside down and slightly askew, and -22
        // tips it back. ToModel places it near (0.4, 31.3, 0), just above the head's Centre.
        new Eggshell(Radius: 7.7f, Depth: 8.4f, Rim: 71, Points: 7)
            .AddTo(figure, "Head", figure.Head.ToModel(new Vector3(0.05f, 0.3f, -0.16f)), Rotation.Of(-22, 0, 170));
        // Place 2.6 lies near z -12.8, behind the lower shell's radius of 9.8, so the spikes and
        // the stripes below stay clear of it.
        new Ridge(0.8f, 2.6f, 3, Height: 2.4f, 0xff9a2e, 0xffd04a).AddTo(figure);
        figure.PaintBelly();
        figure.PaintStripes(0.8f, 2.6f, 3, width: 0.16f);
        figure.PaintBlush();
        return figure;
    }

    /// <summary>
    /// Centre and Size are in model units, the rest in head units; the hat's position is derived
    /// from both.
    /// </summary>
    private static Head Head() => new(
        Centre: new(0, 29, 1.2f),
        Size: 7.6f,
        Snout: Shapes.Ellipsoid(new(0, -0.34f, 0.85f), new(0.68f, 0.5f, 0.66f)),
        Chin: Shapes.Ellipsoid(new(0, -0.64f, 0.66f), new(0.58f, 0.44f, 0.68f)),
        new Mouth(HingeY: -0.42f, HingeZ: 0.6f, Smile: 0.17f) { RestingGape = 20, WidestGape = 48 },
        new Eye(Around: 42, Up: 14, Radius: 0.36f, Iris: 0xc9772a) { Slant = -10, Brow = 0.09f })
    {
        Nostril = (new(0.12f, -0.3f, 1.1f), new(0.3f, 0.6f, 0.8f), 0.055f),
    };
}

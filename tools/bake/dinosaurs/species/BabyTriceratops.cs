/*
 * Builds a horned, frilled four-legged animal. Sculpt joins coat, spine and Head into a Figure,
 * then AddFrill and AddHornsAndBeak extend it. The frill is designed in head units around
 * FrillCentre, with OnFrill placing points on its leaning disc, and is converted by head.ToModel
 * before it meets the figure. Skipping that conversion would leave a part tiny and near the
 * model's origin.
 */
using Fossaro.Tools.Bake.Modelling;

namespace Fossaro.Tools.Bake.Figures;

/// <summary>A sturdy, eager puppy of a dinosaur, with a sunny scalloped frill, three horns and a beak.</summary>
public sealed class BabyTriceratops : ISpecies
{
    private const float FrillRadius = 1.42f;
    /// <summary>
    /// The angle between neighbouring scallops; spots use half of it to land in the gaps.
    /// </summary>
    private const float ScallopDegrees = 29;

    /// <summary>The frill is a disc about this point, in head units, leaning back.</summary>
    private static readonly Vector3 FrillCentre = new(0, 0.42f, -0.5f);
    /// <summary>
    /// A negative turn about x moves the top of the disc towards negative z, which is backwards.
    /// </summary>
    private static readonly Quaternion FrillLean = Rotation.Of(-20);

    public string ModelName => "NewToyTriceratopsBaby";

    public Bearing Bearing => new() { Suppleness = 0.45f, NeckFreedom = 0.75f, Stride = 0.8f };

    public IEnumerable<Move> Actions() =>
        [PropPlay.BounceBall(new(0, 28.5f, 26.5f)), PropPlay.SplashInMud(), Strength.Headbutt(), Voice.Roar()];

    public Figure Sculpt()
    {
        var coat = new Coat(upper: 0x2f9ff0, lower: 0x55c6f2, markings: 0x2563d6, belly: 0xffe9b0, accent: 0xffd84a);
        var spine = new Spine(
            (16.5f, -28, 0.9f), (13.6f, -25, 1.7f), (12.2f, -21.5f, 2.6f), (12.2f, -17.5f, 3.9f), (12.8f, -13, 6),
            (13.4f, -6.5f, 8.3f), (13.4f, 1.5f, 7.8f), (15.3f, 7, 5.6f), (18, 10.5f, 5));
        var figure = new Figure(coat, spine, Head());
        new Leg(new(5.4f, 11, -8, 4.6f), new(6.3f, 6.4f, -6.8f, 3.5f), new(6.3f, 2.6f, -8, 3.2f))
            .AddTo(figure, LimbBones.Hind);
        new Leg(new(5.2f, 11, 3, 3.9f), new(6.1f, 6.4f, 2.4f, 3.2f), new(6.1f, 2.6f, 3.6f, 3.1f))
            .AddTo(figure, LimbBones.Fore);

        AddFrill(figure);
        AddHornsAndBeak(figure);
        figure.PaintBelly();
        figure.PaintSpots(
            (2.4f, 40, 0.9f), (3.4f, 45, 1.2f), (4.3f, 28, 1.6f), (4.8f, 60, 1.5f), (5.3f, 24, 1.8f), (5.6f, 62, 1.2f));
        figure.PaintBlush(70, -16);
        return figure;
    }

    /// <summary>
    /// Turns an angle from the top of the frill and a radius into a point in head units. Positive
    /// degrees go towards positive x. At 0 degrees and radius 1.42 the lean gives y 0.42 + 1.33 =
    /// 1.75 and z -0.5 - 0.49 = -0.99.
    /// </summary>
    private static Vector3 OnFrill(float degrees, float radius)
    {
        var flat = Vector3.Transform(Vector3.UnitY * radius, Rotation.Of(0, 0, -degrees));
        return FrillCentre + Vector3.Transform(flat, FrillLean);
    }

    private static void AddFrill(Figure figure)
    {
        var head = figure.Head;
        Field Disc(float radius, float thickness) =>
            Shapes.Ellipsoid(FrillCentre, new(radius, radius, thickness)).Turned(FrillCentre, FrillLean);

        var frill = new Sculpture().Add(Disc(FrillRadius, 0.22f));
        // Five angles from 0 to 116 fall 29 degrees apart; Paired and AddPair carry them to the
        // other side.
        foreach (float degrees in Places.Between(0, 4 * ScallopDegrees, 5))
        {
            var edge = OnFrill(degrees, FrillRadius - 0.04f);
            frill.Add(Shapes.Capsule(OnFrill(degrees, 0.9f), 0.12f, edge, 0.17f).Paired(), 0.2f);
            // The root is converted to model space, but the direction can stay in head units
            // because it only says which way is outward from the centre. Length and thickness are
            // model units.
            var stud = new Spike(head.ToModel(OnFrill(degrees, FrillRadius + 0.1f)), edge - FrillCentre, 2, 1.15f);
            figure.AddPair(stud with { Across = Vector3.UnitZ }, "Head");
        }
        // The angles 14.5, 43.5 and 72.5 lie midway between scallops, and the small step in z
        // brings each spot towards the front face.
        foreach (float degrees in Places.Between(ScallopDegrees / 2, ScallopDegrees * 2.5f, 3))
            figure.PaintSpot(head.ToModel(OnFrill(degrees, 1.02f) + Vector3.UnitZ * 0.15f), 0.95f);

        // Keeps the part above y -0.5, with a soft edge, so the disc does not continue below the
        // head.
        var solid = head.ToModel(frill.Field.Within(point => -0.5f - point.Y, 0.2f));
        figure.Clay.Add(solid, 0.9f);
        figure.Skeleton.Flesh.Add((figure.Skeleton["Head"], solid.Grown(0.8f)));
        // A ball of radius 1.27 cut by a wide, flat disc gives a round slab of nearly even
        // thickness. It is 0.15 smaller than the frill, which leaves a rim in the coat's own
        // colour, and the skull is left out so the face is not painted.
        var face = Disc(1.27f, 1.27f).Within(Disc(3, 0.38f)).Without(head.Skull.Grown(0.1f), 0.1f);
        figure.Coat.Accents.Add(head.ToModel(face.Within(point => 0.2f - point.Y, 0.2f)));
    }

    private static void AddHornsAndBeak(Figure figure)
    {
        var head = figure.Head;
        var brow = new Spike(head.Surface(33, 55), new(0.25f, 0.85f, 0.6f), 6.2f, 1.75f);
        figure.AddPair(brow with { Bend = new(0, 0.15f, -0.05f) }, "Head");
        // The nose horn's root is found by going from a point inside the snout up and forward to
        // where it leaves the upper head. That result is in head units, hence ToModel, unlike
        // head.Surface above.
        var nose = head.ToModel(head.Upper.Exit(new(0, -0.3f, 0.95f), new(0, 1, 0.45f)));
        figure.Add(new Spike(nose, new(0, 1, 0.5f), 2.8f, 1.35f), "Head");
        figure.Coat.Accents.Add(head.Patch(Shapes.Ellipsoid(new(0, -0.62f, 1.62f), new(0.56f, 0.56f, 0.5f))));
    }

    private static Head Head() => new(
        Centre: new(0, 21, 13.5f),
        Size: 7.8f,
        Snout: Shapes.Ellipsoid(new(0, -0.36f, 0.7f), new(0.66f, 0.46f, 0.68f))
            .With(Shapes.Capsule(new(0, -0.32f, 1.1f), 0.33f, new(0, -0.54f, 1.5f), 0.13f), 0.15f),
        Chin: Shapes.Ellipsoid(new(0, -0.62f, 0.58f), new(0.6f, 0.44f, 0.64f))
            .With(Shapes.Capsule(new(0, -0.7f, 0.9f), 0.3f, new(0, -0.65f, 1.26f), 0.16f), 0.15f),
        new Mouth(HingeY: -0.38f, HingeZ: 0.55f, Smile: 0.2f) { RestingGape = 24, WidestGape = 46 },
        new Eye(Around: 43, Up: 15, Radius: 0.35f, Iris: 0xd98a2b) { Brow = 0.1f })
    {
        Nostril = (new(0.15f, -0.3f, 1), new(0.7f, 0.5f, 0.6f), 0.05f),
    };
}

/*
 * Builds a biped covered in separate feathers. Sculpt makes the Figure with a feathered coat, adds
 * limbs and teeth, and then runs five methods that dress the head, neck, back, arms and tail. They
 * share Feather for the basic blade and adjust its copy using with expressions, and they take
 * roots and directions from the figure's head, spine or arm. Changing the body therefore moves the
 * plumage too.
 */
using Fossaro.Tools.Bake.Modelling;

namespace Fossaro.Tools.Bake.Figures;

/// <summary>A plump show-off in a fiery crest, a fluffy ruff, feathered sleeves and a fan of a tail.</summary>
public sealed class FeatheredTrex : ISpecies
{
    private const int Violet = 0x7a4fe0;
    private const int Magenta = 0xf0459a;
    private const int Gold = 0xffc93c;
    private const int Cream = 0xffeccb;
    private const int Teal = 0x35d6d0;
    private const int Lilac = 0xb08cff;

    public string ModelName => "NewToyTrexFeathered";

    public Bearing Bearing => new() { NeckFreedom = 0.9f };

    public IEnumerable<Move> Actions() => [Voice.Roar(), Voice.Growl(), Voice.Eat(), Strength.Stomp()];

    public Figure Sculpt()
    {
        var coat = new Coat(upper: 0x8557ec, lower: 0x7a72f2, markings: 0x4f2fb0, belly: Cream, accent: 0xffb83d)
        {
            Feathered = true,
        };
        var spine = new Spine(
            (30, -39, 1.5f), (25.5f, -33.5f, 2.6f), (22.5f, -27, 3.9f), (21, -19.5f, 5.6f), (21, -11.5f, 8),
            (21.5f, -2.5f, 10.4f), (25.5f, 5, 9.2f), (33, 9.5f, 6), (39, 11, 5.4f));
        var figure = new Figure(coat, spine, Head());
        new Leg(new(7, 19, -2.5f, 6.8f), new(8.6f, 11.5f, 1.3f, 4), new(8.6f, 3.6f, -2, 2.6f)) { ToeLength = 2.2f }
            .AddTo(figure, LimbBones.Hind);
        // Kept in a variable because AddSleeves later reads its Middle and Bottom joints.
        var arm = new Arm(new(7.4f, 26, 8, 2.4f), new(10.6f, 22.6f, 10, 1.8f), new(10.4f, 23, 14.6f, 1.45f));
        arm.AddTo(figure);
        new Teeth(UpperPairs: 4, LowerPairs: 2, Spacing: 0.34f, Length: 0.2f).AddTo(figure);

        figure.PaintBelly();
        // Negative values are inside, so this colours the lower legs up to a scalloped line that
        // moves between y 6.4 and 7. Taking the absolute value of x makes both sides match.
        coat.Accents.Add(point => point.Y - 7 + 0.6f * MathF.Abs(MathF.Sin(point.Z + MathF.Abs(point.X))));
        AddCrest(figure);
        AddRuff(figure);
        AddMantle(figure);
        AddSleeves(figure, arm);
        AddTailFan(figure);
        return figure;
    }

    /// <summary>
    /// Thickness is 0.24 of the length at creation. A caller that later changes Length alone keeps
    /// the old thickness. Across sets how the flat blade is turned about its own direction.
    /// </summary>
    private static Spike Feather(Vector3 root, Vector3 direction, float length, Vector3 across) =>
        new(root, direction, length, length * 0.24f)
        {
            Leaf = true,
            Flatness = 0.3f,
            Across = across,
            Finish = Finishes.Feathers,
        };

    private static void AddCrest(Figure figure)
    {
        foreach (var (up, length) in new[] { (66, 6.5f), (88, 9.5f), (112, 9), (138, 7) })
        {
            var root = figure.Head.Surface(0, up);
            var plume = Feather(root, Rotation.Direction(0, up + 6), length, Vector3.UnitX) with
            {
                Bend = new(0, 0, -0.3f),
            };
            figure.Add(plume.Coloured(Magenta, Gold), "Head");
            // The side plume leans outward and is a quarter shorter, but keeps the middle plume's
            // thickness: the 9.5 plume gives 7.1 long and still 2.28 thick.
            var beside = plume with { Direction = plume.Direction + Vector3.UnitX * 0.6f, Length = length * 0.75f };
            figure.AddPair(beside.Coloured(Violet, Magenta), "Head");
        }
    }

    private static void AddRuff(Figure figure)
    {
        // Both rows step by about 25.7 degrees, and the second starts 13 degrees later, so its
        // feathers cover the gaps in the first.
        foreach (var (place, first, last, count) in new[] { (7.3f, 13, 167, 7), (7, 26, 180, 7) })
        {
            foreach (float around in Places.Between(first, last, count))
            {
                var outward = figure.Spine.Outward(place, around);
                // The tangent points towards the head, so subtracting it lays the feathers back
                // over the shoulders while outward makes them flare.
                var direction = outward * 0.95f - figure.Spine.Path.Tangent(place);
                var feather = Feather(figure.Spine.Surface(place, around), direction, 5.6f, outward);
                figure.AddPair(feather.Coloured(0xffd9b0, 0xffffff) with { Radius = 2, Bend = outward * -0.1f });
            }
        }
    }

    private static void AddMantle(Figure figure)
    {
        var spine = figure.Spine;
        foreach (var (around, lift, tip) in new[] { (0, 0.5f, Magenta), (29, 0.3f, Teal), (58, 0.22f, Lilac) })
        {
            // Integer division makes the counts 8, 7 and 6 for the three rows, while 50f keeps the
            // start fractional: 1.4, 1.98 and 2.56. Lower rows thus begin further from the tail
            // and hold fewer feathers.
            foreach (float place in Places.Between(1.4f + around / 50f, 6.3f, 8 - around / 29))
            {
                var root = spine.Surface(place, around);
                // Points along the skin to a place half a step nearer the tail, so feathers
                // overlap like tiles. The smallest place is 1.4, which keeps the lookup at 0.9,
                // still on the spine.
                var back = Vector3.Normalize(spine.Surface(place - 0.5f, around) - root);
                var outward = spine.Solid.Normal(root);
                var feather = Feather(root, back + outward * lift, 6.4f + place * 0.3f, outward);
                // W is the body's thickness here, so broad parts get broad feathers: 10.4 gives a
                // radius of about 2.98.
                figure.AddPair(feather.Coloured(Violet, tip) with { Radius = 1 + spine.Path.At(place).W * 0.19f });
            }
        }
    }

    private static void AddSleeves(Figure figure, Arm arm)
    {
        foreach (float along in Places.Between(0, 1, 4))
        {
            // Walks from the middle joint to the end of the arm, drops the thickness held in the
            // fourth component, and shifts the root outward and down to the sleeve's edge.
            var root = Vector4.Lerp(arm.Middle, arm.Bottom, along).AsVector3() + new Vector3(0.9f, -0.5f, 0);
            var feather = Feather(root, new(0.75f, -0.8f, along * 0.7f - 0.7f), 6 + along * 1.5f, new(1, 0.8f, 0));
            figure.AddPair(feather.Coloured(Magenta, Gold), "LeftForearm");
        }
    }

    private static void AddTailFan(Figure figure)
    {
        var path = figure.Spine.Path;
        foreach (float spread in Places.Between(0, 69, 4))
        {
            // Starts straight back from the tail and swings sideways about its upward direction,
            // up to 69 degrees.
            var direction = Vector3.Transform(-path.Tangent(0.2f), Rotation.About(figure.Spine.Outward(0.2f), -spread));
            // Wider feathers root further up the tail, to about place 0.77, and shorten from 13 to
            // 9.55, which rounds the fan.
            var feather = Feather(path.Position(spread / 90), direction, 13 - spread / 20, figure.Spine.Outward(0.2f));
            figure.AddPair(feather.Coloured(Magenta, Gold) with { Bend = new(0, 0.15f, 0) }, "Tail4");
        }
    }

    private static Head Head() => new(
        Centre: new(0, 42.5f, 13),
        Size: 7.8f,
        Snout: Shapes.Box(new(0, -0.28f, 1.05f), new(0.64f, 0.52f, 0.88f), 0.5f),
        Chin: Shapes.Box(new(0, -0.64f, 0.88f), new(0.55f, 0.42f, 0.88f), 0.42f),
        new Mouth(HingeY: -0.36f, HingeZ: 0.25f, Smile: 0.24f) { RestingGape = 9 },
        new Eye(Around: 47, Up: 23, Radius: 0.34f, Iris: 0xffa726) { LidHeight = 34, Slant = -2, Lashes = true })
    {
        Nostril = (new(0.15f, -0.2f, 1.45f), new(0.45f, 0.75f, 0.7f), 0.075f),
    };
}

/*
 * Models a winter scene and assembles it into one Diorama. Build colours the snow and the pond,
 * then places meshes that the other methods make round their own origin, some of them in several
 * sizes. Many shapes are turned or tipped while still centred on the origin and moved only
 * afterwards, so the order of the calls in a chain decides the pivot. Snow and Shade are shared by
 * ground and models to keep the whites consistent.
 */
using Fossaro.Tools.Bake.Modelling;
using static Fossaro.Tools.Bake.Terrains.Hues;
using static Fossaro.Tools.Bake.Terrains.Toy;

namespace Fossaro.Tools.Bake.Terrains;

/// <summary>Firs, a snowman, an igloo and a sledge, and a penguin on a frozen pond.</summary>
public static class Snowfield
{
    // The light is warm and bright, so snow is painted a cool off-white to show its shape.
    private static readonly Vector3 Snow = Rgb.Hex(0xe4edfb);
    private static readonly Vector3 Shade = Rgb.Hex(0xbfd3f2);

    /// <summary>
    /// The footprints alternate between x = -4 and 4 while z grows by 10 a step.
    /// </summary>
    public static Diorama Build() => new Diorama(Field())
        .Landmark(Of(Fir(), Fir().Scaled(0.68f).At(18, 0, -9)), 220, 61)
        .Landmark(Of(Fir().Scaled(0.92f), Fir().Scaled(0.6f).At(-16, 0, -8)), 142, 63)
        .Landmark(Snowman().Turned(-28), 100, 58)
        .Landmark(Igloo().Turned(50), 258, 54)
        .Add(Sledge().Turned(-50), 50, 52)
        .Add(Snowballs(), 24, 62)
        .Scatter(Nature.Bush(6, Shade, Snow).Scaled(1.2f, 0.6f, 1.2f), (74, 64), (122, 63), (180, 64), (286, 66))
        .Scatter(Icicles(), (298, 66), (340, 63))
        .Add(Penguin().Turned(25), 310, 49)
        .Inlay(Mark(White, 0.8f, 9).InRow(2, 3).Turned(-50), 322, 41)
        .Inlay(Many(4, step => Footprint().At(step % 2 * 8 - 4, 0, step * 10)).Turned(4), 0, 30);

    /// <summary>
    /// The last two patches are the pond and its paler middle. The penguin and the skate marks are
    /// placed in Build with numbers of their own, so move them along with it.
    /// </summary>
    private static Ground Field() => new(
        Rgb.Hex(0xcfdef6),
        Snow,
        (Rgb.Hex(0xdce7f8), Ground.Patch(10, 6, 54)),
        (Rgb.Hex(0x7cc4ee), Ground.Patch(314, 46, 18, waviness: 0.08f)),
        (Rgb.Hex(0xa4dcf7), Ground.Patch(314, 46, 15, waviness: 0.08f)));

    private static TriangleMesh Fir()
    {
        const int Sides = 12;
        // Neighbouring corners are 30 degrees apart, half a period of this wave, so one goes up by
        // as much as the next goes down; that needs an even number of sides. Only the snow's lower
        // edge, below 8, is moved. The height is the tier's own, so this must run before the tier
        // is raised.
        Vertex Scalloped(Vertex vertex)
        {
            float wave = MathF.Cos(Sides / 2 * MathF.Atan2(vertex.Position.X, vertex.Position.Z));
            float lift = vertex.Position.Y < 8 ? 0.7f * wave : 0;
            return vertex with { Position = vertex.Position + Vector3.UnitY * lift };
        }

        var tier = Of(
            Lathe(Forest, Sides, (0, 1), (12, 0), (13, 1.5f), (8, 8)).Topped(Green),
            Lathe(Snow, Sides, (9.6f, 4.6f), (10.4f, 5.6f), (5.5f, 12), (0, 19)).Select(Scalloped));
        // Each tier starts below the tip of the one beneath: the first spans 6 to 25, the second
        // starts at 18 and ends near 33, the third starts at 29.
        return Of(
            Post(Bark, 2.8f, 8),
            tier.Raised(6),
            tier.Scaled(0.8f).Raised(18),
            tier.Scaled(0.58f, 0.85f, 0.58f).Raised(29));
    }

    private static TriangleMesh Snowman()
    {
        var coal = Ball(Ink, 0.75f, sides: 5);
        var arm = Of(
            Rod(Bark, 0.5f, new(5, 18, 0), new(15, 24, 0), sides: 4),
            Rod(Bark, 0.4f, new(12, 22, 0), new(12.6f, 26, 0), sides: 4));
        // The head is centred on the origin, so leaning the raised hat slides it over the skull
        // instead of tearing it off. The mouth's coals hang 2.6 below a centre and swing from -56
        // to 56 degrees, which draws a smile.
        var head = Of(
            Ball(Snow, 5.6f, sides: 12),
            coal.At(2, 1.6f, 4.9f).Paired(),
            Many(5, index => coal.Scaled(0.6f).At(0, -2.6f, 0).Leaning(28 * (index - 2)).At(0, 0, 4.9f)),
            Lathe(Orange, 6, (1.1f, 5), (0, 11)).Tipped(90),
            Hat().Raised(4.2f).Leaning(-10));
        // The buttons are tipped about the belly's centre before they are raised, so they follow
        // its curve, at heights of about 15.6, 18.2 and 20.8. The lowest ball reaches 2 below the
        // ground and so looks settled.
        return Of(
            Ball(Snow, 9, sides: 12).Raised(7),
            Ball(Snow, 7, sides: 12).Raised(18),
            Many(3, button => coal.At(0, 0, 6.9f).Tipped(20 - 22 * button).Raised(18)),
            arm.Paired(),
            Lathe(Red, 10, (4.6f, 21.8f), (6, 23), (5.6f, 24.4f), (3.6f, 25)),
            Block(Red, 2.8f, 8, 1).Tipped(-16).At(3.4f, 15.5f, 7),
            head.Raised(28));
    }

    private static TriangleMesh Hat() => Of(
        Lathe(Ink, 10, (0, 0), (6, 0), (6, 0.8f), (3.7f, 0.9f), (4, 6.5f), (4, 6.5f), (0, 6.7f)),
        Lathe(Red, 10, (3.9f, 0.9f), (4, 2.6f)));

    private static TriangleMesh Igloo()
    {
        const float Radius = 16, Course = 19;
        // Blocks in each course, from the ground up. Higher courses are narrower rings, so fewer
        // blocks keep a similar width.
        int[] blocks = [11, 10, 8, 5];
        // Each block stops 2.5 degrees short of its neighbour and fills 0.9 of its course's
        // height. The blue dome, 0.4 further in, shows through these gaps as joints. The turn by
        // row staggers them.
        TriangleMesh Courses(int row) => Parametric.Sheet(
                3,
                2,
                (u, v) => Rotation.Direction(u * (360f / blocks[row] - 2.5f), Course * (row + 0.9f * v)) * Radius,
                (_, _) => Snow)
            .Around(blocks[row])
            .Turned(row * 17);
        var joints = Dome(Rgb.Hex(0x8fb9e6), Radius - 0.4f, Radius - 0.4f, sides: 15);
        return Of(joints, Many(blocks.Length, Courses), Dome(Snow, 3.8f, 0.8f).Raised(15.4f), Porch());
    }

    /// <summary>The upper half of a lying pipe, with a dark doorway.</summary>
    private static TriangleMesh Porch()
    {
        var pipe = Lathe(Snow, 12, (7.5f, 10), (7.5f, 19), (6.5f, 20), (5.2f, 19.5f));
        var doorway = Spot(Rgb.Hex(0x35558f), 5.4f, sides: 12).Raised(19.4f);
        // Tipping lays the pipe along +z, so the scaling then makes the arch taller and not
        // longer. Whatever is below the ground is flattened onto it.
        return Of(pipe, doorway).Tipped(90).Scaled(1, 1.3f, 1).Select(vertex =>
            vertex with { Position = vertex.Position with { Y = MathF.Max(vertex.Position.Y, 0) } });
    }

    private static TriangleMesh Sledge()
    {
        var runner = Bend(Red, 5,
            (-10, 0.7f, 0.7f), (0, 0.7f, 0.7f), (9, 0.9f, 0.7f), (12, 4, 0.7f), (9.5f, 6.5f, 0.8f));
        // The runner is bent along x; this turn points its curled front toward +z, along the
        // slats.
        var side = Of(runner, Post(Red, 0.6f, 4, sides: 5).InRow(2, 11)).Turned(-90).At(4.5f, 0, 0);
        return Of(side.Paired(), Block(Wood, 3.4f, 1, 18).InRow(3, 3.8f).At(0, 3.8f, -0.5f));
    }

    private static TriangleMesh Penguin()
    {
        var eye = Of(Ball(White, 1.2f, sides: 7), Ball(Ink, 0.65f, sides: 6).At(0, 0, 0.75f)).At(1.3f, 9.3f, 2.4f);
        var flipper = Dome(Ink, 1.5f, 5.5f, sides: 6).Scaled(0.5f, 1, 1).Leaning(-125).At(3.2f, 7, 0);
        var foot = Dome(Orange, 1.5f, 0.9f, sides: 6).Scaled(1, 1, 1.6f).At(1.8f, 0, 2.6f);
        return Of(
            Ball(Ink, 4.2f, sides: 11).Scaled(1, 1.45f, 0.95f).Raised(6),
            Ball(White, 3.2f, sides: 10).Scaled(1, 1.2f, 0.9f).At(0, 4.6f, 1.6f),
            Lathe(Orange, 5, (0.9f, 3), (0, 5.6f)).Tipped(90).Raised(8.1f),
            Of(eye, flipper, foot).Paired());
    }

    private static TriangleMesh Snowballs()
    {
        var ball = Ball(Shade, 2.4f).Topped(Snow);
        // The lower centres are at 2 with a radius of 2.4, so these balls sink in by 0.4, and the
        // top one rests in the hollow between them.
        return Of(ball.At(0, 2, 2.6f).Around(3), ball.Raised(5.6f));
    }

    private static TriangleMesh Icicles()
    {
        var crystal = Lathe(Sky, 5, (1.2f, 0), (1.7f, 6), (1.7f, 6), (0, 9)).Topped(Snow);
        return Many(3, index => crystal.Scaled(1 - 0.22f * index).Tipped(8 + 16 * index).Turned(130 * index));
    }

    /// <summary>
    /// The toes overlap at the heel and are spread by 36 degrees; the half turn points them toward
    /// -z.
    /// </summary>
    private static TriangleMesh Footprint() =>
        Many(3, toe => Spot(Shade, 1.3f).Scaled(1, 1, 2.6f).At(0, 0, 2.4f).Turned(36 * (toe - 1))).Turned(180);
}

/*
 * Models a strip of town and assembles it into one Diorama. Build lays the flat parts into the
 * ground first, then adds houses, lights, a car and street furniture, each a mesh made round its
 * own origin by one of the other methods. The line z = Kerb divides the scene: the ground's
 * colour, the kerbstones and the rows of slabs are all reckoned from it, with the street on the +z
 * side.
 */
using Fossaro.Tools.Bake.Modelling;
using static Fossaro.Tools.Bake.Terrains.Hues;
using static Fossaro.Tools.Bake.Terrains.Nature;
using static Fossaro.Tools.Bake.Terrains.Toy;

namespace Fossaro.Tools.Bake.Terrains;

/// <summary>Paving between a row of little houses and a street with a crossing.</summary>
public static class Sidewalk
{
    /// <summary>
    /// The crossing and the lane marks are centred on z = 50 by themselves, so they need moving by
    /// hand if this changes.
    /// </summary>
    private const float Kerb = 24;
    /// <summary>
    /// The distance from slab to slab. Each is drawn 0.7 smaller, which leaves the joints.
    /// </summary>
    private const float Slab = 13;

    private static readonly Vector3 Concrete = Rgb.Hex(0xd5d0c8);

    public static Diorama Build() => new Diorama(Street())
        .Inlay(Paving())
        .Inlay(Block(Lighter(Concrete), 11.2f, 1.6f, 3).InRow(12, 11.6f).At(0, -0.4f, Kerb))
        .Inlay(Mark(White, 4, 28).InRow(6, 7.5f).Turned(90).At(0, 0, 50))
        .Inlay(Manhole(), 24, 62)
        .Inlay(Mark(Yellow, 8, 1.6f).InRow(2, 13).At(39, 0, 50).Paired())
        .Landmark(House(Lighter(Pink), Purple, 27).Turned(42), 226, 60)
        .Landmark(House(Lighter(Yellow), Red, 22).Turned(18), 199, 62)
        .Landmark(House(Sky, Blue, 25).Turned(-36), 142, 60)
        .Landmark(TrafficLight().Turned(-15), 82, 62)
        .Landmark(StreetLamp(), 274, 63)
        .Add(Car().Turned(4), 312, 54)
        .Add(Hydrant(), 72, 42)
        .Add(Cone(), 44, 52)
        .Add(Cone(), 55, 61)
        .Add(Planter(), 112, 62)
        .Add(Planter(), 252, 62)
        .Add(Planter(), 168, 66);

    /// <summary>
    /// The function is zero along the kerb and negative on the street side, which takes the darker
    /// colour.
    /// </summary>
    private static Ground Street() => new(
        Rgb.Hex(0x9d9a9c),
        Rgb.Hex(0x7e8498),
        (Rgb.Hex(0x565b70), point => Kerb - point.Z));

    /// <summary>Slabs in staggered rows. Those at the edge are drawn in to end under the tray's rim.</summary>
    private static TriangleMesh Paving()
    {
        const int Across = 13, Rows = 8;
        Vector3[] tints = [Concrete, Rgb.Hex(0xe0dad0), Rgb.Hex(0xcbc6c2), Rgb.Hex(0xdfcdb8), Concrete];
        // Corners beyond the limit are pulled in towards the centre and the rest keep a factor of
        // 1. This needs final positions, so it runs after the slab is placed.
        Vertex Trimmed(Vertex vertex) =>
            vertex with { Position = vertex.Position * MathF.Min(1, (Ground.Radius + 2) / vertex.Position.Length()) };
        return Many(Across * Rows, index =>
        {
            // Index 15 is row 1, column 2: x = (2 - 6.25 + 0.5) * 13 = -48.75 and z = 24 - 1.5 *
            // 13 = 4.5. Odd rows shift by half a slab, and 6.25 is the middle column plus the
            // average shift, which centres the whole. The tint depends on the index alone, so each
            // bake repeats it.
            var (row, column) = Math.DivRem(index, Across);
            return Mark(tints[index * index % 11 % tints.Length], Slab - 0.7f, Slab - 0.7f)
                .At((column - 6.25f + row % 2 / 2f) * Slab, 0, Kerb - (row + 0.5f) * Slab)
                .Select(Trimmed);
        });
    }

    private static TriangleMesh House(Vector3 walls, Vector3 roof, float height)
    {
        const float Width = 23;
        const float Depth = 15;
        const float Gable = 16;
        var panes = Mark(Blue, 2, 2.3f).InRow(2, 2.5f).At(0, 0, 1.4f).Around(2);
        var window = Of(Block(White, 6, 6.6f, 1), panes.Tipped(90).At(0, 3.3f, 0.45f));
        // Shifted to span x from -1 to 18 before it leans, the slab pivots near its upper end, and
        // its mirrored twin overlaps it at the ridge.
        var slope = Block(roof, 19, 2, Depth + 3, rounding: 0.9f).At(8.5f, 0, 0).Leaning(-45);
        // The gable is a square centred on the origin, then stood on its corner; its diagonal of
        // 22.6 just fits the width of 23, and its lower half hides in the walls. Being 0.2
        // shallower, it does not share their front face. Walls over 24 high get two upper windows,
        // lower ones a single one.
        return Of(
            Block(walls, Width, height, Depth),
            Block(walls, Gable, Gable, Depth - 0.2f).Raised(-Gable / 2).Leaning(45).Raised(height - 0.5f),
            slope.Raised(height + 10.3f).Paired(),
            Block(Wood, 3.6f, 9, 3.6f).At(6.5f, height + 3, -2),
            Block(roof, 6.5f, 12, 1.4f).At(-5, 0, Depth / 2),
            Ball(Yellow, 0.6f, sides: 5).At(-3.2f, 6, Depth / 2 + 0.9f),
            window.At(5, 5, Depth / 2),
            window.InRow(height > 24 ? 2 : 1, 10).At(0, height > 24 ? height - 9 : height - 4, Depth / 2));
    }

    private static TriangleMesh TrafficLight()
    {
        // From the bottom up, since a higher index is placed higher.
        Vector3[] lamps = [Rgb.Hex(0x35e065), Orange, Red];
        return Of(
            Lathe(Ink, 8, (2.8f, 0), (2.4f, 3), (1.1f, 4.5f), (1.1f, 24)),
            Block(Yellow, 8, 19, 6, rounding: 1.6f).Raised(22),
            Block(Ink, 6, 17, 6.6f, rounding: 1).Raised(23),
            Many(3, lamp => Dome(lamps[lamp], 2.3f, 1.3f).Tipped(90).At(0, 26.2f + 5.3f * lamp, 3.2f)).Around(2));
    }

    private static TriangleMesh StreetLamp() => Of(
        Lathe(Forest, 8, (3.2f, 0), (2.6f, 4), (1.2f, 6), (0.9f, 30), (2.8f, 32), (0, 32.2f)),
        Lathe(Lighter(Yellow, 0.5f), 6, (2.4f, 32), (4, 39)),
        Lathe(Forest, 6, (0, 38.8f), (5.2f, 39), (5.2f, 39), (1.2f, 42.5f), (0, 44.5f)));

    private static TriangleMesh Hydrant() => Of(
        Lathe(Red, 9, (3.6f, 0), (3.6f, 1), (2.6f, 1.4f), (2.6f, 8)),
        Lathe(Red, 9, (2.6f, 8), (3.5f, 8.4f), (3.5f, 9.2f), (2.6f, 9.5f), (1.8f, 11.5f), (0, 12.3f)),
        Post(Yellow, 0.8f, 13.2f, sides: 5),
        Many(3, outlet => Post(Yellow, 1.3f, 4).Tipped(90).Turned(90 * (outlet - 1))).Raised(5.6f));

    /// <summary>
    /// The white band stands about 0.14 outside the orange: at height 4.2 the cone's radius is 1.96
    /// and the band's 2.1.
    /// </summary>
    private static TriangleMesh Cone() => Of(
        Block(Orange, 7, 1, 7),
        Lathe(Orange, 9, (2.8f, 1), (0.7f, 9), (0, 9.3f)),
        Lathe(White, 9, (2.1f, 4.2f), (1.5f, 6.5f)));

    private static TriangleMesh Manhole() => Of(
        Spot(Ink, 5.4f, sides: 16),
        Spot(Stone, 4.6f, sides: 16).Raised(0.1f),
        Mark(Ink, 0.7f, 2.2f).At(0, 0.2f, 2.6f).Around(8));

    private static TriangleMesh Planter() => Of(
        Lathe(Rgb.Hex(0xd9703f), 9, (3, 0), (4, 4.5f), (4.7f, 4.7f), (4.5f, 6), (0, 6)),
        Ball(Forest, 5, sides: 10).Topped(Lime).Raised(9.5f));

    /// <summary>It drives toward +x.</summary>
    private static TriangleMesh Car()
    {
        var tyre = Lathe(Ink, 10, (2.8f, -1), (2.8f, 0.5f), (2.1f, 1.1f), (0, 1.1f));
        var wheel = Of(tyre, Dome(White, 1.4f, 0.6f, sides: 8).Raised(1));
        // These blocks run right through the cabin of 13 by 10 and show as glass where they stick
        // out, by 0.2 on each side.
        var windows = Of(Block(Sky, 4.4f, 3.4f, 10.4f).InRow(2, 5.2f), Block(Sky, 13.4f, 3.2f, 7));
        // The axle's height equals the tyre's radius of 2.8, so the wheels touch the ground. The
        // half turn makes the far pair and keeps its hubcaps outward.
        return Of(
            Block(Red, 24, 5.6f, 11.5f, rounding: 2.4f).Raised(1.8f),
            Block(Red, 13, 7.5f, 10, rounding: 2).At(-1.5f, 5, 0),
            windows.At(-1.5f, 7.5f, 0),
            wheel.Tipped(90).At(0, 2.8f, 5.3f).InRow(2, 14).Around(2),
            Ball(Yellow, 1.2f, sides: 6).InRow(2, 6).Turned(90).At(11.4f, 5, 0));
    }
}

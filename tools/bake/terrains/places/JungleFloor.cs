/*
 * Assembles the jungle diorama: Build makes the clearing, then chains on palms, leaves, flowers, a
 * nest and a log, each with a direction in degrees and a distance from the middle. The private
 * methods shape the props found here about the origin, while the shared plants come from Nature.
 */
using Fossaro.Tools.Bake.Modelling;
using static Fossaro.Tools.Bake.Terrains.Hues;
using static Fossaro.Tools.Bake.Terrains.Nature;
using static Fossaro.Tools.Bake.Terrains.Toy;

namespace Fossaro.Tools.Bake.Terrains;

/// <summary>A clearing among palms and ferns, with a nest of eggs.</summary>
public static class JungleFloor
{
    public static Diorama Build() => new Diorama(Clearing())
        .Landmark(Of(Palm(42), Palm(27).Turned(170).At(-4, 0, 5)), 218, 64)
        .Landmark(Palm(39).Turned(200), 138, 65)
        .Landmark(BigLeaves(), 105, 62)
        .Landmark(BigLeaves().Turned(40).Scaled(0.9f), 258, 62)
        .Add(Bush(8, Forest, Green), 162, 65)
        .Add(Bush(7, Forest, Green), 194, 66)
        .Scatter(Fern(), (76, 63), (122, 60), (238, 58), (288, 64), (336, 63))
        .Add(Nest(), 52, 52)
        .Add(Log().Turned(55), 305, 51)
        .Scatter(Toadstool(), (322, 57), (327, 50), (88, 48))
        .Add(Flower(Pink, Yellow, 11), 272, 50)
        .Add(Flower(Orange, Yellow, 10), 148, 54)
        .Add(Flower(Purple, Yellow), 30, 63)
        .Scatter(Rocks(Stone, 3.5f), (18, 66), (206, 52))
        .Scatter(Tuft(Green), (14, 56), (36, 46), (345, 50), (70, 44), (250, 44), (120, 44));

    /// <summary>
    /// A field is negative inside its shape, so the minus sign paints what lies outside the first
    /// patch, toward the rim. The others shrink inward to the bare earth, where path and patch are
    /// merged. The four layers fill the paint vector, and a fifth would make Ground throw.
    /// </summary>
    private static Ground Clearing() => new(
        Rgb.Hex(0x4aa843),
        Bark,
        (Rgb.Hex(0x338f41), point => -Ground.Patch(0, 9, 59, waviness: 0.07f)(point)),
        (Rgb.Hex(0x74c247), Ground.Patch(10, 4, 42)),
        (Rgb.Hex(0xb98650), Ground.Patch(0, 2, 27, waviness: 0.06f).With(Ground.Path(width: 17), blend: 10)),
        (Rgb.Hex(0xcd9c62), Ground.Patch(40, 3, 19)));

    /// <summary>
    /// The six lower leaves are 60 degrees apart, so a turn of 30 puts the three steeper ones above
    /// gaps.
    /// </summary>
    private static TriangleMesh Fern() =>
        Of(Leaf(13, 5, 42, 0.5f, Forest, Green).Around(6), Leaf(11, 4, 68, 0.2f, Green, Lime).Around(3).Turned(30));

    private static TriangleMesh BigLeaves() => Of(
        Leaf(22, 12, 52, 0.42f, Forest, Teal).Around(5),
        Leaf(26, 11, 74, 0.22f, Forest, Lime).Around(3).Turned(36));

    private static TriangleMesh Toadstool()
    {
        var dot = Dome(White, 0.9f, 0.35f, sides: 5);
        // The stem's last point flares to 4.2 and forms the underside of the cap, whose dome is
        // open below.
        return Of(
            Lathe(Cream, 7, (1.8f, 0), (1.2f, 4), (4.2f, 4.2f)),
            Dome(Red, 4.4f, 3.4f, sides: 10).Raised(4.1f),
            dot.Tipped(45).At(0, 6.1f, 3.3f).Around(5),
            dot.Raised(7.4f));
    }

    private static TriangleMesh Nest()
    {
        Vector3[] shells = [White, Lighter(Sky), Lighter(Pink, 0.55f)];
        // The outline goes up the outside, over the edge and down to the hollow at height 1, where
        // the eggs' lower ends rest. Each egg tips about its own centre first and is then carried
        // round the nest.
        return Of(
            Lathe(Wood, 12, (8, 0), (9.5f, 2), (8.3f, 4), (6.3f, 3), (0, 1)).Topped(Lighter(Yellow, 0.2f)),
            Rod(Bark, 0.4f, new(-5, 1.2f, 8.8f), new(5, 3.8f, 8.4f), sides: 4).Around(8),
            Many(3, index => Egg(shells[index]).Tipped(14).At(0, 5, 3.2f).Turned(120 * index)));
    }

    private static TriangleMesh Egg(Vector3 colour) => Ball(colour, 3, sides: 10).Scaled(1, 1.35f, 1);

    private static TriangleMesh Log()
    {
        // The three discs lie 0.1 apart, so the smaller rings show on top of the larger. They
        // close the trunk's open end, and Paired supplies the other.
        var sawnEnd = Of(Spot(Wood, 4.1f).Raised(10.8f), Spot(Cream, 3).Raised(10.9f), Spot(Wood, 1.3f).Raised(11));
        var trunk = Lathe(Bark, 10, (4, -11), (4.5f, -9), (4.2f, 9), (4, 11));
        // Built upright and laid along x. Raised by less than its radius, the log sinks a little
        // into the ground.
        return Of(trunk.Leaning(90), sawnEnd.Leaning(90).Paired(), Post(Bark, 1.4f, 7).Leaning(20)).Raised(3.6f);
    }
}

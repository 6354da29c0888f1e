/*
 * Assembles the beach diorama: Build makes the sand, then chains on the props, each with a
 * direction in degrees and a distance from the middle. The duck and the sailing boat go in as
 * floaters, apart from what stands on the sand. The private methods each shape one prop about the
 * origin, mostly by making one half, arm or panel and repeating it by Paired, Around or Many.
 */
using Fossaro.Tools.Bake.Modelling;
using static Fossaro.Tools.Bake.Terrains.Hues;
using static Fossaro.Tools.Bake.Terrains.Nature;
using static Fossaro.Tools.Bake.Terrains.Toy;

namespace Fossaro.Tools.Bake.Terrains;

/// <summary>The sand around a bay. Its front is left bare for the water, which the app pours.</summary>
public static class Beach
{
    private static readonly Vector3 DampSand = Rgb.Hex(0xedbb68);

    public static Diorama Build() => new Diorama(Sand())
        .Landmark(Of(Palm(42), Palm(28).Turned(170).At(-4, 0, 4)), 218, 63)
        .Landmark(Parasol().Leaning(10).Tipped(-6), 124, 60)
        .Landmark(Sandcastle().Turned(30), 268, 54)
        .Add(Towel().Turned(-35), 120, 46)
        .Add(Bucket(), 284, 36)
        .Add(Crab().Turned(25), 299, 58)
        .Add(Starfish(Orange), 312, 66)
        .Add(Starfish(Pink), 238, 34)
        .Scatter(Rocks(Stone, 5), (156, 66), (92, 66))
        .Scatter(Tuft(Green, 8), (200, 67), (142, 68), (238, 68))
        .Floater(Duck().Turned(48).Scaled(1.15f), 345, 48)
        .Floater(SailingBoat().Turned(20), 48, 52);

    /// <summary>
    /// The pale band lies at the back, with its middle at z = -46 for x = 0. The squared term adds
    /// 10 at x = 50 on either side, which bends it forward around the bay.
    /// </summary>
    private static Ground Sand() => new(
        Rgb.Hex(0xf3d592),
        Rgb.Hex(0xe9c078),
        (Rgb.Hex(0xf9e3ac), Ground.Band(x => -46 + 4 * MathF.Sin(x / 9) + 0.004f * x * x, 15)));

    private static TriangleMesh Parasol()
    {
        // Must be even, or two panels of the same colour would meet.
        const int Panels = 10;
        const float Radius = 18;
        const float Rise = 8;
        const float Height = 28;
        // Runs from 15 degrees above the level at the hem to 90 at the peak, where the panels meet
        // whatever their u.
        Vector3 PointAt(float u, float v) =>
            new Vector3(Radius, Rise, Radius) * Rotation.Direction(u * 360 / Panels, 15 + 75 * v);

        // Run the other way round, a panel faces down.
        TriangleMesh Panel(int index, int way) => Parametric
            .Sheet(2, 4, (u, v) => PointAt(way * (u - 0.5f), v), (_, _) => index % 2 == 0 ? Red : White)
            .Turned(index * 360f / Panels);
        // The pole runs from -1 to about 37 and so pokes out 1 above the peak at 36. The lining
        // hangs 0.6 lower to stay apart from the top.
        return Of(
            Post(White, 0.8f, Height + Rise + 2).Raised(-1),
            Many(Panels, index => Panel(index, 1)).Raised(Height),
            Many(Panels, index => Panel(index, -1)).Raised(Height - 0.6f));
    }

    /// <summary>
    /// The step equals a stripe's depth, so the seven lie edge to edge, centred on the origin and
    /// 25.2 long.
    /// </summary>
    private static TriangleMesh Towel() =>
        Many(7, stripe => Mark(stripe % 2 == 0 ? Blue : White, 15, 3.6f).At(0, 0.1f, 3.6f * (stripe - 3)));

    private static TriangleMesh Sandcastle()
    {
        // Four sides make a square block, and the turn of 45 degrees sets its faces along the
        // axes.
        var merlon = Lathe(DampSand, 4, (1.3f, 0), (1.1f, 2), (1.1f, 2), (0, 2)).Turned(45);
        var battlements = merlon.At(0, 12, 2.8f).Around(5);
        var tower = Of(Lathe(DampSand, 9, (4.8f, 0), (3.8f, 12), (3.8f, 12), (0, 12)), battlements);
        var pennant = Lathe(Red, 4, (2, 0), (0, 7)).Scaled(1, 1, 0.15f).Leaning(-90);
        // The middle tower is 1.6 times as high, so its top is at 19.2 and the pole, from 19, is
        // rooted in it. The door sits at z = 7, the front of the wall, with half its thickness
        // buried.
        return Of(
            tower.At(9, 0, 4).Paired(),
            tower.Scaled(1.3f, 1.6f, 1.3f).At(0, 0, -3),
            Block(DampSand, 18, 8, 6).At(0, 0, 4),
            merlon.At(0, 8, 6).InRow(3, 3.4f),
            Dome(Bark, 2.6f, 6, sides: 8).Scaled(1, 1, 0.2f).At(0, 0, 7),
            Post(White, 0.35f, 10, sides: 4).At(0, 19, -3),
            pennant.At(0, 26.5f, -3));
    }

    /// <summary>
    /// The outline climbs the outside, turns over the lip and ends inside at height 6, where the
    /// sand dome, slightly wider, closes the opening.
    /// </summary>
    private static TriangleMesh Bucket() => Of(
        Lathe(Teal, 10, (3, 0), (4.1f, 6.5f), (4.6f, 6.8f), (4.1f, 7.4f), (3.6f, 6)),
        Dome(DampSand, 3.8f, 1.5f).Raised(6),
        Bend(Yellow, 4, (4.4f, 6.5f, 0.4f), (3, 10.5f, 0.4f), (-3, 10.5f, 0.4f), (-4.4f, 6.5f, 0.4f)));

    /// <summary>
    /// An arm tipped just past level, so its tip slopes down to about 0.4 above the sand; the tip
    /// comes before Around so that the arms point outward.
    /// </summary>
    private static TriangleMesh Starfish(Vector3 colour) =>
        Dome(colour, 1.9f, 6, sides: 6).Scaled(1, 1, 0.7f).Tipped(95).Raised(0.9f).Around(5).Topped(Lighter(colour));

    private static TriangleMesh Crab()
    {
        var eye = Of(Ball(White, 1.2f, sides: 7), Ball(Ink, 0.6f, sides: 6).At(0, 0.2f, 0.8f)).At(1.5f, 6, 1.6f);
        var pincer = Dome(Red, 1.3f, 3.6f, sides: 6);
        // The pincers start around the rod's far end and hide that it is open.
        var claw = Of(
            Rod(Red, 0.6f, new(3, 2.5f, 1), new(6.5f, 5, 2)),
            Of(pincer.Leaning(22), pincer.Leaning(-35)).At(6.5f, 4.6f, 2));
        var leg = Bend(Red, 4, (3, 2.2f, 0.5f), (5.6f, 2, 0.5f), (6.8f, 0, 0.3f));
        var legs = Many(3, index => leg.Turned(22 * index - 10));
        return Of(Ball(Red, 4.4f).Scaled(1, 0.58f, 0.8f).Topped(Orange).Raised(3), Of(eye, claw, legs).Paired());
    }

    private static TriangleMesh SailingBoat()
    {
        // A cone, skewed so that one edge runs up the mast.
        static Vertex Skewed(Vertex vertex) =>
            vertex with { Position = vertex.Position + Vector3.UnitX * (1 - vertex.Position.Y) / 2 };
        // The cone has unit height here, and Skewed relies on that: it shifts the base by about
        // half and the peak by nothing, which makes one edge upright. Scaling must therefore come
        // after.
        static TriangleMesh Sail(Vector3 colour, float width, float height) =>
            Lathe(colour, 4, (0, 0), (0.5f, 0.02f), (0.5f, 0.02f), (0, 1)).Select(Skewed).Scaled(width, height, 1.2f);

        // An upturned dome is open on top, so a disc serves as the deck. Raised by 2.8, the hull
        // reaches 1.2 below the origin.
        var hull = Of(Dome(Red, 4, 4, sides: 12).Tipped(180), Spot(Wood, 4, sides: 12).Raised(-0.2f));
        return Of(
            hull.Scaled(2.1f, 1, 1).Raised(2.8f),
            Post(Wood, 0.4f, 16, sides: 5),
            Sail(White, 8, 12).At(0.5f, 4, 0),
            Sail(Yellow, 6, 10).Mirrored().At(-0.5f, 4, 0));
    }
}

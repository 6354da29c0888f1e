/*
 * Assembles the park diorama: Build makes the lawn, then chains on trees, bench, fence, duck,
 * picnic and flowers, each with a direction in degrees and a distance from the middle. Lawn paints
 * the path and the pond into the ground, and the pond's place is shared with Build so that the
 * duck sits on it. The fence is added at 0, 0 because its pieces already carry their places along
 * the rim.
 */
using Fossaro.Tools.Bake.Modelling;
using static Fossaro.Tools.Bake.Terrains.Hues;
using static Fossaro.Tools.Bake.Terrains.Nature;
using static Fossaro.Tools.Bake.Terrains.Toy;

namespace Fossaro.Tools.Bake.Terrains;

/// <summary>A mown lawn with trees, a bench, a duck pond and a picnic.</summary>
public static class Park
{
    /// <summary>
    /// Read by both the pond's paint and the duck, which therefore move together.
    /// </summary>
    private const float PondAround = 52, PondDistance = 50;

    public static Diorama Build() => new Diorama(Lawn())
        .Landmark(Tree(Forest, Lime, Red), 222, 60)
        .Landmark(Tree(Pink, Lighter(Pink, 0.6f), White).Turned(70).Scaled(0.9f), 140, 62)
        .Landmark(Bench().Turned(-50), 108, 57)
        .Add(Fence(114, 252, White), 0, 0)
        .Add(Bush(8, Forest, Green), 262, 62)
        .Add(Bush(7, Forest, Green), 165, 62)
        .Add(Duck().Turned(-55).Scaled(0.9f), PondAround, PondDistance)
        .Add(Picnic().Turned(25), 308, 50)
        .Add(Flower(Red, Yellow, 9), 276, 60)
        .Add(Flower(Yellow, Orange, 8), 283, 66)
        .Add(Flower(Purple, Yellow, 9), 245, 52)
        .Add(Flower(Pink, Yellow, 8), 84, 64)
        .Add(Flower(Orange, Yellow), 338, 66)
        .Scatter(Blossom(White, Yellow, 2).Raised(0.4f), (20, 48), (26, 62), (335, 44), (290, 32), (84, 38), (125, 40))
        .Scatter(Tuft(Green), (74, 60), (30, 56), (325, 68));

    private static Ground Lawn()
    {
        static Field Pond(float radius) => Ground.Patch(PondAround, PondDistance, radius, waviness: 0.04f);
        // The pond joins the gravel at 17 while its water is painted at 14, which leaves a gravel
        // shore about 3 wide. The path and the round place in the middle flow into each other
        // through the blend.
        var gravel = Ground.Path(width: 16).With(Ground.Patch(0, 0, 21, waviness: 0), blend: 5).With(Pond(17));
        // The first layer paints where the sine is negative, which gives slanting mown stripes
        // about 18 wide. Gravel, water and deep water follow, each pond layer inside the one
        // before.
        return new Ground(
            Rgb.Hex(0x62bd48),
            Forest,
            (Rgb.Hex(0x7acc54), point => MathF.Sin((point.X + point.Z) / 8)),
            (Rgb.Hex(0xecd5a0), gravel),
            (Rgb.Hex(0x6fcdf0), Pond(14)),
            (Rgb.Hex(0x45b0e8), Pond(10)));
    }

    private static TriangleMesh Tree(Vector3 below, Vector3 above, Vector3 fruit)
    {
        // The four puffs ring the big ball, and the turn sets them on the diagonals.
        var puff = Ball(below, 8.5f, sides: 11).At(0, -2, 8.5f);
        var crown = Of(Ball(below, 12, sides: 12).Raised(5), puff.Around(4).Turned(45)).Topped(above);
        var apple = Ball(fruit, 1.7f, sides: 6);
        // The offsets put the fruit on the skin of the ball and the puffs, about half sunk in. It
        // joins after Topped and so keeps its own colour.
        var apples = Of(apple.At(0, 7, 12).Around(5), apple.At(0, -1, 16.8f).Around(4).Turned(35));
        // The crown's ball reaches down to 23, which hides the trunk's open end at 24.
        return Of(Lathe(Bark, 8, (5.5f, 0), (3.4f, 3), (2.8f, 14), (3.6f, 24)), Of(crown, apples).Raised(30));
    }

    private static TriangleMesh Bench()
    {
        var slat = Block(Wood, 28, 1.4f, 3.6f);
        var side = Of(
            Block(Ink, 1.6f, 18, 1.6f).At(0, 0, -4.6f),
            Block(Ink, 1.6f, 12, 1.6f).At(0, 0, 3.6f),
            Block(Ink, 2, 1.4f, 10).Raised(11.5f));
        // The seat slats are 3.6 deep and 4.2 apart, leaving a gap of 0.6. Tipped upright, the
        // back slats start at z = -4, just inside the rear legs, so they look fastened.
        return Of(
            side.At(12, 0, 0).Paired(),
            Many(2, index => slat.At(0, 7, 2.4f - 4.2f * index)),
            Many(2, index => slat.Tipped(90).At(0, 12 + 4.3f * index, -4)));
    }

    private static TriangleMesh Picnic()
    {
        const int Squares = 6;
        const float Square = 4;
        // The index is 0, 1 or 2: even row and column give white, one odd gives pale red, both odd
        // give full red, as in woven checks.
        Vector3[] checks = [White, Lighter(Red, 0.5f), Red];
        var blanket = Many(Squares * Squares, index =>
        {
            var (row, column) = Math.DivRem(index, Squares);
            // 2.5 is half of Squares - 1 and centres the blanket; it has to change along with
            // Squares.
            return Mark(checks[row % 2 + column % 2], Square, Square)
                .At((column - 2.5f) * Square, 0.1f, (row - 2.5f) * Square);
        });
        // The handle's ends at height 5 lie within the lid, which spans 4.6 to 5.8, so they stay
        // hidden.
        var basket = Of(
            Block(Wood, 10, 5, 7, rounding: 1.2f),
            Block(Bark, 10.8f, 1.2f, 7.8f).Raised(4.6f),
            Bend(Wood, 5, (4, 5, 0.6f), (3, 9.5f, 0.6f), (-3, 9.5f, 0.6f), (-4, 5, 0.6f)));
        var plate = Of(
            Lathe(Sky, 10, (3, 0.2f), (4, 1), (4, 1), (0, 0.6f)),
            Ball(Red, 1.6f, sides: 7).At(1.3f, 2.2f, 0),
            Ball(Lime, 1.5f, sides: 7).At(-1.5f, 2.1f, 0.5f));
        return Of(blanket, basket.At(-4, 0, -5), plate.At(4, 0, 5));
    }
}

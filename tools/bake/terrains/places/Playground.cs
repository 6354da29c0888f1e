using Fossaro.Tools.Bake.Modelling;
using static Fossaro.Tools.Bake.Terrains.Hues;
using static Fossaro.Tools.Bake.Terrains.Toy;

namespace Fossaro.Tools.Bake.Terrains;

/// <summary>A slide, swings, a seesaw, a sandpit and hopscotch on bright rubber matting.</summary>
public static class Playground
{
    public static Diorama Build() => new Diorama(Matting())
        .Landmark(Slide().Turned(-22), 228, 59)
        .Landmark(Swings().Turned(-48), 130, 56)
        .Add(Nature.Fence(150, 212, Rainbow), 0, 0)
        .Add(Seesaw().Turned(12), 76, 52)
        .Add(Sandpit().Turned(35), 310, 52)
        .Add(Bricks(), 32, 60)
        .Add(Nature.Bush(6, Forest, Lime), 97, 66)
        .Add(Nature.Bush(6, Forest, Lime).Turned(80), 283, 66)
        .Inlay(Hopscotch(), 0, 30);

    private static Ground Matting() => new(
        Rgb.Hex(0x4db4dd),
        Yellow,
        (Rgb.Hex(0x6cc95c), Ground.Patches((128, 58, 30), (305, 58, 25))),
        (Rgb.Hex(0xf58a66), Ground.Patches((236, 56, 27), (74, 56, 24))),
        (Rgb.Hex(0xfdf3dc), Ground.Patch(0, 0, 24, waviness: 0)),
        (Rgb.Hex(0xf7d467), Ground.Patch(0, 0, 21.5f, waviness: 0)));

    /// <summary>A roofed tower, with its ladder toward +x and its chute toward +z.</summary>
    private static TriangleMesh Slide()
    {
        const float Deck = 19, Eaves = 33, Half = 6, Run = 32;
        Vector3 ChuteAt(float x, float v) => new(x, float.Lerp(1.5f, Deck + 1, Blend.Step(0.05f, 1.05f, v)), Half + Run * (1 - v));
        TriangleMesh Chute(int way) => Parametric.Sheet(1, 10, (u, v) => ChuteAt(way * (u - 0.5f) * 9, v), (_, _) => Yellow);
        var edge = Parametric.Tube(v => new Vector4(ChuteAt(4.8f, v) + Vector3.UnitY * 0.6f, 1.3f), Vector3.UnitX, 0.7f, _ => Red, 6, 10);
        var ladder = Of(
            Rod(White, 0.7f, new(3.5f, 0, 14), new(3.5f, Deck + 1, Half)).Paired(),
            Many(4, rung => Rod(Rainbow[rung], 0.7f, new(-3.5f, 0, 0), new(3.5f, 0, 0)).At(0, 4 + 4 * rung, 12.4f - 1.6f * rung)));
        return Of(
            Post(Blue, 1.2f, Eaves).At(Half, 0, Half).Around(4),
            Block(Green, 14, 1.8f, 14).Raised(Deck - 0.8f),
            Block(Purple, 1, 6, 11).At(-Half, Deck + 2, 0),
            Lathe(Red, 8, (0, 0), (11.5f, 0), (11.5f, 1.2f), (4, 7.5f), (0, 12)).Raised(Eaves - 1),
            Ball(Yellow, 1.6f, sides: 7).Raised(Eaves + 11.5f),
            Of(Chute(1), Chute(-1).Raised(-0.5f), Of(edge, Ball(Red, 1.4f, sides: 6).Moved(ChuteAt(4.8f, 0)).Raised(0.6f)).Paired()),
            ladder.Turned(90));
    }

    private static TriangleMesh Swings()
    {
        const float Height = 33, Half = 18, Rope = 25;
        var top = new Vector3(Half, Height, 0);
        var frame = Of(Rod(Red, 1.2f, new(Half + 2, 0, 8), top), Rod(Red, 1.2f, new(Half + 2, 0, -8), top), Ball(Blue, 2.3f).Moved(top));
        TriangleMesh Swing(Vector3 colour) =>
            Of(Rod(White, 0.4f, new(3.8f, -Rope, 0), new(3.8f, 0, 0), sides: 4).Paired(), Block(colour, 10, 1.5f, 5).Raised(-Rope - 1));
        return Of(
            frame.Paired(),
            Rod(Yellow, 1.3f, top with { X = -Half }, top),
            Swing(Purple).Tipped(-14).At(-7.5f, Height, 0),
            Swing(Orange).Tipped(6).At(7.5f, Height, 0));
    }

    private static TriangleMesh Seesaw()
    {
        var grip = Of(Post(Yellow, 0.6f, 4.5f, sides: 5), Post(Yellow, 0.7f, 6, sides: 5).Raised(-3).Tipped(90).Raised(4.5f));
        var seat = Of(Block(Red, 6, 1.2f, 6).At(14.5f, 1.2f, 0), grip.At(10, 1, 0));
        return Of(Dome(Blue, 4.5f, 6.5f, sides: 10), Of(Block(Green, 36, 1.4f, 4.6f), seat.Paired()).Leaning(15).Raised(5.6f));
    }

    private static TriangleMesh Sandpit()
    {
        var sand = Rgb.Hex(0xf3d592);
        var spade = Of(Post(Blue, 0.5f, 9, sides: 5), Block(Blue, 3.2f, 4, 0.6f), Block(Blue, 3, 1, 1).Raised(8.6f));
        return Of(
            Block(Wood, 25, 3.4f, 2.6f).At(0, 0, 11).Around(4),
            Mark(sand, 21, 21).Raised(1.6f),
            Dome(sand, 6, 3.5f, sides: 12).At(-2.5f, 1.6f, -2),
            spade.Leaning(18).At(-3, 3.2f, -2),
            Lathe(Red, 10, (2.2f, 0), (3, 5), (3.3f, 5.4f), (2.6f, 5.4f), (0, 2)).At(5, 1.7f, 4));
    }

    private static TriangleMesh Bricks()
    {
        TriangleMesh Brick(Vector3 colour) =>
            Of(Block(colour, 5.5f, 5.5f, 5.5f, rounding: 0.8f), Spot(White, 1.5f).Tipped(90).At(0, 2.75f, 2.7f).Around(4));
        return Of(Brick(Red).At(-3.2f, 0, 0), Brick(Purple).Turned(20).At(3.4f, 0, 0.5f), Brick(Green).Turned(-18).Raised(5.5f));
    }

    /// <summary>Rows of one and two squares by turns, numbered with pips.</summary>
    private static TriangleMesh Hopscotch()
    {
        const float Square = 9.5f;
        (float Column, int Row)[] squares = [(0, 3), (-0.5f, 2), (0.5f, 2), (0, 1), (-0.5f, 0), (0.5f, 0)];
        return Many(squares.Length, index => Of(
                Mark(White, Square, Square),
                Mark(Rainbow[index], Square - 1.2f, Square - 1.2f).Raised(0.1f),
                Spot(White, 0.8f, sides: 8).At(0, 0.2f, index == 0 ? 0 : 2.3f).Around(index + 1))
            .At(squares[index].Column * Square, 0, squares[index].Row * Square));
    }
}

/*
 * Models a toy playground and assembles it into one Diorama. Build starts from the ground colours
 * and chains the pieces onto them, turning meshes about their own origin before it places them.
 * The other methods return those meshes, built up from y = 0 and often as one half that is then
 * mirrored or repeated round the vertical axis. Slide and Chute share the deck's height and edge,
 * so that platform, ladder and chute meet.
 */
using Fossaro.Tools.Bake.Modelling;
using static Fossaro.Tools.Bake.Terrains.Hues;
using static Fossaro.Tools.Bake.Terrains.Toy;

namespace Fossaro.Tools.Bake.Terrains;

/// <summary>A slide, swings, a seesaw, a sandpit and hopscotch on bright rubber matting.</summary>
public static class Playground
{
    /// <summary>
    /// The platform's base is at 19 - 0.8 and it is 1.8 thick, so its top lies at Deck + 1 = 20,
    /// where ladder and chute end. The rungs have fixed heights and do not follow a change here.
    /// </summary>
    private const float Deck = 19;
    private const float DeckEdge = 6;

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

    /// <summary>
    /// The last two patches share a centre, and their radii of 24 and 21.5 leave a ring 2.5 wide.
    /// No waviness keeps that ring even.
    /// </summary>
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
        const float Eaves = 33;
        var rung = Rod(Orange, 0.7f, new(-3.5f, 0, 0), new(3.5f, 0, 0));
        // The rails lose 8 in z over a rise of 20, or 1.6 for every 4 up, so the rungs step by the
        // same amounts to stay on them: heights 4, 8, 12, 16 at z 12.4, 10.8, 9.2, 7.6.
        var ladder = Of(
            Rod(White, 0.7f, new(3.5f, 0, 14), new(3.5f, Deck + 1, DeckEdge)).Paired(),
            Many(4, step => rung.At(0, 4 + 4 * step, 12.4f - 1.6f * step)));
        return Of(
            Post(Blue, 1.2f, Eaves).At(DeckEdge, 0, DeckEdge).Around(4),
            Block(Green, 14, 1.8f, 14).Raised(Deck - 0.8f),
            Block(Purple, 1, 6, 11).At(-DeckEdge, Deck + 2, 0),
            Lathe(Red, 8, (0, 0), (11.5f, 0), (11.5f, 1.2f), (4, 7.5f), (0, 12)).Raised(Eaves - 1),
            Ball(Yellow, 1.6f, sides: 7).Raised(Eaves + 11.5f),
            Chute(),
            ladder.Turned(90));
    }

    private static TriangleMesh Chute()
    {
        const float Run = 32, Width = 9;
        const int Steps = 10;
        // Here v runs uphill: 0 is the foot at z = 6 + 32 = 38, and 1 is the deck's edge at z = 6.
        // Bed and rails both take their curve from this, so they stay together.
        static Vector3 PointAt(float x, float v) =>
            new(x, float.Lerp(1.5f, Deck + 1, Blend.Step(0.05f, 1.05f, v)), DeckEdge + Run * (1 - v));
        static Vector3 RailAt(float v) => PointAt(Width / 2 + 0.3f, v) + Vector3.UnitY * 0.6f;

        // Run the other way round, the bed faces down.
        static TriangleMesh Bed(int way) =>
            Parametric.Sheet(1, Steps, (u, v) => PointAt(way * (u - 0.5f) * Width, v), (_, _) => Yellow);

        var rail = Parametric.Tube(v => new Vector4(RailAt(v), 1.3f), Vector3.UnitX, 0.7f, _ => Red, 6, Steps);
        // The bed is a sheet without thickness, so a second one facing down lies 0.5 below it for
        // the view from underneath. The ball closes the rail's open foot at v = 0.
        return Of(Bed(1), Bed(-1).Raised(-0.5f), Of(rail, Ball(Red, 1.4f, sides: 6).Moved(RailAt(0))).Paired());
    }

    private static TriangleMesh Swings()
    {
        const float Height = 33;
        const float Half = 18;
        const float Rope = 25;
        var top = new Vector3(Half, Height, 0);
        var leg = Rod(Red, 1.2f, new(Half + 2, 0, 8), top);
        var frame = Of(leg, leg.Scaled(1, 1, -1), Ball(Blue, 2.3f).Moved(top));
        // The ropes hang down from the origin, so that tipping a swing turns it about the bar.
        // Lifting it to Height has to come afterwards.
        var ropes = Rod(White, 0.4f, new(3.8f, -Rope, 0), new(3.8f, 0, 0), sides: 4).Paired();
        TriangleMesh Swing(Vector3 colour) => Of(ropes, Block(colour, 10, 1.5f, 5).Raised(-Rope - 1));
        return Of(
            frame.Paired(),
            Rod(Yellow, 1.3f, top with { X = -Half }, top),
            Swing(Purple).Tipped(-14).At(-7.5f, Height, 0),
            Swing(Orange).Tipped(6).At(7.5f, Height, 0));
    }

    private static TriangleMesh Seesaw()
    {
        var grip = Of(Post(Yellow, 0.6f, 4.5f, sides: 5), Post(Yellow, 0.7f, 6, sides: 5).Tipped(90).At(0, 4.5f, -3));
        var seat = Of(Block(Red, 6, 1.2f, 6).At(14.5f, 1.2f, 0), grip.At(10, 1, 0));
        var plank = Of(Block(Green, 36, 1.4f, 4.6f), seat.Paired());
        // Leaning comes before raising, so the plank pivots about its middle. Its low end drops 18
        // * sin 15° = 4.7 from 5.6 and just clears the ground; a longer or steeper plank would
        // sink in.
        return Of(Dome(Blue, 4.5f, 6.5f, sides: 10), plank.Leaning(15).Raised(5.6f));
    }

    private static TriangleMesh Sandpit()
    {
        var sand = Rgb.Hex(0xf3d592);
        var spade = Of(Post(Blue, 0.5f, 9, sides: 5), Block(Blue, 3.2f, 4, 0.6f), Block(Blue, 3, 1, 1).Raised(8.6f));
        // The boards' inner faces are at 11 - 1.3 = 9.7 and the sand reaches 10.5, so its edge is
        // hidden inside the wood.
        return Of(
            Block(Wood, 25, 3.4f, 2.6f).At(0, 0, 11).Around(4),
            Mark(sand, 21, 21).Raised(1.6f),
            Dome(sand, 6, 3.5f, sides: 12).At(-2.5f, 1.6f, -2),
            spade.Leaning(18).At(-3, 3.2f, -2),
            Lathe(Red, 10, (2.2f, 0), (3, 5), (3.3f, 5.4f), (2.6f, 5.4f), (0, 2)).At(5, 1.7f, 4));
    }

    private static TriangleMesh Bricks()
    {
        var spots = Spot(White, 1.5f).Tipped(90).At(0, 2.75f, 2.7f).Around(4);
        TriangleMesh Brick(Vector3 colour) => Of(Block(colour, 5.5f, 5.5f, 5.5f, rounding: 0.8f), spots);
        return Of(
            Brick(Red).At(-3.2f, 0, 0),
            Brick(Purple).Turned(20).At(3.4f, 0, 0.5f),
            Brick(Green).Turned(-18).Raised(5.5f));
    }

    /// <summary>Rows of one and two squares by turns, numbered with pips.</summary>
    private static TriangleMesh Hopscotch()
    {
        const float Square = 9.5f;
        (float Column, int Row)[] squares = [(0, 3), (-0.5f, 2), (0.5f, 2), (0, 1), (-0.5f, 0), (0.5f, 0)];
        // The index picks place, colour and number alike: index 0 is the far single square with
        // one pip in the middle, index 5 has six pips in a ring. Rainbow needs a colour for each
        // square. The small lifts keep the layers from coinciding.
        return Many(squares.Length, index => Of(
                Mark(White, Square, Square),
                Mark(Rainbow[index], Square - 1.2f, Square - 1.2f).Raised(0.1f),
                Spot(White, 0.8f, sides: 8).At(0, 0.2f, index == 0 ? 0 : 2.3f).Around(index + 1))
            .At(squares[index].Column * Square, 0, squares[index].Row * Square));
    }
}

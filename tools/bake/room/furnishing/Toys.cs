/*
 * Models small toys out of eggs, lathed outlines, drums and boxes. The public methods are
 * independent of one another: each adds its patches to the frame it is given, with the toy
 * standing on that frame's origin, so the caller sets place, turn and scale. Details such as the
 * bear's face, the house's door and the blocks' stars are painted through a Brush, not modelled,
 * and those finishes use a finer texture.
 */
using SkiaSharp;
using static Fossaro.Tools.Bake.Room.Palette;

namespace Fossaro.Tools.Bake.Room;

/// <summary>Wooden and soft toys. None is a dinosaur: the only one in the room should be the child's.</summary>
public static class Toys
{
    private const float Fine = 260;

    public static void Bear(Scenery at, SKColor fur)
    {
        at.At(0, 0.1f, 0).Egg(new(0.085f, 0.105f, 0.075f), fur);
        at.At(0, 0.255f, -0.01f).Egg(new(0.08f, 0.07f, 0.07f), new Finish(fur, BearFace) { Density = Fine });
        foreach (int side in new[] { -1, 1 })
        {
            at.At(side * 0.06f, 0.315f, 0).Egg(new(0.03f, 0.03f, 0.015f), fur);
            at.At(side * 0.095f, 0.125f, -0.03f).Leaning(side * 28).Egg(new(0.03f, 0.065f, 0.03f), fur);
            at.At(side * 0.065f, 0.036f, -0.085f).Turned(side * -22).Egg(new(0.036f, 0.036f, 0.07f), fur);
        }
    }

    public static void Rings(Scenery at)
    {
        const float Tube = 0.021f;
        for (int ring = 0; ring < 5; ring++)
        {
            // Radii shrink from 0.085 to 0.033, and the last hole is 0.012. A sixth ring would
            // have a radius of 0.02, less than Tube, and so a negative hole.
            float radius = 0.085f - ring * 0.013f, hole = radius - Tube;
            Vector2[] outline =
                [new(hole, 0), new(radius, Tube * 0.5f), new(radius, Tube * 1.5f), new(hole, 2 * Tube)];
            at.At(0, ring * 2 * Tube, 0).Lathe(outline, Toy(ring));
        }
        at.At(0, 11 * Tube, 0).Ball(0.028f, Birch);
    }

    public static void Blocks(Scenery at)
    {
        const float Side = 0.085f;
        int number = 0;
        for (int level = 0; level < 3; level++)
        {
            for (int place = 0; place < 3 - level; place++)
            {
                // The increment falls between colour and turn: colours use 0 to 5, turns 1 to 6.
                // The turns come out as 11, 10, 9, 8, 7 and 6 degrees; at 11 a block reaches
                // 0.0997 m across, just within the 0.1 m spacing.
                var face = BlockFace(Toy(number++));
                at.At((place + level / 2f - 1) * (Side + 0.015f), level * Side, 0).Turned(number * 47 % 24 - 12)
                    .Box(new Vector3(Side), face);
            }
        }
    }

    public static void Train(Scenery at)
    {
        const float Deck = 0.055f;
        for (int car = 0; car < 3; car++)
        {
            var wagon = at.At((car - 1) * 0.23f, 0, car % 2 * 0.02f);
            wagon.At(0, Deck - 0.025f, 0).Box(new(0.2f, 0.025f, 0.085f), Birch);
            wagon.At(-0.06f, 0.03f, -0.043f).Tipped(-90).Drum(0.03f, 0.012f, Walnut, sides: 10);
            wagon.At(0.06f, 0.03f, -0.043f).Tipped(-90).Drum(0.03f, 0.012f, Walnut, sides: 10);
            if (car > 0)
                wagon.At(0, Deck, 0).Box(new(0.16f, 0.06f, 0.075f), Toy(car * 2 - 1));
        }

        // Must match the first wagon, whose x is (0 - 1) * 0.23; that wagon gets no box, which
        // leaves its deck free for the engine.
        var engine = at.At(-0.23f, Deck, 0);
        engine.At(0.03f, 0.035f, 0).Leaning(90).Drum(0.036f, 0.12f, Clay, sides: 10);
        engine.At(-0.06f, 0.06f, 0).Drum(0.016f, 0.05f, Night, sides: 8);
        engine.At(0.06f, 0, 0).Box(new(0.07f, 0.105f, 0.08f), Clay);
        engine.At(0.06f, 0.105f, 0).Box(new(0.095f, 0.015f, 0.095f), Night);
    }

    /// <summary>
    /// The lift comes before the tilts, so the ball turns about its own centre and still touches
    /// the floor.
    /// </summary>
    public static void BeachBall(Scenery at, float radius) =>
        at.At(0, radius, 0).Leaning(35).Tipped(-30).Ball(radius, new Finish(Chalk, brush =>
        {
            for (int gore = 0; gore < 4; gore++)
                brush.Rectangle(brush.Width * gore / 4, 0.03f, brush.Width / 8, brush.Height - 0.06f, Toy(gore));
        }));

    public static void House(Scenery at, SKColor walls)
    {
        const float Side = 0.18f;
        var front = new Finish(walls, brush => brush.Centred(Facade)) { Density = Fine };
        at.Box(new(Side, Side, Side * 0.8f), walls, front);
        // Four sides make a pyramid with its corners on the axes; the turn of 45 degrees lines it
        // up with the walls. A corner radius of 0.144 gives a half width of 0.102, which overhangs
        // the walls' 0.09.
        at.At(0, Side, 0).Turned(45).Lathe([new(0, 0), new(Side * 0.8f, 0.001f), new(0, Side * 0.6f)], Clay, sides: 4);
    }

    public static void Crayons(Scenery at)
    {
        at.Drum(0.04f, 0.09f, Materials.Striped(Denim, Chalk), lid: Night);
        for (int crayon = 0; crayon < 5; crayon++)
        {
            var lean = Solids.Around(crayon / 5f);
            // Starts 1 cm below the lid, which hides the lower end.
            at.Rod(lean * 0.015f + Vector3.UnitY * 0.08f, lean * 0.04f + Vector3.UnitY * 0.16f, 0.006f, Toy(crayon));
        }
    }

    private static void BearFace(Brush brush)
    {
        float x = brush.Width / 2, y = brush.Height / 2;
        brush.Oval(x, y - 0.016f, 0.032f, 0.025f, Cream);
        brush.Oval(x, y - 0.006f, 0.012f, 0.008f, Slate);
        brush.Line(Slate, 0.003f, new(x - 0.012f, y - 0.024f), new(x, y - 0.029f), new(x + 0.012f, y - 0.024f));
        brush.Dot(x - 0.03f, y + 0.018f, 0.008f, SKColors.Black);
        brush.Dot(x + 0.03f, y + 0.018f, 0.008f, SKColors.Black);
    }

    private static Finish BlockFace(SKColor colour) => new(Birch, brush => brush.Centred(face =>
    {
        face.Rectangle(0.1f, 0.1f, 0.8f, 0.8f, colour, rounding: 0.08f);
        face.Star(0.5f, 0.48f, 0.3f, Cream);
    }))
    {
        Density = Fine,
    };

    private static void Facade(Brush brush)
    {
        // Starts below the wall by as much as its rounding, so the door meets the ground with
        // square corners.
        brush.Rectangle(0.38f, -0.1f, 0.24f, 0.55f, Denim, rounding: 0.1f);
        brush.Rectangle(0.14f, 0.58f, 0.22f, 0.24f, Night);
        brush.Rectangle(0.64f, 0.58f, 0.22f, 0.24f, Night);
    }
}

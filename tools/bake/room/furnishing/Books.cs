/*
 * Fills shelves and tabletops with box-shaped books of varied size and colour. Each method places
 * its books relative to the scenery it is given, and the variation follows from the arguments, so
 * the same call repeats the same layout.
 */
using SkiaSharp;
using static Fossaro.Tools.Bake.Room.Palette;

namespace Fossaro.Tools.Bake.Room;

/// <summary>Picture books, in rows and piles.</summary>
public static class Books
{
    public static void Row(Scenery at, float width, int seed)
    {
        var random = new Random(seed);
        // A book starts only with more than 0.04 left and is at most 0.05 wide, so the last may
        // pass the end by up to 0.01.
        for (float x = -width / 2; x < width / 2 - 0.04f;)
        {
            var size = new Vector3(0.028f + 0.022f * random.NextSingle(), 0.21f + 0.09f * random.NextSingle(), 0.2f);
            var colour = Toy(seed++ + random.Next(2));
            at.At(x + size.X / 2, 0, -0.04f + 0.02f * random.NextSingle()).Box(size, colour, Spine(colour), top: Cream);
            x += size.X + 0.002f;
        }
    }

    public static void Pile(Scenery at, int count)
    {
        const float Thickness = 0.032f;
        for (int book = 0; book < count; book++)
        {
            var cover = Toy(book + count);
            var pages = new Finish(cover, brush => brush.Band(0.007f, Thickness - 0.014f, Cream));
            // The remainder gives scattered turns from -10 to 9 degrees: -10, 7, 4 and 1 for the
            // first four books.
            at.At(0, book * Thickness, 0).Turned(book * 37 % 20 - 10)
                .Box(new(0.27f - book * 0.012f, Thickness, 0.2f), pages, front: cover, top: cover);
        }
    }

    private static Finish Spine(SKColor colour) => new(colour, brush =>
    {
        var ink = brush.OneOf(Cream, Chalk, Night.Faint(0.6f));
        brush.Band(0.02f, 0.008f, ink);
        brush.Band(brush.Height - 0.03f, 0.008f, ink);
        brush.Rectangle(brush.Width * 0.32f, 0.07f, brush.Width * 0.36f, brush.Between(0.05f, 0.11f), ink);
    })
    {
        Density = 240,
    };
}

/*
 * Defines pictures as finishes: a paper colour plus a routine that Print runs through the brush's
 * Centred, at a density shared by them all. Coordinates have y growing upwards, and angles are
 * fractions of a whole turn with 0 at the top. Later strokes cover earlier ones, so the order of
 * calls within a picture is its layering. Several scenes draw beyond 0 and 1, so the art is not
 * confined to the square. Arc turns a stretch of a circle into points for Line.
 */
using SkiaSharp;
using static Fossaro.Tools.Bake.Room.Palette;

namespace Fossaro.Tools.Bake.Room;

/// <summary>What hangs on the walls and is chalked on the easel. Each is drawn in a unit square.</summary>
public static class Pictures
{
    public static Finish Rainbow { get; } = Print(Chalk, brush =>
    {
        // Radii shrink from 0.38 to 0.125 in steps of 0.085; with strokes 0.07 wide, a 0.015 line
        // of paper stays between the bands.
        for (int arc = 0; arc < 4; arc++)
            brush.Line(Toy(arc), 0.07f, Arc(0.5f, 0.32f, 0.38f - arc * 0.085f, -0.25f, 0.25f));
    });

    public static Finish Rocket { get; } = Print(Night, brush =>
    {
        // The stars go first, at random places, so that the moon and the rocket cover those that
        // fall behind them.
        for (int star = 0; star < 26; star++)
            brush.Star(brush.Between(0, 1), brush.Between(-0.15f, 1.15f), brush.Between(0.012f, 0.03f), Cream);
        brush.Dot(0.82f, 0.92f, 0.1f, Mustard);
        brush.Oval(0.5f, 0.16f, 0.06f, 0.15f, Mustard);
        brush.Polygon(Clay, new(0.26f, 0.16f), new(0.5f, 0.3f), new(0.74f, 0.16f),
            new(0.66f, 0.42f), new(0.34f, 0.42f));
        // The hull follows the flame and fins to hide their inner ends; the nose and window then
        // go on top of it.
        brush.Oval(0.5f, 0.55f, 0.14f, 0.33f, Chalk);
        brush.Polygon(Clay, new(0.39f, 0.76f), new(0.61f, 0.76f), new(0.5f, 0.95f));
        brush.Dot(0.5f, 0.6f, 0.07f, Denim);
    });

    public static Finish Whale { get; } = Print(Chalk, brush =>
    {
        brush.Polygon(Denim, new(0.55f, 0.3f), new(0.84f, 0.42f), new(0.98f, 0.68f), new(0.85f, 0.6f),
            new(0.72f, 0.69f), new(0.76f, 0.52f), new(0.55f, 0.5f));
        // Covers the root of the tail, which is the same colour, so the two read as one body.
        brush.Oval(0.38f, 0.42f, 0.33f, 0.2f, Denim);
        brush.Dot(0.22f, 0.46f, 0.02f, Night);
        brush.Line(Chalk, 0.014f, Arc(0.15f, 0.47f, 0.1f, 0.38f, 0.58f));
        brush.Line(Mist, 0.025f, Arc(0.24f, 0.68f, 0.09f, -0.15f, 0.25f));
        brush.Line(Mist, 0.025f, Arc(0.43f, 0.68f, 0.09f, -0.25f, 0.15f));
        // Thirteen overlapping ovals, from -0.3 to 1.38, make the sea. They come last so that the
        // whale sits in the water.
        for (float x = -0.3f; x < 1.4f; x += 0.14f)
            brush.Oval(x, 0.08f, 0.1f, 0.2f, Mist);
    });

    public static Finish Mountains { get; } = Print(Blush, brush =>
    {
        brush.Dot(0.72f, 0.72f, 0.14f, Cream);
        brush.Polygon(Denim, new(-0.4f, 0), new(0.28f, 0.72f), new(0.95f, 0));
        // The cap shares the peak at (0.28, 0.72), and its outer corners lie on the slopes: at
        // height 0.56 these are at about x = 0.13 and 0.43. Move the mountain and the cap must
        // follow.
        brush.Polygon(Chalk, new(0.13f, 0.56f), new(0.28f, 0.72f), new(0.43f, 0.56f),
            new(0.3f, 0.59f), new(0.24f, 0.52f));
        brush.Polygon(Night, new(0.3f, 0), new(0.85f, 0.5f), new(1.4f, 0));
        brush.Oval(0.3f, -0.1f, 1.2f, 0.28f, Sage);
    });

    public static Finish Flower { get; } = Print(Mist, brush =>
    {
        brush.Line(Fern, 0.03f, new(0.5f, 0), new(0.5f, 0.6f));
        brush.Oval(0.38f, 0.22f, 0.12f, 0.045f, Fern);
        brush.Oval(0.62f, 0.15f, 0.12f, 0.045f, Fern);
        // Ten thick strokes from one centre serve as petals; the mustard dot then hides where they
        // meet.
        for (float turn = 0; turn < 1; turn += 0.1f)
            brush.Line(Chalk, 0.1f, new(0.5f, 0.62f), Brush.Polar(0.5f, 0.62f, 0.21f, turn));
        brush.Dot(0.5f, 0.62f, 0.1f, Mustard);
    });

    public static Finish Chalkboard { get; } = Print(Slate, brush =>
    {
        brush.Line(Chalk, 0.014f, new(0.14f, 0.5f), new(0.15f, 0.14f), new(0.56f, 0.13f), new(0.55f, 0.5f));
        // Line does not join its ends, so the roof repeats its first point to close the triangle.
        brush.Line(Blush, 0.014f, new(0.08f, 0.49f), new(0.36f, 0.76f), new(0.62f, 0.5f), new(0.08f, 0.49f));
        brush.Line(Mist, 0.014f, new(0.3f, 0.14f), new(0.3f, 0.34f), new(0.41f, 0.35f), new(0.42f, 0.14f));
        brush.Line(Sage, 0.014f, new(0.04f, 0.11f), new(0.5f, 0.09f), new(0.95f, 0.12f));
        brush.Line(Mustard, 0.014f, Arc(0.78f, 0.8f, 0.07f, 0, 1));
        for (float turn = 0; turn < 1; turn += 0.125f)
            brush.Line(Mustard, 0.012f, Brush.Polar(0.78f, 0.8f, 0.1f, turn), Brush.Polar(0.78f, 0.8f, 0.15f, turn));
    });

    public static Finish Clock { get; } = Print(Chalk, brush =>
    {
        // Twelve dots over six toy colours give opposite hours the same colour. The divisor 12f
        // matters: whole-number division would put every mark at 0.
        for (int hour = 0; hour < 12; hour++)
        {
            var mark = Brush.Polar(0.5f, 0.5f, 0.38f, hour / 12f);
            brush.Dot(mark.X, mark.Y, 0.04f, Toy(hour));
        }
        // Both hands are one bent line through the centre: the short one at 0.85 of a turn, the
        // long one at 0.17, which reads ten past ten.
        brush.Line(Night, 0.035f, Brush.Polar(0.5f, 0.5f, 0.2f, 0.85f), new(0.5f, 0.5f),
            Brush.Polar(0.5f, 0.5f, 0.3f, 0.17f));
    });

    private static Finish Print(SKColor paper, Action<Brush> art) =>
        new(paper, brush => brush.Centred(art)) { Density = 300 };

    /// <summary>
    /// Twenty-five points include both ends, so an arc from 0 to 1 returns to its start and closes.
    /// </summary>
    private static SKPoint[] Arc(float x, float y, float radius, float from, float to) =>
        [.. Enumerable.Range(0, 25).Select(step => Brush.Polar(x, y, radius, float.Lerp(from, to, step / 24f)))];
}

/*
 * Builds surface finishes, each a base colour paired with a painting routine that draws on a
 * Brush. The cloth variants start from Cloth and hand a second routine to With, so spots, stars
 * and stripes share one weave. Repeat supplies the grid of places for the weave, the wicker and
 * the scattered motifs. Random choices come from the brush, so the number and order of draws shape
 * the result.
 */
using SkiaSharp;
using static Fossaro.Tools.Bake.Room.Palette;

namespace Fossaro.Tools.Bake.Room;

/// <summary>Wood, cloth and wicker.</summary>
public static class Materials
{
    public static Finish Wood(SKColor colour) => new(colour, Grain);

    public static Finish Cloth(SKColor colour) => new(colour, Weave);

    public static Finish Spotted(SKColor colour, SKColor spots) =>
        Cloth(colour).With(brush => Repeat(brush, 0.09f, (x, y) => brush.Dot(x, y, 0.014f, spots)));

    public static Finish Starry(SKColor colour, SKColor stars) =>
        Cloth(colour).With(brush => Repeat(brush, 0.15f, (x, y) => brush.Star(x, y, 0.032f, stars)));

    public static Finish Striped(SKColor colour, SKColor stripes) => Cloth(colour).With(brush =>
    {
        // Stripes start every 0.07 and are 0.028 thick, which leaves 0.042 of cloth between them.
        for (float y = 0.02f; y < brush.Height; y += 0.07f)
            brush.Band(y, 0.028f, stripes);
    });

    public static Finish Wicker { get; } = new(new SKColor(0xFFA8845A), brush =>
        Repeat(brush, 0.036f, (x, y) => brush.Oval(x, y, 0.017f, 0.016f, Birch.Faint(brush.Between(0.5f, 0.95f)))));

    /// <summary>Calls back for each place of a half-drop pattern that covers the surface.</summary>
    public static void Repeat(Brush brush, float spacing, Action<float, float> motif)
    {
        // Runs up to one spacing past the far edge, so a motif centred just outside still shows
        // its near part.
        for (int row = 0; row * spacing < brush.Height + spacing; row++)
        {
            // Odd rows start half a spacing in: at spacing 0.09 they begin at 0.045, even rows at
            // 0.
            for (float x = row % 2 * spacing / 2; x < brush.Width + spacing; x += spacing)
                motif(x, row * spacing);
        }
    }

    public static void WornEdges(Brush brush) => brush.Border(0, 0.009f, Sheen(0.2f));

    /// <summary>Wavering lines along the longer side.</summary>
    public static void Grain(Brush brush)
    {
        const int Steps = 24;
        bool upright = brush.Height > brush.Width;
        // A square counts as not upright, so its grain runs along the width.
        var (length, breadth) = upright ? (brush.Height, brush.Width) : (brush.Width, brush.Height);
        float phase = brush.Between(0, MathF.Tau), waves = brush.Between(2, 6);
        // Starts and ends 0.02 outside the surface because the sway, at most 0.009, would
        // otherwise bare the edges.
        for (float offset = -0.02f; offset < breadth + 0.02f; offset += brush.Between(0.003f, 0.012f))
        {
            // Sway and phase change smoothly with the offset, so neighbouring lines bend nearly
            // alike instead of tangling.
            float sway = 0.009f * MathF.Sin(offset * 28 + phase);
            var points =
                from step in Enumerable.Range(0, Steps + 1)
                let along = length * step / Steps
                let across = offset + sway * MathF.Sin(along * waves + phase + offset * 9)
                select upright ? new SKPoint(across, along) : new SKPoint(along, across);
            var tone = brush.OneOf(Walnut.Faint(0.2f), Walnut.Faint(0.1f), Sheen(0.08f));
            brush.Line(tone, brush.Between(0.0015f, 0.006f), [.. points]);
        }
    }

    /// <summary>
    /// Threads are 0.008 high on rows 0.014 apart, so base colour shows between rows; Sheen(0) has
    /// zero alpha and skips a thread.
    /// </summary>
    private static void Weave(Brush brush) => Repeat(brush, 0.014f, (x, y) =>
        brush.Rectangle(x, y, 0.014f, 0.008f, brush.OneOf(Shade(0.045f), Sheen(0.07f), Sheen(0))));
}

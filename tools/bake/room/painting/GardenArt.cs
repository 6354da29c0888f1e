/*
 * Paints a garden from far to near, each layer over the one before: sky, clouds, hills, lawn,
 * hedge, trees, fence and meadow. Paint sets the horizon and the foot of the fence, and the other
 * layers are placed from these two heights. Foliage serves both the hedge and the trees. The
 * random numbers come from one brush seeded by the surface's size, so windows of equal size show
 * the same garden.
 */
using SkiaSharp;
using static Fossaro.Tools.Bake.Room.Palette;

namespace Fossaro.Tools.Bake.Room;

/// <summary>The view from a window, a little overexposed as it would be to a camera indoors.</summary>
public static class GardenArt
{
    private static readonly SKColor[] Leaves = [new(0xFF7FA86C), new(0xFF98BE78), new(0xFFB2D088), new(0xFFCFE2A0)];

    /// <summary>
    /// LightBaker leaves out charts that glow, so this one keeps its painted colours and does not
    /// stop rays on their way in from the sky.
    /// </summary>
    public static Finish Garden { get; } = new(Chalk, Paint) { Density = 100, Glows = true };

    private static void Paint(Brush brush)
    {
        // The fence stands 0.62 m below the horizon, so its foot is in view only if the surface is
        // taller than about 1.32 m.
        float horizon = brush.Height * 0.47f, fence = horizon - 0.62f;
        brush.Band(horizon, brush.Height, new SKColor(0xFF9CCBF0));
        // The fade ends in the colour of the band behind it, so no edge shows at its top.
        brush.Fade(horizon - 0.1f, horizon + 1.6f, new SKColor(0xFFF0F7F8), new SKColor(0xFF9CCBF0));
        for (float x = 0.3f; x < brush.Width; x += brush.Between(0.7f, 1.2f))
            Cloud(brush, x, horizon + brush.Between(0.7f, 1.8f));

        Hills(brush, horizon + 0.14f, 1.7f, new SKColor(0xFFC6DCD2));
        Hills(brush, horizon - 0.04f, 2.6f, new SKColor(0xFFBCD8A8));
        brush.Fade(0, fence + 0.1f, new SKColor(0xFF7FB060), new SKColor(0xFFBCD88A));
        for (float x = 0; x < brush.Width; x += 0.3f)
            Foliage(brush, x, fence + 0.24f, brush.Between(0.17f, 0.26f));
        for (float x = 0.75f; x < brush.Width; x += brush.Between(1.3f, 1.9f))
            Tree(brush, x, fence);
        Fence(brush, fence);
        Meadow(brush, fence);
    }

    private static void Cloud(Brush brush, float x, float y)
    {
        for (int puff = 0; puff < 26; puff++)
        {
            float offset = brush.Between(-0.3f, 0.3f);
            // Puffs shrink from at most 0.16 in the middle to 0.04 at the ends. Raised by 0.7 of
            // their radius, they reach little below y, which gives the cloud a flat base.
            float radius = (0.4f - MathF.Abs(offset)) * brush.Between(0.15f, 0.4f);
            brush.Oval(x + offset, y + radius * 0.7f, radius * 1.3f, radius, Sheen(0.35f));
        }
    }

    private static void Hills(Brush brush, float level, float frequency, SKColor colour)
    {
        // The two waves add up to at most 0.13, so the far hills, at 0.14 above the horizon, do
        // not dip below it.
        var ridge = Enumerable.Range(0, 101)
            .Select(step => brush.Width * step / 100)
            .Select(x => new SKPoint(x, level + 0.1f * MathF.Sin(x * frequency) + 0.03f * MathF.Sin(x * 5)));
        brush.Polygon(colour, [new(0, 0), .. ridge, new(brush.Width, 0)]);
    }

    private static void Tree(Brush brush, float x, float ground)
    {
        var bark = new SKColor(0xFFA08468);
        float crown = ground + brush.Between(1.05f, 1.3f);
        brush.Line(bark, 0.075f, new(x, ground + 0.05f), new(x + 0.02f, crown));
        brush.Line(bark, 0.035f, new(x, crown - 0.55f), new(x - 0.22f, crown - 0.1f));
        for (int bough = 0; bough < 7; bough++)
        {
            var centre = Brush.Polar(x, crown, 0.26f, bough / 7f);
            Foliage(brush, centre.X, centre.Y, 0.25f);
        }
        // The boughs circle the crown and barely reach its centre, so one more clump fills the
        // middle.
        Foliage(brush, x, crown, 0.27f);
    }

    /// <summary>Dabs of leaves, each lighter layer a little smaller and nearer to the sun.</summary>
    private static void Foliage(Brush brush, float x, float y, float radius)
    {
        brush.Dot(x, y, radius * 0.85f, Leaves[0]);
        foreach (var (layer, colour) in Leaves.Index())
        {
            // The centre moves left and up by as much as the reach shrinks, so the layers share
            // their left and top edges, and the darker ones show at the lower right.
            float shift = layer * radius * 0.1f;
            for (int dab = 0; dab < 110 - 26 * layer; dab++)
            {
                // The square root spreads the dabs evenly over the disc; without it they would
                // crowd at the centre.
                float reach = (radius - shift) * MathF.Sqrt(brush.Between(0, 1));
                var leaf = Brush.Polar(x - shift, y + shift, reach, brush.Between(0, 1));
                brush.Oval(leaf.X, leaf.Y, 0.025f, 0.017f, colour);
            }
        }
    }

    private static void Fence(Brush brush, float ground)
    {
        brush.Band(ground + 0.06f, 0.025f, Cream);
        brush.Band(ground + 0.18f, 0.025f, Cream);
        // The pickets come after the rails to cover them, and leave gaps of 37 mm.
        for (float x = 0; x < brush.Width; x += 0.085f)
            brush.Rectangle(x, ground, 0.048f, 0.28f, SKColors.White, rounding: 0.02f);
    }

    private static void Meadow(Brush brush, float top)
    {
        // Blades rooted just below the top rise up to 0.05 over the feet of the pickets, so the
        // meadow must follow the fence. The number of tufts is fixed, so a larger surface has a
        // thinner meadow.
        for (int tuft = 0; tuft < 9000; tuft++)
        {
            float x = brush.Between(0, brush.Width), y = brush.Between(0, top);
            brush.Line(brush.OneOf(Leaves).Faint(0.6f), 0.01f, new(x, y),
                new(x + brush.Between(-0.02f, 0.02f), y + 0.05f));
            if (tuft % 9 == 0)
                brush.Dot(x, y + 0.05f, 0.014f, brush.OneOf(Chalk, Chalk, Blush, new SKColor(0xFFFFE680)));
        }
    }
}

/*
 * Builds decorations and lamps from simple solids and curved sheets, each placed relative to the
 * scenery passed in. For wall pieces that scenery lies on the wall, with negative z pointing into
 * the room; a pendant hangs down from its origin, while lamps and plants stand up from theirs.
 * Shapes that no solid provides, such as the clock's dial, the bunting and the leaves, come from
 * local functions that map u and v to points.
 */
using static Fossaro.Tools.Bake.Room.Palette;

namespace Fossaro.Tools.Bake.Room;

/// <summary>What hangs from the walls and the ceiling, the lamps and the plants.</summary>
public static class Decor
{
    private static readonly Finish Lampshade = new(Cream, brush =>
    {
        brush.Fade(0, brush.Height, new(0xFFFFF3D6), new(0xFFE4D2B2));
        for (float y = 0; y < brush.Height; y += 0.035f)
            brush.Band(y, 0.006f, Shade(0.07f));
    })
    {
        Glows = true,
    };

    /// <summary>
    /// The borders start at the same edge and cover one another, so the widest must come first.
    /// What stays visible is 0.046 of oak, 0.01 of shadow and 0.054 of chalk.
    /// </summary>
    public static void Picture(Scenery wall, Vector2 size, Finish print) =>
        wall.At(0, 0, -0.015f).Box(new(size, 0.03f), Oak, front: print.With(brush =>
        {
            brush.Border(0, 0.11f, Chalk);
            brush.Border(0, 0.056f, Shade(0.2f));
            brush.Border(0, 0.046f, Oak);
        }));

    public static void Clock(Scenery wall)
    {
        const float Radius = 0.17f, Depth = 0.04f;
        wall.Tipped(-90).Drum(Radius + 0.02f, Depth, Clay, sides: 24);
        wall.Surface(Dial, 6, 6, Pictures.Clock);

        // A square grid, drawn in to a disc.
        static Vector3 Dial(float u, float v)
        {
            float x = 2 * u - 1, y = 2 * v - 1;
            // This maps the square's corner (1, 1) to (0.71, 0.71), which is on the unit circle,
            // and leaves the edge's middle (1, 0) in place.
            var onDisc = new Vector2(x * MathF.Sqrt(1 - y * y / 2), y * MathF.Sqrt(1 - x * x / 2));
            // The extra 0.004 keeps the dial in front of the drum's face, so that the two surfaces
            // don't coincide.
            return new Vector3(onDisc * Radius, -Depth - 0.004f);
        }
    }

    public static void Door(Scenery wall)
    {
        const float Width = 0.86f;
        const float Height = 2.04f;
        const float Casing = 0.08f;
        wall.At(0, 0.008f, -0.01f).Box(new(Width, Height, 0.02f), Chalk, front: WallArt.Door);
        // The lintel is two casings wider than the door, so it also covers the tops of both side
        // posts.
        wall.At(0, Height, -0.02f).Box(new(Width + 2 * Casing, Casing, 0.04f), Chalk);
        wall.At(-(Width + Casing) / 2, 0, -0.02f).Box(new(Casing, Height, 0.04f), Chalk);
        wall.At((Width + Casing) / 2, 0, -0.02f).Box(new(Casing, Height, 0.04f), Chalk);
        wall.At(Width / 2 - 0.07f, 0.93f, -0.05f).Ball(0.03f, Mustard);
    }

    public static void Bunting(Scenery wall, float span)
    {
        const float Pitch = 0.2f;
        const float Sag = 0.26f;
        const float Drop = 0.19f;
        // Rounding down makes flags slightly wider than the pitch rather than narrower; a span
        // under 0.2 gets none.
        int flags = (int)(span / Pitch);
        wall.Surface((u, v) => OnString(u) + Vector3.UnitY * v * 0.012f, flags, 1, Chalk);
        for (int flag = 0; flag < flags; flag++)
        {
            Vector3 left = OnString((flag + 0.1f) / flags);
            Vector3 right = OnString((flag + 0.9f) / flags);
            // The cross product with z points down from the string and at right angles to it, so
            // flags near the ends hang askew.
            var tip = (left + right) / 2 + Vector3.Cross(Vector3.Normalize(right - left), Vector3.UnitZ) * Drop;
            wall.Surface((u, v) => Vector3.Lerp(tip, Vector3.Lerp(left, right, u), v), 1, 1, Toy(flag));
        }

        // A parabola that is zero at both ends and lowest in the middle: a share of 0.5 gives -4 *
        // 0.26 * 0.25 = -0.26.
        Vector3 OnString(float share) => new((share - 0.5f) * span, -4 * Sag * share * (1 - share), -0.02f);
    }

    public static void Pendant(Scenery ceiling)
    {
        ceiling.At(0, -0.03f, 0).Lathe([new(0, 0), new(0.06f, 0.005f), new(0.07f, 0.03f)], Chalk);
        ceiling.Rod(new(0, -0.3f, 0), Vector3.Zero, 0.006f, Oat);
        ceiling.At(0, -0.5f, 0).Egg(new(0.26f, 0.22f, 0.26f), Lampshade);
    }

    public static void Lamp(Scenery at)
    {
        at.Lathe([new(0.05f, 0), new(0.08f, 0.06f), new(0.07f, 0.13f), new(0.02f, 0.2f), new(0.015f, 0.28f)], Clay);
        // The shade starts 0.03 below the top of the base, which leaves no gap, and its profile
        // begins and ends at radius 0 to close it.
        at.At(0, 0.25f, 0).Lathe([new(0, 0), new(0.15f, 0), new(0.1f, 0.2f), new(0, 0.2f)], Lampshade, sides: 18);
    }

    /// <summary>A rubber plant: broad leaves that spiral up a stem.</summary>
    public static void Plant(Scenery at)
    {
        const int Leaves = 17;
        const float PotHeight = 0.3f, GoldenAngle = 137.5f;
        at.Drum(0.16f, PotHeight, Materials.Wicker, lid: Walnut);
        at.Rod(new(0, PotHeight, 0), new(0, 1.1f, 0), 0.011f, Walnut);
        for (int leaf = 0; leaf < Leaves; leaf++)
        {
            // Runs from 0 at the lowest leaf to 1 at the highest, and drives the height, tilt and
            // tint together.
            float rise = (float)leaf / (Leaves - 1);
            var green = new Finish(Fern, brush =>
            {
                brush.Band(0, brush.Height, Sage.Faint(rise * 0.5f));
                brush.Rectangle(brush.Width / 2 - 0.004f, 0, 0.008f, brush.Height, Sage);
            });
            at.At(0, float.Lerp(0.45f, 1.1f, rise), 0).Turned(leaf * GoldenAngle).Tipped(float.Lerp(-60, -20, rise))
                .Sheet(Leaf, 2, 5, green);
        }

        static Vector3 Leaf(float u, float v)
        {
            // In floats the sine of pi comes out just below zero, and a fractional power of a
            // negative number is NaN, hence the floor of 0.001. It also leaves the leaf's ends a
            // sliver of width.
            float across = (u - 0.5f) * 0.17f * MathF.Pow(MathF.Max(0.001f, MathF.Sin(v * MathF.PI)), 0.7f);
            // The leaf folds up to either side of its midrib, and its tip droops by 0.1.
            return new Vector3(across, v * 0.31f, 0.3f * MathF.Abs(across) - 0.1f * v * v);
        }
    }
}

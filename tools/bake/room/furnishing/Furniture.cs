/*
 * Assembles the playroom's seats, table, easel and tent out of boxes, cushions, rods and sheets.
 * Each method works in the frame of the scenery it is given, with the floor at y = 0, the piece
 * centred on the origin and its front towards negative z. Main dimensions follow the size or
 * height argument, while thicknesses, pillows and small props stay fixed, so a much smaller size
 * can leave them out of place. Table, Stool and Sofa share Legs, and Table and Tent also call on
 * Toys.
 */
using static Fossaro.Tools.Bake.Room.Materials;
using static Fossaro.Tools.Bake.Room.Palette;

namespace Fossaro.Tools.Bake.Room;

/// <summary>Things to sit on, at or in.</summary>
public static class Furniture
{
    public static void Table(Scenery at, Vector3 size)
    {
        const float Top = 0.035f, Apron = 0.06f;
        float underside = size.Y - Top;
        at.At(0, underside, 0).Box(size with { Y = Top }, Wood(Birch), top: Wood(Birch) with { Density = 300 });
        at.At(0, underside - Apron, 0).Box(new(size.X - 0.12f, Apron, size.Z - 0.12f), Chalk);
        Legs(at, new(size.X / 2 - 0.09f, underside, size.Z / 2 - 0.09f), 0.028f, Chalk);
        // The offset is fixed, so the top must be more than 0.9 deep for the crayons to lie on it.
        Toys.Crayons(at.At(0.26f, size.Y, 0.45f));
    }

    public static void Stool(Scenery at, Vector3 size)
    {
        const float Seat = 0.035f;
        at.At(0, size.Y - Seat, 0).Drum(size.X / 2, Seat, Clay, sides: 20);
        // Legs at a quarter of the size lie about 0.35 of the width from the centre, well within
        // the seat's radius of 0.5.
        Legs(at, new(size.X / 4, size.Y - Seat, size.Z / 4), 0.017f, Birch);
    }

    public static void Sofa(Scenery at, Vector3 size)
    {
        const float Lift = 0.1f;
        const float Arm = 0.2f;
        const float Seat = 0.44f;
        var cloth = Cloth(new(0xFF8CA2B6));
        // The legs reach 0.04 into the body, so that its rounded underside shows no gap above
        // them.
        Legs(at, new(size.X / 2 - 0.14f, Lift + 0.04f, size.Z / 2 - 0.14f), 0.025f, Walnut);
        at.At(0, Lift, 0).Cushion(new(size.X - 0.1f, 0.22f, size.Z - 0.04f), cloth, squareness: 10);
        foreach (int side in new[] { -1, 1 })
        {
            // The width of one seat cushion: a sofa 2 wide has 1.6 between its arms, so 0.8 each.
            // The small additions below make neighbouring cushions overlap instead of leaving a
            // slit.
            float half = size.X / 2 - Arm;
            at.At(side * (size.X - Arm) / 2, Lift, 0).Cushion(new(Arm, 0.52f, size.Z), cloth, squareness: 7);
            at.At(side * half / 2, Seat - 0.16f, -0.06f).Cushion(new(half + 0.02f, 0.17f, size.Z - 0.12f), cloth);
            at.At(side * half / 2, 0.3f, 0.24f).Tipped(8).Cushion(new(half + 0.04f, size.Y - 0.26f, 0.24f), cloth);
        }
        at.At(-0.48f, Seat - 0.02f, -0.06f).Turned(-22).Tipped(22).Pillow(0.38f, Spotted(Mustard, Cream));
        at.At(0.48f, Seat - 0.02f, -0.06f).Turned(22).Tipped(22).Pillow(0.38f, Striped(Cream, Clay));
    }

    public static void Bench(Scenery at, Vector3 size)
    {
        const float Pad = 0.08f;
        at.Box(size with { Y = size.Y - Pad }, Chalk, front: new Finish(Chalk, brush =>
        {
            for (int panel = 0; panel < 3; panel++)
                brush.Inset(brush.Width * panel / 3 + 0.05f, 0.06f, brush.Width / 3 - 0.1f, 0.22f, WallArt.Moulding);
        }));
        // The cushion sinks 0.01 into the box yet still ends at the full height.
        at.At(0, size.Y - Pad - 0.01f, 0).Cushion(size with { Y = Pad + 0.01f }, Cloth(Sage), squareness: 9);
        at.At(0.4f, size.Y - 0.02f, 0.02f).Turned(15).Tipped(20).Pillow(0.34f, Spotted(Blush, Chalk));
        at.At(-0.35f, size.Y - 0.02f, 0.02f).Tipped(20).Pillow(0.34f, Starry(Denim, Cream));
    }

    public static void Easel(Scenery at, float height)
    {
        foreach (int facing in new[] { 0, 180 })
        {
            // Turning before moving puts the halves on opposite sides. Each leans 12 degrees
            // inward from 0.26 out, so they meet about 1.25 along their length.
            var half = at.Turned(facing).At(0, 0, -0.26f).Tipped(12);
            half.At(-0.29f, 0, 0).Box(new(0.04f, height, 0.025f), Wood(Birch));
            half.At(0.29f, 0, 0).Box(new(0.04f, height, 0.025f), Wood(Birch));
            half.At(0, 0.56f, 0).Box(new(0.54f, 0.58f, 0.015f), Birch, front: Pictures.Chalkboard);
            half.At(0, 0.53f, -0.03f).Box(new(0.62f, 0.03f, 0.08f), Wood(Birch));
        }
    }

    /// <summary>A six-sided play tent with its front pinned open.</summary>
    public static void Tent(Scenery at, Vector3 size)
    {
        const int Sides = 6, Front = 2;
        var apex = Vector3.UnitY * (size.Y - 0.15f);
        var canvas = Cloth(Chalk).With(TentPattern);
        for (int side = 0; side < Sides; side++)
        {
            Vector3 left = Foot(side), right = Foot(side + 1);
            // A share above 1 runs past the apex, so the poles cross there and stick out at the
            // top.
            at.Rod(left, Vector3.Lerp(left, apex, 1.15f), 0.014f, Oak);
            if (side != Front)
            {
                Panel(_ => 0, _ => 1);
                continue;
            }
            Panel(_ => 0, Flap);
            Panel(v => 1 - Flap(v), _ => 1);

            void Panel(Func<float, float> from, Func<float, float> to)
            {
                // Straight sides need a single row, but the front's curved edge needs several to
                // look smooth.
                int rows = side == Front ? 8 : 1;
                at.Surface(Point, 1, rows * 3, canvas);
                // Reversing u turns the lining's faces inward, and shrinking it by 2% keeps it
                // clear of the canvas.
                at.Surface((u, v) => Point(1 - u, v) * 0.98f, 1, rows, Cream);

                Vector3 Point(float u, float v) =>
                    Vector3.Lerp(Vector3.Lerp(left, right, float.Lerp(from(v), to(v), u)), apex, v * 0.94f);
            }
        }
        at.At(0, 0, 0.05f).Cushion(new(0.7f, 0.09f, 0.7f), Cloth(Blush), squareness: 2.5f);
        Toys.Bear(at.At(0, 0.06f, -0.22f).Scaled(1.25f), Oak);

        // The half step puts corners on either side of each whole sixth of a turn, so the open
        // side, number 2, is centred on half a turn.
        Vector3 Foot(int corner) => Solids.Around((corner + 0.5f) / Sides) * size.X / 2;

        // The flap covers 0.07 of the side at the floor and widens until it reaches half at a
        // height of about 0.66, where it meets the other flap and the opening ends.
        static float Flap(float height) => MathF.Min(0.5f, 0.07f + height * height);
    }

    private static void TentPattern(Brush brush)
    {
        brush.Band(0, 0.16f, Clay.Faint(0.85f));
        brush.Band(0.2f, 0.035f, Mustard);
        brush.Band(0.27f, 0.02f, Denim);
        brush.Band(brush.Height - 0.42f, 0.03f, Mustard);
        brush.Band(brush.Height - 0.35f, 0.35f, Mist);
    }

    /// <summary>Four legs, a little splayed, that end at the corners of <paramref name="reach"/>.</summary>
    private static void Legs(Scenery at, Vector3 reach, float radius, Finish finish)
    {
        foreach (var (x, z) in new[] { (-1, -1), (-1, 1), (1, -1), (1, 1) })
        {
            var top = reach * new Vector3(x, 1, z);
            // The foot stands 0.03 further out than the top along both x and z, which gives the
            // splay.
            at.Rod(top with { Y = 0 } + new Vector3(x, 0, z) * 0.03f, top, radius, finish);
        }
    }
}

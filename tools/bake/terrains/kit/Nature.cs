/*
 * Builds plants, stones, a duck and a fence from the solids in Toy and from flattened tubes,
 * painted with Hues. The methods keep no state and return a mesh about the origin with y up, which
 * the caller scales, turns and places. Fence differs: its pieces already stand at their places on
 * the tray. Leaf also serves Palm and Flower, and Flower carries a Blossom.
 */
using Fossaro.Tools.Bake.Modelling;
using static Fossaro.Tools.Bake.Terrains.Hues;
using static Fossaro.Tools.Bake.Terrains.Toy;

namespace Fossaro.Tools.Bake.Terrains;

/// <summary>The plants and stones that several dioramas have.</summary>
public static class Nature
{
    /// <summary>A fat leaf that sets off along +x at an angle above the level, and droops.</summary>
    public static TriangleMesh Leaf(float length, float width, float rise, float droop, Vector3 root, Vector3 tip)
    {
        // The fourth part of the path is the tube's radius, divided by Flatness here because Tube
        // is given the same Flatness. The sine starts near 0.13, peaks at v of about 0.58 and
        // falls to 0 at v = 1, so the leaf ends in a point. Droop grows with v squared: length 21,
        // rise 28 and droop 0.75 put the tip about 5.9 below the root.
        const float Flatness = 5;
        var (sine, cosine) = MathF.SinCos(float.DegreesToRadians(rise));
        Vector4 PathAt(float v) => new(
            length * v * cosine,
            length * v * (sine - droop * v),
            0,
            width / 2 / Flatness * MathF.Sin(MathF.PI * (0.04f + 0.96f * v * (0.6f + 0.4f * v))));
        int rings = length > 12 ? 6 : 3;
        return Parametric.Tube(PathAt, Vector3.UnitZ, Flatness, v => Vector3.Lerp(root, tip, v), sides: 4, rings);
    }

    /// <summary>It leans toward +x.</summary>
    public static TriangleMesh Palm(float height)
    {
        // Each segment flares upward and reaches 0.8 into the next, which itself starts 0.5 lower,
        // so the tilts open no gaps. The shift grows with share squared: the trunk leaves the
        // ground upright, is 1.75 out at half height and meets the crown at Lean.
        const int Segments = 6;
        const float Lean = 7;
        float step = height / Segments;
        var trunk = Many(Segments, index =>
        {
            float share = (float)index / Segments;
            var colour = index % 2 == 0 ? Wood : Vector3.Lerp(Wood, Bark, 0.45f);
            return Lathe(colour, 7, (2.3f, -0.5f), (3.2f, step), (1.5f, step + 0.8f))
                .Scaled(1 - 0.3f * share, 1, 1 - 0.3f * share)
                .Leaning(-20 * share)
                .At(Lean * share * share, step * index, 0);
        });
        var crown = Of(
            Leaf(21, 9, 28, 0.75f, Forest, Green).Around(6),
            Leaf(17, 8, 58, 0.6f, Green, Lime).Around(4).Turned(25),
            Ball(Bark, 2, sides: 6).At(2.6f, -1.8f, 0).Around(3));
        return Of(trunk, crown.At(Lean, height, 0));
    }

    /// <summary>
    /// Shaped at unit size and scaled last, so radius is that of the middle dome only: at 8 the
    /// bush is 10 high and its side dome reaches 13.2 out.
    /// </summary>
    public static TriangleMesh Bush(float radius, Vector3 below, Vector3 above) => Of(
            Dome(below, 1, 1.25f, sides: 10),
            Dome(below, 0.7f, 0.8f, sides: 8).At(0.95f, 0, 0.2f),
            Dome(below, 0.6f, 0.7f, sides: 8).At(-0.9f, 0, 0.3f))
        .Topped(above)
        .Scaled(radius);

    /// <summary>
    /// The outer blades lean 24 degrees to either side and start 0.6 toward the side they lean to,
    /// so they splay without crossing; the middle one is 1 shorter.
    /// </summary>
    public static TriangleMesh Tuft(Vector3 colour, float height = 5) =>
        Many(3, blade => Lathe(colour, 4, (0.8f, 0), (0.6f, height * 0.5f), (0, height - blade % 2))
            .Topped(Lighter(colour))
            .Leaning(24 * (blade - 1))
            .At(0.6f * (1 - blade), -0.3f, 0));

    /// <summary>A boulder with a small one beside it.</summary>
    public static TriangleMesh Rocks(Vector3 colour, float radius) =>
        Of(Dome(colour, 1, 0.85f).Scaled(1.15f, 1, 0.9f), Dome(colour, 0.5f, 0.45f, sides: 6).At(1.1f, 0, 0.7f))
            .Topped(Lighter(colour))
            .Scaled(radius);

    /// <summary>Five petals, facing up.</summary>
    public static TriangleMesh Blossom(Vector3 petals, Vector3 heart, float radius)
    {
        // The drop of 0.15 cancels Spot's own lift. Offset 0.58 plus radius 0.42 makes 1, so
        // scaling by radius gives the flower about that reach; the tip lifts the outer ends into a
        // shallow cup.
        var petal = Spot(petals, 0.42f, sides: 7).At(0, -0.15f, 0.58f).Tipped(-14);
        return Of(petal.Around(5), Dome(heart, 0.36f, 0.36f, sides: 6)).Scaled(radius);
    }

    /// <summary>A blossom on a stalk, nodding toward +z.</summary>
    public static TriangleMesh Flower(Vector3 petals, Vector3 heart, float height = 7) => Of(
        Rod(Forest, 0.3f, Vector3.Zero, new(0, height, 0), sides: 4),
        Leaf(height * 0.6f, 2, 45, 0.3f, Forest, Green).Paired(),
        Dome(Green, height * 0.3f, 0.5f, sides: 5).Tipped(215).Raised(height),
        Blossom(petals, heart, height * 0.45f).Tipped(35).Raised(height));

    /// <summary>It sits on the water with its beak toward +z.</summary>
    public static TriangleMesh Duck() => Of(
        Ball(Yellow, 4, sides: 16).Scaled(1, 0.75f, 1.25f).Raised(1.5f),
        Dome(Yellow, 2.2f, 3.6f).Tipped(-55).At(0, 2.2f, -3),
        Ball(Yellow, 2.8f, sides: 15).At(0, 6, 2.4f),
        Ball(Orange, 1.6f).Scaled(1, 0.45f, 1).At(0, 5.5f, 5.3f),
        Ball(Ink, 0.5f, sides: 6).At(1.5f, 6.9f, 4.4f).Paired());

    /// <summary>A fence along the tray's rim between two directions. Its pickets take the colours by turns.</summary>
    public static TriangleMesh Fence(float from, float to, params Vector3[] colours)
    {
        // The cast drops any remainder: 114 to 252 gives 23 gaps and 24 pickets, while 10 degrees
        // would give one gap and stop at 6. The directions must run upward, and at least one
        // colour is needed for the modulo.
        const float Distance = 71, Spacing = 6;
        int gaps = (int)((to - from) / Spacing);
        Vector3 RailAt(int index) => Diorama.Place(from + index * Spacing, Distance + 0.6f) + Vector3.UnitY * 6.5f;
        TriangleMesh Picket(int index) => Lathe(colours[index % colours.Length], 6, (2, 0), (2, 9), (0, 12))
            .Scaled(1, 1, 0.4f)
            .At(0, 0, Distance)
            .Turned(from + index * Spacing);
        // A straight rod from one picket to the next, so there is one rail fewer than there are
        // pickets.
        TriangleMesh Rail(int index) => Rod(White, 0.8f, RailAt(index), RailAt(index + 1), sides: 4);
        return Of(Many(gaps + 1, Picket), Many(gaps, Rail));
    }
}

/*
 * Assembles the badlands diorama: Build makes the ground, then chains on the cliffs, cacti, bones,
 * stones and cracks, each with a direction in degrees and a distance from the middle. The private
 * methods shape one prop each about the origin, so Build can turn and scale it before placing it.
 * Cliff is also the pillar of Hoodoo, and it sends its vertices through Fluted while its axis is
 * still at the origin.
 */
using Fossaro.Tools.Bake.Modelling;
using static Fossaro.Tools.Bake.Terrains.Hues;
using static Fossaro.Tools.Bake.Terrains.Nature;
using static Fossaro.Tools.Bake.Terrains.Toy;

namespace Fossaro.Tools.Bake.Terrains;

/// <summary>Striped cliffs, cacti and old bones on cracked earth.</summary>
public static class Badlands
{
    private static readonly Vector3 Rust = Rgb.Hex(0xc4552e);
    private static readonly Vector3 Clay = Rgb.Hex(0xe5813f);
    /// <summary>
    /// Must stay below Rust and Clay, which it copies as it is initialised. Cliff takes the colours
    /// by turns and starts over after the fifth.
    /// </summary>
    private static readonly Vector3[] Strata = [Rust, Clay, Rgb.Hex(0xf7cf94), Rgb.Hex(0xd86a38), Rgb.Hex(0xf0a35c)];

    public static Diorama Build() => new Diorama(DryEarth())
        .Landmark(Of(Cliff(19, 34, 7), Cliff(10, 20, 4).At(19, 0, -8)), 224, 55)
        .Landmark(Of(Cliff(18, 23, 5), Hoodoo().At(-18, 0, -12)), 132, 56)
        .Landmark(Cactus(), 96, 62)
        .Landmark(Cactus().Turned(160).Scaled(0.8f), 268, 63)
        .Add(Ribs().Turned(-35), 306, 52)
        .Add(Bone().Turned(30), 38, 50)
        .Add(Bone().Turned(-50).Scaled(0.7f), 22, 58)
        .Scatter(BarrelCactus(), (62, 60), (70, 65), (334, 65), (248, 50))
        .Scatter(Rocks(Rust, 5), (112, 54), (178, 67), (286, 66), (46, 66))
        .Scatter(Rocks(Clay, 2.4f), (5, 64), (80, 44), (345, 46), (200, 42))
        .Scatter(Tuft(Rgb.Hex(0xb7a23c)), (12, 68), (80, 56), (322, 66), (120, 44), (280, 46))
        .Inlay(Crack().Turned(20), 62, 36)
        .Inlay(Crack().Turned(140), 352, 42)
        .Inlay(Crack().Turned(250), 275, 32)
        .Inlay(Crack().Turned(80), 150, 32);

    /// <summary>
    /// Three nested patches, 56, 39 and 22 in radius, that grow paler toward the middle.
    /// </summary>
    private static Ground DryEarth() => new(
        Rgb.Hex(0xd9894a),
        Rust,
        (Rgb.Hex(0xe5a05a), Ground.Patch(10, 9, 56, waviness: 0.08f)),
        (Rgb.Hex(0xeeb670), Ground.Patch(20, 8, 39)),
        (Rgb.Hex(0xf3c888), Ground.Patch(50, 4, 22)));

    /// <summary>Sheer, fluted layers on a slope of rubble, with a flat top.</summary>
    private static TriangleMesh Cliff(float radius, float height, int layers)
    {
        // Two sides for each of the 7 ribs in Fluted; with another count the corners no longer
        // fall in step with ribs and grooves.
        const int Sides = 14;
        // The power term is the rubble slope and is nearly gone after two layers. With radius 19
        // and 7 layers the wall starts at 19, is 14.6 after one layer and ends at 11.
        float RadiusAt(int layer) => radius * (0.72f - 0.14f * layer / layers + 0.28f * MathF.Pow(0.25f, layer));
        float HeightAt(int layer) => height * layer / layers;
        // Neighbouring layers share a ring's radius and height, so the wall has no gaps, yet each
        // is its own mesh and the colours meet in a hard line.
        var walls = Many(layers, layer => Lathe(Strata[layer % Strata.Length], Sides,
            (RadiusAt(layer), HeightAt(layer)), (RadiusAt(layer + 1), HeightAt(layer + 1))));
        float top = RadiusAt(layers);
        // Closes the open top of the walls, overhangs them by 1 and adds 3 to the height.
        var cap = Lathe(Rust, Sides, (top, 0), (top + 1, 0.3f), (top + 1, 2.5f), (top, 3), (0, 3)).Raised(height);
        return Of(walls, cap.Topped(Clay)).Select(Fluted);
    }

    /// <summary>
    /// The swell depends on the angle alone, so rings shared by two layers move together and stay
    /// joined. Height and normal are kept.
    /// </summary>
    private static Vertex Fluted(Vertex vertex)
    {
        float angle = MathF.Atan2(vertex.Position.X, vertex.Position.Z);
        float rib = MathF.Cos(7 * angle);
        float swell = 1 + 0.07f * rib + 0.1f * MathF.Sin(2 * angle + 1);
        // Steep faces are shaded from 1 on a rib to 0.6 in a groove; level ones, such as the cap's
        // top, keep their colour.
        return vertex with
        {
            Position = vertex.Position * new Vector3(swell, 1, swell),
            Colour = Rgb.Occlude(vertex.Colour, vertex.Normal.Y < 0.95f ? 0.8f + 0.2f * rib : 1),
        };
    }

    /// <summary>
    /// The cliff and its cap end at 35, and the flattened ball spans about 34 to 41, so it rests
    /// slightly sunk in.
    /// </summary>
    private static TriangleMesh Hoodoo() =>
        Of(Cliff(6, 32, 6), Ball(Rust, 7).Scaled(1, 0.5f, 0.9f).Topped(Clay).Leaning(8).Raised(37.5f));

    private static TriangleMesh Cactus()
    {
        // The bend is open at its end, so the arm gets a dome of the same radius there.
        var elbow = Bend(Green, 7, (0, 0, 2.3f), (6, 1.2f, 2.4f), (8, 6, 2.4f), (8, 9, 2.4f));
        var arm = Of(elbow, Dome(Green, 2.4f, 2.4f, sides: 7).At(8, 9, 0));
        var trunk = Of(Lathe(Green, 10, (3.2f, 0), (3.9f, 14), (3.7f, 27)), Dome(Green, 3.7f, 3.7f, 10).Raised(27));
        // Starts 3.3 out from the axis, so that once tipped almost level its root lies in or near
        // the trunk's skin.
        var spine = Lathe(Cream, 3, (0.35f, 3.3f), (0, 5.3f)).Tipped(80);
        return Of(
            Of(trunk, arm.Raised(15), arm.Mirrored().Raised(10)).Topped(Lime),
            Many(18, index => spine.Turned(index * 137).Raised(4 + index * 1.3f)),
            Blossom(Pink, Yellow, 3).Tipped(25).At(0, 30.9f, 1));
    }

    private static TriangleMesh BarrelCactus() =>
        Of(Ball(Forest, 3.6f).Topped(Green).Raised(2.8f), Blossom(Pink, Yellow, 2.2f).Raised(6.4f));

    /// <summary>
    /// Raised by less than the knobs' radius of 1.7, so the bone lies 0.3 deep in the earth.
    /// </summary>
    private static TriangleMesh Bone() => Of(
            Rod(White, 1.1f, new(-6, 0, 0), new(6, 0, 0)),
            Of(Ball(White, 1.7f, sides: 7).At(6, 0, 1.2f), Ball(White, 1.7f, sides: 7).At(6, 0, -1.2f)).Paired())
        .Raised(1.4f);

    private static TriangleMesh Ribs()
    {
        // One size for each hoop, the largest behind the first. The hoops stand at z from 8 to -8,
        // while the spine runs on to -17.8 as a tail.
        float[] sizes = [0.75f, 1, 1, 0.85f, 0.6f];
        var hoop = Bend(White, 5, (0, 0.8f, 1.1f), (5.5f, 3, 1.1f), (6.5f, 8, 0.9f), (3.5f, 12, 0.1f)).Paired();
        var vertebra = Dome(White, 2, 2.4f, sides: 6);
        return Of(
            Many(sizes.Length, rib => hoop.Scaled(sizes[rib]).At(0, 0, 8 - 4 * rib)),
            Many(9, index => vertebra.Scaled(1 - 0.06f * index).At(0, 0, 11 - 3.6f * index)));
    }

    private static TriangleMesh Crack()
    {
        // Moves the mark so that it begins at z = -0.2: it then turns about its start, and strokes
        // overlap where they meet.
        static TriangleMesh Stroke(float width, float length) =>
            Mark(Rgb.Hex(0xb5693a), width, length).At(0, 0, length / 2 - 0.2f);
        var fork = Of(Stroke(0.6f, 6).Turned(40), Stroke(0.5f, 4).Turned(-45));
        return Of(Stroke(0.9f, 6), fork.At(0, 0, 5.6f)).Around(3);
    }
}

/*
 * Builds a pyramid of ten blocks and bakes two clips for it: one that stands still and one that
 * falls. Stack gives the starting places from the bottom row up, and a block's index there fixes
 * its name, its colour and the small differences in its fall. Tumble works out each placement
 * straight from the time, without a simulation, so any sample can be taken alone.
 */
using Fossaro.Tools.Bake.Modelling;

namespace Fossaro.Tools.Bake.Figures;

/// <summary>The stegosaurus's wall of toy blocks. It runs along x, and breaks towards +z.</summary>
public static class Wall
{
    private const int Rows = 4;
    private const float BreakSeconds = 1.6f;
    private const float Gravity = 110;

    private static readonly Vector3 HalfBlock = new(3, 2.4f, 2.4f);
    private static readonly int[] Colours = [0xf5533d, 0xffc22e, 0x35a7f0, 0x4fcf55, 0xb06cf0];

    public static ModelFile Build()
    {
        var file = new ModelFile();
        var finish = new Finish("Block", Gloss: 0.5f);
        var block = Simplifier.Build(Shapes.Box(Vector3.Zero, HalfBlock, 0.7f), new(-4.1f), new(4.1f), 0.2f, 360);
        Dictionary<string, Placement[]> standing = [], falling = [];
        file.AddNode("Wall", Placement.At(Vector3.Zero));
        foreach (var (index, start) in Stack().Index())
        {
            string name = $"Block{index + 1}";
            // Steps through the colours by two, in the order 0, 2, 4, 1, 3, so that neighbours
            // differ.
            var colour = Rgb.Hex(Colours[index * 2 % Colours.Length]);
            file.AddMesh(name, block.Coloured(_ => colour), finish, start, "Wall");
            standing[name] = [Placement.At(start), Placement.At(start)];
            // 49 samples over 1.6 seconds are one every thirtieth of a second, both ends included.
            falling[name] = [.. Places.Between(0, BreakSeconds, 49).Select(time => Tumble(start, index, time))];
        }
        file.AddClips([new BakedClip("idle", 1, standing, []), new BakedClip("break", BreakSeconds, falling, [])]);
        return file;
    }

    /// <summary>
    /// Rows of 4, 3, 2 and 1, each shifted by half a block. The bottom row has Y at 2.4, its half
    /// height, so it stands on the floor; the 1.02 leaves a thin gap between neighbours.
    /// </summary>
    private static IEnumerable<Vector3> Stack() =>
        from row in Enumerable.Range(0, Rows)
        from column in Enumerable.Range(0, Rows - row)
        select new Vector3((2 * column - (Rows - row - 1)) * 1.02f, 2 * row + 1, 0) * HalfBlock;

    /// <summary>A throw, one bounce and a slide. Higher blocks fly further, and each lands on a flat side.</summary>
    private static Placement Tumble(Vector3 start, int index, float time)
    {
        // The drop is how far the block's underside is above the floor, from 0 in the bottom row
        // to 14.4 at the top.
        float drop = start.Y - HalfBlock.Y, launch = 8 + drop * 1.1f;
        // The time at which the thrown block is back on the floor: about 0.15 for the bottom row
        // and 0.77 for the top, which leaves time for bounce and slide.
        float flight = (launch + MathF.Sqrt(launch * launch + 2 * Gravity * drop)) / Gravity;
        float height = MathF.Max(drop + launch * time - Gravity * time * time / 2, 0)
            + drop * 0.2f * Move.Arc(flight, flight + 0.3f, time);

        float progress = 1 - MathF.Pow(1 - MathF.Min(time / (flight + 0.5f), 1), 2);
        var travel = new Vector3(start.X * 0.75f, 0, 4 + drop * 1.45f + index % 2 * 1.5f) * progress;
        // The rounding gives whole quarter turns, 1 to 4 from the bottom row up, so a block comes
        // to rest on a flat side.
        var turn = Rotation.Of(90 * MathF.Round(1 + drop / 5) * progress, (index % 3 - 1) * 28 * progress);
        var axes = Matrix4x4.CreateFromQuaternion(turn);
        // Half the turned block's height, so adding it to Y keeps the lowest corner on the floor
        // while the block rolls.
        float resting = Vector3.Dot(Vector3.Abs(new Vector3(axes.M12, axes.M22, axes.M32)), HalfBlock);
        return new Placement((start + travel) with { Y = resting + height }, turn, Vector3.One);
    }
}

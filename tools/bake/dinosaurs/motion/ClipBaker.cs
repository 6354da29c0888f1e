/*
 * Turns a move into a baked clip by striking a pose for each sample time and storing every bone's
 * placement over those times. At each time it first searches for the smallest extra tail and head
 * lifts that keep the skin clear of the floor, then strikes the pose once more with both. Tracks
 * for dust and props are sampled at the same times.
 */
using Fossaro.Tools.Bake.Modelling;

namespace Fossaro.Tools.Bake.Figures;

/// <summary>Samples moves into clips, keeping the tail and the head off the floor.</summary>
public sealed class ClipBaker(Figure figure, Bearing bearing, IReadOnlyList<Vertex> vertices)
{
    private const int FramesPerSecond = 30;
    private const float Clearance = 0.3f;
    private const float MostLift = 60;

    private readonly Vertex[] tail = Carried(vertices, figure, "Tail1");
    private readonly Vertex[] head = Carried(vertices, figure, "Head");

    public BakedClip Bake(Move move, IReadOnlyList<Move> repertoire)
    {
        // Both ends are sampled, so 1.5 seconds give 45 steps and 46 times.
        float[] times = [.. Places.Between(0, move.Duration, (int)MathF.Round(move.Duration * FramesPerSecond) + 1)];
        var poses = Array.ConvertAll(times, time => PoseAt(move, time));
        var frames = figure.Skeleton.Bones.ToDictionary(
            bone => bone.Name, bone => Array.ConvertAll(poses, pose => pose[bone.Name]));

        frames["DustAnchor"] = Array.ConvertAll(times, time => DustAt(move, time));
        // A prop that this move does not carry still gets a track, held at its placement for time
        // 0.
        foreach (var (anchor, placementAt) in repertoire.SelectMany(other => other.Anchors))
            frames[anchor] = Array.ConvertAll(times, time => placementAt(move.Anchors.ContainsKey(anchor) ? time : 0));
        return new BakedClip(move.Name, move.Duration, frames, move.Events);
    }

    private Pose PoseAt(Move move, float time)
    {
        Pose Strike(float tailLift, float headLift) =>
            new Puppet(figure, bearing, move, time).Strike(tailLift, headLift);

        // Each trial needs a new puppet, as striking changes its pose. Tail and head are searched
        // apart, each with the other's lift at 0.
        return Strike(
            LeastLift(lift => Strike(lift, 0).Lowest(tail) >= Clearance),
            LeastLift(lift => Strike(0, lift).Lowest(head) >= Clearance));
    }

    private static float LeastLift(Predicate<float> clears)
    {
        // Halves the gap from 60 to below 0.05 degrees in 11 trials, which assumes that more lift
        // never clears less. If nothing clears, the result is 60.
        float enough = clears(0) ? 0 : MostLift, tooLittle = 0;
        while (enough - tooLittle > 0.05f)
        {
            float middle = (enough + tooLittle) / 2;
            (enough, tooLittle) = clears(middle) ? (middle, tooLittle) : (enough, middle);
        }
        return enough;
    }

    /// <summary>Dust stays where it last rose until just before it rises again.</summary>
    private Placement DustAt(Move move, float time)
    {
        const float Lead = 0.1f;
        if (move.Dust.Count == 0)
            return Placement.At(Vector3.Zero);
        // Takes the last match in list order, so dust must be added in order of time.
        var (at, bone) = move.Dust.LastOrDefault(dust => dust.Time - Lead <= time, move.Dust[0]);
        var spot = Vector3.Transform(figure.Skeleton[bone].Position, Rotation.Of(0, move[Control.Turn, at]));
        return Placement.At(spot with { Y = 0 });
    }

    /// <summary>
    /// A vertex belongs to the bone of its first joint alone. At least one must match, as
    /// Pose.Lowest takes a minimum.
    /// </summary>
    private static Vertex[] Carried(IReadOnlyList<Vertex> vertices, Figure figure, string bone) =>
        [.. vertices.Where(vertex => figure.Skeleton.Bones[(int)vertex.Joints.X].IsUnder(bone))];
}

/*
 * Turns each clip into one glTF animation, with its events as JSON in the extras. Encode gathers a
 * node's placements from all clips, and AddChannels uses them to decide which of position,
 * rotation and scale need a channel. Clips must therefore hold the same node names, each with a
 * node to match.
 */
using System.Text.Json.Nodes;
using SharpGLTF.Schema2;

namespace Fossaro.Tools.Bake.Modelling;

/// <summary>Writes clips as glTF animations, leaving out what never moves and keys that hold still.</summary>
internal static class ClipEncoder
{
    private const float Unnoticeable = 1e-4f;

    public static void Encode(ModelRoot model, Dictionary<string, Node> nodes, IReadOnlyList<BakedClip> clips)
    {
        foreach (var clip in clips)
        {
            var animation = model.CreateAnimation(clip.Name);
            var events = new JsonArray([.. clip.Events.Order().Select(Event)]);
            if (events.Count > 0)
                animation.Extras = new JsonObject { ["events"] = events };
            foreach (string name in clip.Frames.Keys)
                AddChannels(animation, nodes[name], clip, [.. clips.SelectMany(other => other.Frames[name])]);
        }
    }

    private static void AddChannels(Animation animation, Node node, BakedClip clip, Placement[] inAllClips)
    {
        var frames = clip.Frames[node.Name];
        Dictionary<float, T>? Keys<T>(Func<Placement, T> read, Func<T, Vector4> asVector)
        {
            bool Differ(Placement a, Placement b) =>
                Vector4.Distance(asVector(read(a)), asVector(read(b))) > Unnoticeable;
            // Keeps both ends of a still stretch: for A A A B, frames 0, 2 and 3 stay. Without
            // frame 2, interpolation would drift from A to B all the way.
            bool Matters(int frame) => frame == 0 || frame == frames.Length - 1
                || Differ(frames[frame], frames[frame - 1]) || Differ(frames[frame], frames[frame + 1]);

            // A part that moves in any clip gets keys in all of them, so a clip that holds it
            // still also states its pose.
            return inAllClips.Any(placement => Differ(placement, inAllClips[0]))
                ? Enumerable.Range(0, frames.Length).Where(Matters)
                    .ToDictionary(frame => clip.Duration * frame / (frames.Length - 1), frame => read(frames[frame]))
                : null;
        }

        if (Keys(frame => frame.Position, Vector.AsVector4) is { } positions)
            animation.CreateTranslationChannel(node, positions);
        if (Keys(frame => Quaternion.Normalize(frame.Rotation), Vector.AsVector4) is { } rotations)
            animation.CreateRotationChannel(node, rotations);
        if (Keys(frame => frame.Scale, Vector.AsVector4) is { } scales)
            animation.CreateScaleChannel(node, scales);
    }

    private static JsonNode Event((float Time, string Hook) call) =>
        new JsonObject { ["time"] = MathF.Round(call.Time, 3), ["hook"] = call.Hook };
}

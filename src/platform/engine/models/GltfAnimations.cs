/*
 * Turns a glTF animation into a clip: each channel for position, rotation or scale becomes a track
 * of linear keys in the engine's space, and other channels are dropped. A track finds its object
 * by a path of node names, built with the same NameOf that names the objects in GltfReader, so the
 * two must stay in step. Events come from the animation's extras.
 */
using SharpGLTF.Schema2;

namespace Fossaro.Engine;

internal static class GltfAnimations
{
    public static AnimationClip Read(Animation animation)
    {
        AnimationTrack[] tracks = [.. animation.Channels.Select(ReadTrack).OfType<AnimationTrack>()];
        // The clip lasts until the latest last key; DefaultIfEmpty gives 0 where there are no
        // tracks and Max would throw.
        float length = tracks.Select(track => track.Times[^1]).DefaultIfEmpty().Max();
        return new AnimationClip(length, tracks, ReadEvents(animation)) { Name = animation.Name ?? "" };
    }

    private static AnimationEvent[] ReadEvents(Animation animation) =>
        [.. (animation.Extras?["events"]?.AsArray() ?? [])
            .Select(entry => new AnimationEvent((float)entry!["time"]!, (string)entry["hook"]!))
            .OrderBy(animationEvent => animationEvent.Time)];

    private static AnimationTrack? ReadTrack(AnimationChannel channel) => channel.TargetNodePath switch
    {
        PropertyPath.translation => Track(
            channel, AnimatedProperty.Position, channel.GetTranslationSampler(),
            at => GltfSpace.Convert(at).AsVector4()),
        PropertyPath.rotation => Track(
            channel, AnimatedProperty.Rotation, channel.GetRotationSampler(), to => GltfSpace.Convert(to).AsVector4()),
        PropertyPath.scale => Track(channel, AnimatedProperty.Scale, channel.GetScaleSampler(), to => to.AsVector4()),
        _ => null,
    };

    private static AnimationTrack Track<T>(
        AnimationChannel channel, AnimatedProperty property, IAnimationSampler<T> sampler, Func<T, Vector4> convert)
    {
        var keys = sampler.GetLinearKeys().ToList();
        float[] times = [.. keys.Select(key => key.Key)];
        Vector4[] values = [.. keys.Select(key => convert(key.Value))];
        return new AnimationTrack(PathOf(channel.TargetNode), property, times, values);
    }

    /// <summary>
    /// Names run from the topmost node down, so an Arm under a Body gives Body/Arm.
    /// </summary>
    private static string PathOf(Node node) =>
        node.VisualParent is { } parent ? $"{PathOf(parent)}/{GltfReader.NameOf(node)}" : GltfReader.NameOf(node);
}

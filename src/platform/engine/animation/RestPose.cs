namespace Fossaro.Engine;

/// <summary>
/// Where the animated parts of an object were before any clip moved them. It is cloned with its component, since a
/// clone made in mid-movement cannot tell that from its own pose.
/// </summary>
internal sealed class RestPose
{
    private readonly Dictionary<(string Path, AnimatedProperty Property), Vector4> values = [];

    /// <summary>The rest value of what a track moves: the present one, when it is first asked for.</summary>
    public Vector4 Of(AnimationTrack track, Vector4 present)
    {
        var key = (track.Path, track.Property);
        return values.TryAdd(key, present) ? present : values[key];
    }
}

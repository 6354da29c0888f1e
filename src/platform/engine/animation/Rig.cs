namespace Fossaro.Engine;

/// <summary>Binds clips to the transforms below one object, poses them and raises the clips' events there.</summary>
internal sealed class Rig
{
    private readonly SceneObject root;
    private readonly List<Channel> channels = [];

    /// <summary>For each clip, the track that drives each channel.</summary>
    private readonly Dictionary<AnimationClip, AnimationTrack?[]> tracksByClip = [];

    public Rig(SceneObject root, IReadOnlyCollection<AnimationClip> clips, RestPose restPose)
    {
        this.root = root;
        Dictionary<(string Path, AnimatedProperty), int> indices = [];
        foreach (var track in clips.SelectMany(clip => clip.Tracks).DistinctBy(track => (track.Path, track.Property)))
        {
            if (root.Transform.FindByPath(track.Path) is not { } target)
                continue;

            indices[(track.Path, track.Property)] = channels.Count;
            channels.Add(new Channel(target, track, restPose));
        }

        foreach (var clip in clips)
        {
            var tracks = tracksByClip[clip] = new AnimationTrack?[channels.Count];
            foreach (var track in clip.Tracks)
            {
                if (indices.TryGetValue((track.Path, track.Property), out int index))
                    tracks[index] = track;
            }
        }
    }

    /// <summary>Remembers the present pose as the one that <see cref="Pose"/> blends from.</summary>
    public void HoldPose() => channels.ForEach(static channel => channel.Held = channel.Value);

    /// <summary>What the clip does not move goes to its rest pose.</summary>
    public void Pose(AnimationClip clip, float time, float weight = 1)
    {
        var tracks = tracksByClip[clip];
        for (int index = 0; index < tracks.Length; index++)
        {
            var channel = channels[index];
            var value = tracks[index]?.Sample(time) ?? channel.Rest;
            channel.Value = weight < 1 ? AnimationTrack.Blend(channel.Property, channel.Held, value, weight) : value;
        }
    }

    /// <summary>Raises the events from one time up to, but not including, another.</summary>
    public void RaiseEvents(AnimationClip clip, float from, float to)
    {
        foreach (var (time, hook) in clip.Events)
        {
            if (time >= from && time < to)
                Raise(hook);
        }
    }

    /// <summary>Disabled components are called too: it is for them to decide whether they act.</summary>
    public void Raise(string hook)
    {
        foreach (var component in root.Components.ToArray())
        {
            if (component.GetType().GetMethod(hook, Type.EmptyTypes) is { IsStatic: false } method)
                Run.Current.Guard(method.CreateDelegate<Action>(component));
        }
    }

    private sealed class Channel
    {
        private readonly Transform target;

        public Channel(Transform target, AnimationTrack track, RestPose restPose)
        {
            this.target = target;
            Property = track.Property;
            Held = Value;
            Rest = restPose.Of(track, present: Value);
        }

        public AnimatedProperty Property { get; }

        public Vector4 Rest { get; }

        public Vector4 Held { get; set; }

        public Vector4 Value
        {
            get => Property switch
            {
                AnimatedProperty.Position => target.LocalPosition.AsVector4(),
                AnimatedProperty.Rotation => target.LocalRotation.AsVector4(),
                _ => target.LocalScale.AsVector4(),
            };
            set
            {
                if (Property == AnimatedProperty.Position)
                    target.LocalPosition = value.AsVector3();
                else if (Property == AnimatedProperty.Rotation)
                    target.LocalRotation = value.AsQuaternion();
                else
                    target.LocalScale = value.AsVector3();
            }
        }
    }
}

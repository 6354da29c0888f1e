using Fossaro.Tools.Bake.Modelling;

namespace Fossaro.Tools.Bake.Figures;

/// <summary>An animal's bones, parents first, and the flesh that each one carries.</summary>
public sealed class Skeleton
{
    private readonly OrderedDictionary<string, Bone> bones = new() { ["Root"] = new(0, "Root", null, Vector3.Zero) };

    public IReadOnlyList<Bone> Bones => bones.Values;

    public List<(Bone Bone, Field Shape)> Flesh { get; } = [];

    public Bone this[string name] => bones[name];

    public void Add(string name, string parent, Vector3 position, Field? flesh = null)
    {
        bones.Add(name, new Bone(bones.Count, name, bones[parent], position));
        if (flesh != null)
            Flesh.Add((bones[name], flesh));
    }

    /// <summary>Adds a left bone and its mirror image, under a parent that is either single or a pair too.</summary>
    public void AddPair(string name, string parent, Vector3 position, Field? flesh = null)
    {
        foreach (var side in Side.Both)
        {
            Field? mirrored = flesh == null ? null : point => flesh(side.Of(point));
            Add(side.Of(name), bones.ContainsKey(parent) ? parent : side.Of(parent), side.Of(position), mirrored);
        }
    }
}

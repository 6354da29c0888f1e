namespace Fossaro;

/// <summary>
/// On the ground under a dinosaur: the dark patches under its body and feet that no sun reaches. Each spreads and
/// fades as its part is lifted. Lengths are in model units.
/// </summary>
public sealed class ContactShadow : Renderer
{
    public List<Patch> patches = [];

    [NotCloned]
    private readonly List<(Transform Bone, Patch Patch)> _casters = [];

    [NotCloned]
    private readonly QuadBatch _quads = new();

    protected override void OnStart()
    {
        foreach (var patch in patches)
        {
            if (Transform.Parent?.Parent?.FindDescendant(patch.BoneName) is { } bone)
                _casters.Add((bone, patch));
        }
    }

    protected override DrawItem? Describe(Camera camera)
    {
        _quads.Clear();
        foreach (var (bone, patch) in _casters)
        {
            var place = Transform.InverseTransformPoint(bone.Position);
            float lift = Maths.Clamp01(place.Y / patch.Reach);
            float radius = patch.Radius * (1 + lift);
            var shade = Color.White.WithAlpha(patch.Darkness * (1 - Maths.SmoothStep(lift)));
            if (lift < 1)
                _quads.Add(place with { Y = 0 }, Vectors.Right * radius, Vectors.Forward * radius, shade, Rect.Unit);
        }

        return Item(_quads.Finish(), Transform.LocalToWorld);
    }

    /// <param name="BoneName">What it lies under.</param>
    /// <param name="Radius">With the bone on the ground.</param>
    /// <param name="Reach">The height of the bone at which it is gone.</param>
    /// <param name="Darkness">From 0 to 1.</param>
    public sealed record Patch(string BoneName, float Radius, float Reach, float Darkness);
}

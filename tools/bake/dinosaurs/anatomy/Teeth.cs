using Fossaro.Tools.Bake.Modelling;

namespace Fossaro.Tools.Bake.Figures;

/// <summary>
/// Rows of blunt teeth, in head units. The lower ones stand further in and between the upper ones,
/// so the two rows never meet.
/// </summary>
public sealed record Teeth(int UpperPairs, int LowerPairs, float Spacing, float Length)
{
    /// <summary>How far round the lip from the middle the first upper tooth is, in spacings.</summary>
    public float FirstAt { get; init; } = 0.5f;

    /// <summary>A tooth's radius, as a share of its length.</summary>
    public float Width { get; init; } = 0.48f;

    public void AddTo(Figure figure)
    {
        var head = figure.Head;
        float radius = Length * Width;
        for (int pair = 0; pair < UpperPairs; pair++)
        {
            var root = OnLip(head, head.Upper.Grown(-radius - 0.035f), (pair + FirstAt) * Spacing, 0.03f);
            float scale = head.Size * (pair == 1 ? 1.12f : 1 - 0.04f * pair);
            figure.AddPair(new Spike(head.ToModel(root), -Vector3.UnitY, Length * scale, radius * scale), "Head");
        }
        for (int pair = 0; pair < LowerPairs; pair++)
        {
            var root = OnLip(head, head.Lower.Grown(-radius - 0.03f), (pair + 0.6f) * Spacing, -0.07f);
            var tooth = new Spike(root, Vector3.UnitY, Length * 0.8f, radius * 0.8f);
            figure.AddPair(new Part(head.OnJaw(tooth.Mesh()), Finishes.Details, "Jaw"));
        }
    }

    /// <summary>Walks round the left edge of a jaw from its front.</summary>
    private static Vector3 OnLip(Head head, Field jaw, float distance, float lift)
    {
        var middle = new Vector3(0, head.Mouth.HeightAt(head.Mouth.HingeZ + 1) + lift, head.Mouth.HingeZ);
        var point = jaw.Exit(middle, Vector3.UnitZ);
        for (float around = 0; distance > 0 && around < 90; around += 0.25f)
        {
            var next = jaw.Exit(middle, Rotation.Direction(around, 0));
            distance -= Vector3.Distance(point, next);
            point = next;
        }
        return point with { Y = head.Mouth.HeightAt(point.Z) + lift };
    }
}

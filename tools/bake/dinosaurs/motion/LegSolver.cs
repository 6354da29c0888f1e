using Fossaro.Tools.Bake.Modelling;

namespace Fossaro.Tools.Bake.Figures;

/// <summary>Bends a leg so that its foot is where it should be, whatever the body above it does.</summary>
public static class LegSolver
{
    /// <summary>The share of a crouch that shortens the bones, as short fat legs have little room to fold.</summary>
    private const float Give = 0.45f;

    public static void Reach(Pose pose, Bone foot, Vector3 target, Quaternion footTurn)
    {
        Bone shin = foot.Parent!, thigh = shin.Parent!;
        var top = pose.World(thigh).Translation;
        var span = shin.Offset + foot.Offset;
        float distance = Vector3.Distance(top, target);
        float ratio = distance / span.Length();
        float stretch = ratio > 1 ? ratio : float.Lerp(1, ratio, Give);
        float upper = shin.Offset.Length() * stretch;
        float lower = foot.Offset.Length() * stretch;

        var swing = Rotation.Between(span, target - top);
        var axis = Vector3.Normalize(span);
        var kneeward = Vector3.Normalize(shin.Offset - axis * Vector3.Dot(shin.Offset, axis));
        float along = (upper * upper - lower * lower + distance * distance) / (2 * distance);
        float aside = MathF.Sqrt(MathF.Max(upper * upper - along * along, 0));
        var knee = top + Vector3.Transform(axis * along + kneeward * aside, swing);

        pose.Put(thigh, top, Rotation.Between(shin.Offset, knee - top));
        pose.Put(shin, knee, Rotation.Between(foot.Offset, target - knee));
        pose.Put(foot, target, footTurn);
    }
}

/*
 * Reads the face controls through a function and writes bone rotations into the pose. The jaw is
 * turned once, then each eye, whose lids combine blink, joy and frown.
 */
using Fossaro.Tools.Bake.Modelling;

namespace Fossaro.Tools.Bake.Figures;

/// <summary>Poses the jaw, the eyes and their lids.</summary>
public static class Face
{
    private const float LowerLidOpen = -60;
    private const float LidsMeetBlinking = -31;
    private const float LidsMeetSmiling = 10;

    public static void Pose(Pose pose, Head head, Func<Control, float> read)
    {
        var mouth = head.Mouth;
        float jaw = Math.Clamp(read(Control.Jaw), -1, 1);
        // At 0 the jaw has its resting gape, at -1 none and at 1 the widest. The sculpted gape is
        // taken off because bone turns start from the sculpted pose.
        float gape = float.Lerp(mouth.RestingGape, jaw < 0 ? 0 : mouth.WidestGape, MathF.Abs(jaw));
        pose.Turn("Jaw", Rotation.Of(gape - Mouth.SculptedGape));
        foreach (var side in Side.Both)
            PoseEye(pose, head.Eye, side, read);
    }

    private static void PoseEye(Pose pose, Eye eye, Side side, Func<Control, float> read)
    {
        float blink = MathF.Min(read(Control.Blink), 1);
        float joy = read(Control.Joy);
        float frown = read(Control.Frown);
        // Joy is applied last and so outweighs a blink: at 1 both lids meet at 10, whatever the
        // blink.
        float Close(float open) => float.Lerp(float.Lerp(open, LidsMeetBlinking, blink), LidsMeetSmiling, joy);

        float slant = float.Lerp(eye.Slant, 30, frown) * (1 - joy);
        float upper = Close(float.Lerp(eye.LidHeight, 21, frown));
        float lower = Close(LowerLidOpen);
        // Turns about the eye's own axes by going into its facing and back out.
        void Turn(string bone, Quaternion onEye) =>
            pose.Turn(side.Of(bone), side.Of(eye.Facing * onEye * Quaternion.Inverse(eye.Facing)));

        Turn("Eye", Rotation.Of(0, read(Control.Gaze) * side.Sign));
        Turn("UpperLid", Rotation.Of(0, 0, slant) * Rotation.Of(-upper));
        Turn("LowerLid", Rotation.Of(0, 0, slant) * Rotation.Of(-lower));

        // An open lower lid is drawn in, or it would show through the roof of the mouth.
        string lid = side.Of("LowerLid");
        // Full size is reached by -50, so a half blink, with the lid at -45.5, no longer shrinks
        // it.
        pose[lid] = pose[lid] with { Scale = new Vector3(0.4f + 0.6f * Blend.Step(LowerLidOpen, -50, lower)) };
    }
}

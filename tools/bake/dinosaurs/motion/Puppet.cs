using Fossaro.Tools.Bake.Modelling;
using static Fossaro.Tools.Bake.Figures.Control;

namespace Fossaro.Tools.Bake.Figures;

/// <summary>Turns one moment of a move into a pose.</summary>
public sealed class Puppet(Figure figure, Bearing bearing, Move move, float time)
{
    /// <summary>How much later, in seconds, each link of a tail or wing does what the one before it did.</summary>
    private const float Lag = 0.05f;

    /// <summary>Children look down on the animal, so it looks up a little to show its smile.</summary>
    private const float ChinUp = 5;

    private readonly Skeleton skeleton = figure.Skeleton;
    private readonly Pose pose = new(figure.Skeleton);

    private float HipHeight => skeleton["Hips"].Position.Y;

    /// <summary>Fades out what lags behind, so that every clip ends exactly in the idle pose.</summary>
    private float Settling => Blend.Step(move.Duration, move.Duration - 0.3f, time);

    private float this[Control control] => move[control, time];

    /// <param name="tailLift">Extra degrees that keep the tail off the floor.</param>
    /// <param name="headLift">The same for the head.</param>
    public Pose Strike(float tailLift, float headLift)
    {
        PoseTrunk(headLift);
        PoseTail(tailLift);
        Face.Pose(pose, figure.Head, control => this[control]);
        foreach (var side in Side.Both)
        {
            figure.Legs.ForEach(leg => PoseLeg(leg, side));
            if (!figure.OnAllFours)
                PoseArm(side);
        }

        // Last, as the legs are solved against a floor that has not moved.
        float width = 1 + this[Squash] / 2;
        var scale = new Vector3(width, 1 - this[Squash], width);
        pose["Root"] = new Placement(Vector3.UnitY * this[Hop] * HipHeight, Rotation.Of(0, this[Turn]), scale);
        return pose;
    }

    private void PoseTrunk(float headLift)
    {
        var shift = new Vector3(this[Sway], this[Rise], this[Lunge]) * HipHeight * bearing.Stride;
        float supple = bearing.Suppleness, neck = bearing.NeckFreedom;
        var hips = Rotation.Of(this[Lean] * supple, this[Twist] * supple, this[Tilt]);
        pose["Hips"] = new Placement(skeleton["Hips"].Offset + shift, hips, Vector3.One);
        pose["Belly"] = pose["Belly"] with { Scale = new Vector3(1 + 0.06f * this[Breath]) };
        pose.Turn("Chest", Rotation.Of(this[Bow] * supple - this[Breath], this[ChestTurn] * supple));
        pose.Turn("Neck", Rotation.Of(this[NeckBow] * neck - headLift, this[Look] * 0.45f * neck));
        float nod = this[Nod] * neck - ChinUp;
        pose.Turn("Head", Rotation.Of(nod, this[Look] * 0.55f * neck, this[HeadTilt] + bearing.HeadTilt));
    }

    private void PoseTail(float extraLift)
    {
        for (int link = 1; link <= Spine.TailBones; link++)
        {
            float then = time - link * Lag;
            float Change(Control control) => move[control, then + Lag] - move[control, then];

            float drag = Math.Clamp(Change(Turn) * 0.5f + Change(Twist), -18, 18);
            float bounce = Math.Clamp((Change(Hop) + Change(Rise)) * 45 + Change(Lean) * 0.6f, -10, 10);
            float swing = -move[TailSwing, then] / Spine.TailBones - drag;
            float lift = move[TailLift, then] / Spine.TailBones - bounce;
            float balance = link == 1 ? extraLift - this[Lean] * bearing.Suppleness * 0.35f : 0;
            pose.Turn($"Tail{link}", Rotation.Of(lift * Settling + balance, swing * Settling));
        }
    }

    private void PoseLeg(Leg leg, Side side)
    {
        var foot = skeleton[side.Of(leg.Bones.End)];
        bool front = leg.Bones == LimbBones.Fore;
        float step = front || !figure.OnAllFours ? this[side == Side.Left ? LeftStep : RightStep] : 0;
        var target = foot.Position + new Vector3(0, step, step * this[StepReach]) * HipHeight * bearing.Stride;

        float hanging = front ? this[Rear] : 0;
        var chest = skeleton["Chest"];
        target = Vector3.Lerp(target, Vector3.Transform(foot.Position - chest.Position, pose.World(chest)), hanging);
        var toes = Rotation.Of(MathF.Min(this[Hop] * 30, 18) - step * 25 + hanging * this[Lean] * bearing.Suppleness);
        LegSolver.Reach(pose, foot, target, toes);
    }

    private void PoseArm(Side side)
    {
        string[] bones = [LimbBones.Fore.Upper, LimbBones.Fore.Lower, LimbBones.Fore.End];
        var ownRaise = side == Side.Left ? LeftArmRaise : RightArmRaise;
        for (int link = 0; link < bones.Length; link++)
        {
            float then = time - link * Lag;
            float share = (link == 0 ? 0.75f : 0.35f) * Settling;
            float raise = move[ArmsRaise, then] + move[ownRaise, then];
            float spread = move[ArmsSpread, then];
            var turn = bearing.Winged
                ? Rotation.Of(0, -raise * share * 0.25f, Limited(spread + raise * 0.3f) * share)
                : ArmTurn(Limited(raise) * share, spread * share);
            pose.Turn(side.Of(bones[link]), side.Of(turn));
        }
    }

    private float Limited(float lift) => lift > 0 ? bearing.ArmLift * MathF.Tanh(lift / bearing.ArmLift) : lift;

    /// <summary>An arm swings outward as it rises or drops, to pass the cheek and the belly.</summary>
    private static Quaternion ArmTurn(float raise, float spread) => Rotation.Of(
        -raise, spread * 0.7f + MathF.Max(raise, 0) * 0.4f, spread * 0.35f + MathF.Max(-raise, 0) * 0.7f);
}

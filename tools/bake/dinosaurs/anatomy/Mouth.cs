using Fossaro.Tools.Bake.Modelling;

namespace Fossaro.Tools.Bake.Figures;

/// <summary>The line that the lips meet on, in head units: it falls from the jaw's hinge into a smile.</summary>
public sealed record Mouth(float HingeY, float HingeZ, float Smile)
{
    /// <summary>How far open the jaw is sculpted, in degrees.</summary>
    public const float SculptedGape = 24;

    private const float CornerLength = 0.3f;

    /// <summary>How far open the jaw hangs at rest, in degrees.</summary>
    public float RestingGape { get; init; } = 12;

    public float WidestGape { get; init; } = 38;

    public Vector3 Hinge => new(0, HingeY, HingeZ);

    public float HeightAt(float z) => HingeY - Smile * MathF.Tanh((z - HingeZ) / CornerLength / 1.5f);

    /// <summary>Swings a point about the hinge by a share of the sculpted gape; a negative share shuts it.</summary>
    public Vector3 Swing(Vector3 point, float share)
    {
        var (sine, cosine) = MathF.SinCos(float.DegreesToRadians(SculptedGape * share));
        float y = point.Y - HingeY, z = point.Z - HingeZ;
        return new Vector3(point.X, HingeY + y * cosine - z * sine, HingeZ + y * sine + z * cosine);
    }

    /// <summary>The wedge of air between the open lips.</summary>
    public float Gap(Vector3 point) =>
        MathF.Max(MathF.Max(AboveUpperLip(point), BelowLowerLip(point)), HingeZ - point.Z);

    /// <summary>How much a point moves with the jaw: wholly on the chin, less and less towards the ear.</summary>
    public float JawShare(Vector3 point)
    {
        float under = -AboveUpperLip(point), over = MathF.Max(-BelowLowerLip(point), 0);
        if (under <= 0)
            return 0;
        float behind = float.RadiansToDegrees(MathF.Atan2(HingeZ - point.Z, HingeY - point.Y));
        return under / (under + over) * Blend.Step(85, -5, behind);
    }

    private float AboveUpperLip(Vector3 point) => point.Y - HeightAt(MathF.Max(point.Z, HingeZ));

    private float BelowLowerLip(Vector3 point) => -AboveUpperLip(Swing(point, -1));
}

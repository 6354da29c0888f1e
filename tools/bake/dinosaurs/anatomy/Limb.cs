using Fossaro.Tools.Bake.Modelling;

namespace Fossaro.Tools.Bake.Figures;

/// <summary>A left limb through three joints, each a position (xyz) with a radius (w).</summary>
public abstract record Limb(Vector4 Top, Vector4 Middle, Vector4 Bottom)
{
    public LimbBones Bones { get; init; } = LimbBones.Fore;

    protected Vector3 End => Bottom.AsVector3();

    protected string LeftEnd => Side.Left.Of(Bones.End);

    /// <summary>Adds the bones of both sides, and gives the left limb's solid.</summary>
    protected Field Join(Figure figure, Field extremity)
    {
        Field upper = Shapes.Capsule(Top, Middle);
        Field lower = Shapes.Capsule(Middle, Bottom);
        figure.Skeleton.AddPair(Bones.Upper, Bones.Parent, Top.AsVector3(), upper);
        figure.Skeleton.AddPair(Bones.Lower, Bones.Upper, Middle.AsVector3(), lower);
        figure.Skeleton.AddPair(Bones.End, Bones.Lower, End, extremity);
        return upper.With(lower, Middle.W * 0.2f).With(extremity, Bottom.W * 0.45f);
    }
}

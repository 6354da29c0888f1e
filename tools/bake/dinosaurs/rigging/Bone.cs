namespace Fossaro.Tools.Bake.Figures;

/// <summary>A joint, where it is in the sculpted pose. Its axes are the model's own.</summary>
public sealed record Bone(int Index, string Name, Bone? Parent, Vector3 Position)
{
    public Vector3 Offset => Position - (Parent?.Position ?? Vector3.Zero);

    public bool IsUnder(string ancestor) => Name == ancestor || Parent?.IsUnder(ancestor) == true;
}

namespace Fossaro.Tools.Bake.Figures;

/// <summary>One side of an animal. Paired parts are modelled on the left (+x) and mirrored.</summary>
public sealed record Side(string Name, float Sign)
{
    public static readonly Side Left = new("Left", 1);
    public static readonly Side Right = new("Right", -1);
    public static readonly Side[] Both = [Left, Right];

    /// <summary>The name of this side's bone.</summary>
    public string Of(string bone) => Name + bone;

    public Vector3 Of(Vector3 onLeft) => onLeft with { X = onLeft.X * Sign };

    public Quaternion Of(Quaternion onLeft) => onLeft with { Y = onLeft.Y * Sign, Z = onLeft.Z * Sign };
}

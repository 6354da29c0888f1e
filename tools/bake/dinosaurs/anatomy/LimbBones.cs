namespace Fossaro.Tools.Bake.Figures;

/// <summary>The names of a limb's three bones, without their side, and the bone that it hangs from.</summary>
public sealed record LimbBones(string Parent, string Upper, string Lower, string End)
{
    public static readonly LimbBones Hind = new("Hips", "Thigh", "Shin", "Foot");
    public static readonly LimbBones Fore = new("Chest", "Arm", "Forearm", "Hand");
}

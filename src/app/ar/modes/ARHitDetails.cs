namespace Fossaro;

/// <summary>The result of a hit test.</summary>
/// <param name="position">In the world.</param>
/// <param name="rotation">Its up is the surface's normal.</param>
/// <param name="isSet">When false nothing was hit, and the rest means nothing.</param>
/// <param name="arType">On ARKit, the name of the type of result.</param>
/// <param name="anchor">On ARKit, the identifier of the plane; empty for an estimate or a feature point.</param>
public readonly record struct ARHitDetails(
    Vector3 position, Quaternion rotation, bool isSet, string arType = "", string anchor = "")
{
    public static ARHitDetails None => new(Vector3.Zero, rotation: default, isSet: false);
}

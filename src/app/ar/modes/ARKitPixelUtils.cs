namespace Fossaro;

/// <summary><see cref="ARKitUtils"/> for those that pass screen pixels, as the reticle does.</summary>
public sealed class ARKitPixelUtils : IARUtils
{
    public ARSupportedType arSDKState => ARKitUtils.Instance.arSDKState;

    public ARHitDetails GetHit(Vector3 point, ARHitTestResultType[]? hitTypes) =>
        ARKitUtils.Instance.GetHit((point.XY() / Screen.Size).WithZ(), hitTypes);
}

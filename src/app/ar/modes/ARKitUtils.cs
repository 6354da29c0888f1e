/*
 * Reports whether ARKit can be used and runs hit tests through the host's planes. GetHit tries one
 * result type after another and returns the first hit, so the order of the types is their
 * priority.
 */
namespace Fossaro;

/// <summary>Plane tracking on iOS.</summary>
public sealed class ARKitUtils : IARUtils
{
    /// <summary>The types that the app tests for, the most trustworthy first.</summary>
    public static readonly ARHitTestResultType[] StandardHitTypes =
    [
        ARHitTestResultType.ExistingPlaneUsingExtent,
        ARHitTestResultType.EstimatedHorizontalPlane,
        ARHitTestResultType.FeaturePoint,
    ];

    /// <summary>
    /// Holds the names that end up in arType, such as ARHitTestResultTypeFeaturePoint for
    /// FeaturePoint.
    /// </summary>
    private static readonly Dictionary<ARHitTestResultType, string> TypeNames = Enum.GetValues<ARHitTestResultType>()
        .ToDictionary(type => type, type => $"{nameof(ARHitTestResultType)}{type}");

    private ARKitUtils()
    {
    }

    public static ARKitUtils Instance { get; } = new();

    public ARSupportedType arSDKState =>
        Host.Current is { System.Device: Device.Ios, Planes.IsCapable: true }
            ? ARSupportedType.SUPPORTED
            : ARSupportedType.NOT_SUPPORTED;

    public ARHitDetails GetHit(Vector3 point, ARHitTestResultType[]? hitTypes)
    {
        // Null means the standard types, whereas an empty array tests nothing and gives None.
        foreach (var type in hitTypes ?? StandardHitTypes)
        {
            if (HitTestWithResultType(point, type) is { isSet: true } hit)
                return hit;
        }

        return ARHitDetails.None;
    }

    /// <summary>
    /// Takes the point as shares of the screen: ARKitPixelUtils turns pixel 540 of 1080 into 0.5
    /// first. The pattern does not match a null result, which becomes None.
    /// </summary>
    private static ARHitDetails HitTestWithResultType(Vector3 point, ARHitTestResultType type) =>
        Host.Current.Planes.HitTest(point.XY(), type) is var (pose, plane)
            ? new ARHitDetails(pose.Position, pose.Rotation, isSet: true, TypeNames[type], plane?.Identifier ?? "")
            : ARHitDetails.None;
}

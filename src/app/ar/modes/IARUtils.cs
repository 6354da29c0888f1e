namespace Fossaro;

/// <summary>What the frameworks for plane tracking have in common.</summary>
public interface IARUtils
{
    ARSupportedType arSDKState { get; }

    /// <summary>ARCore takes the point in pixels and ignores the types; ARKit takes a viewport point.</summary>
    ARHitDetails GetHit(Vector3 point, ARHitTestResultType[]? hitTypes);
}

/*
 * Names what a hit test may hit, each kind a separate bit of a long.
 */
namespace Fossaro.Engine;

public enum ARHitTestResultType : long
{
    FeaturePoint = 1,
    EstimatedHorizontalPlane = 2,
    EstimatedVerticalPlane = 4,
    ExistingPlane = 8,
    ExistingPlaneUsingExtent = 16,
    ExistingPlaneUsingGeometry = 32,
}

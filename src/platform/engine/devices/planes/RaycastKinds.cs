/*
 * Selects what a raycast may hit, as combinable bits; Default is 1 | 16 = 17.
 */
namespace Fossaro.Engine;

[Flags]
public enum RaycastKinds
{
    PlaneWithinPolygon = 1,
    FeaturePointWithSurfaceNormal = 16,
    Default = PlaneWithinPolygon | FeaturePointWithSurfaceNormal,
}

namespace Fossaro.Engine;

/// <param name="Pose">Its y is along the surface's normal and its z points away from the viewer.</param>
/// <param name="Plane">Null for a feature point or an estimate.</param>
public readonly record struct PlaneHit(Pose Pose, DetectedPlane? Plane);

/*
 * Tests whether a point is in a camera's view by mapping it to viewport coordinates and checking
 * them against the unit square. An object is judged by its position alone, not its extent, and a
 * missing camera gives false.
 */
namespace Fossaro;

public static class CameraUtils
{
    /// <summary>The edge counts as on screen; what lies behind the camera does not.</summary>
    public static bool IsOnScreen(Vector3 in_pointInWorldSpace, Camera? in_camera) =>
        in_camera.Exists()
        && in_camera.WorldToViewport(in_pointInWorldSpace) is { Z: >= 0 } point
        && Rect.Unit.Contains(point.XY());

    public static bool IsOnScreen(Vector3 in_pointInWorldSpace) => IsOnScreen(in_pointInWorldSpace, Camera.Main);

    public static bool IsOnScreen(SceneObject in_object, Camera? in_camera) =>
        IsOnScreen(in_object.Transform.Position, in_camera);

    public static bool IsOnScreen(SceneObject in_object) => IsOnScreen(in_object, Camera.Main);
}

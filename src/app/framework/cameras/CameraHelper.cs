namespace Fossaro;

public static class CameraHelper
{
    public static bool DoesCameraDrawLayer(Camera mCamera, Layer layer) => mCamera.CullingMask.Contains(layer);

    /// <summary>The point that <paramref name="newCam"/> sees where <paramref name="oldCam"/> sees this one.</summary>
    public static Vector3 ShiftPointBetweenCameras(Vector3 point, Camera oldCam, Camera newCam) =>
        newCam.ScreenToWorld(oldCam.WorldToScreen(point));

    /// <summary>What an orthographic camera sees of the world.</summary>
    public static Rect GetCameraWorldRect(Camera cam) =>
        Rect.Between(cam.ScreenToWorld(Vector3.Zero).XY(), cam.ScreenToWorld(Screen.Size.WithZ()).XY());
}

/*
 * Starts a tween from the camera's present size to targetSize, with UpdateOrthoSize writing each
 * value to the camera.
 */
namespace Fossaro;

/// <summary>Zooms an orthographic camera. Finishes as the zoom begins.</summary>
public sealed class ChangeCameraOrthographicSizeAction : BaseActionHolder
{
    public Camera? cameraToResize;
    public float targetSize;
    public Ease easeType;
    public float time;

    public override void ExecuteAction()
    {
        if (!IsSet(cameraToResize))
            return;

        Tween.Value(cameraToResize.Owner, cameraToResize.OrthographicSize, targetSize, time, easeType, UpdateOrthoSize);
        Finish();
    }

    /// <summary>
    /// Serves as the tween's callback; a null camera is passed over.
    /// </summary>
    public void UpdateOrthoSize(float newVal) => cameraToResize?.OrthographicSize = newVal;
}

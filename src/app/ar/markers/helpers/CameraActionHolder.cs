/*
 * Passes the camera button's press to one of two actions, chosen by an error flag. The holder
 * listens to MarkerTracking.Failed from creation to destruction, and a real error stores its text
 * and sets the flag. The flag then stays until SetErrorOccurred(false), since a later None is
 * ignored.
 */
namespace Fossaro;

/// <summary>The camera button's action, or an excuse once marker tracking has failed. It never finishes.</summary>
public sealed class CameraActionHolder : BaseActionHolder
{
    public BaseActionHolder? cameraAction;
    public BaseActionHolder? ShowPopUpAction;
    public bool isChecking;

    private string mErrorText = "";
    private bool mErrorOccurred;

    public override void ExecuteAction() => (mErrorOccurred ? ShowPopUpAction : cameraAction)?.ExecuteAction();

    public void SetErrorOccurred(bool flag) => mErrorOccurred = flag;

    public void OnVuforiaInitializationError(MarkerError error)
    {
        if (error == MarkerError.None)
            return;

        SetErrorCode(error);
        SetErrorOccurred(true);
    }

    public void SetErrorCode(MarkerError error)
    {
        // An error without a message here, such as NoCameraAccess, keeps the earlier text, which
        // is empty at first.
        mErrorText = error switch
        {
            MarkerError.ExternalDeviceNotDetected =>
                "Failed to initialize Vuforia because this device is not docked with required external hardware.",
            MarkerError.DeviceNotSupported => "Failed to initialize Vuforia because this device is not supported.",
            MarkerError.InitializationFailed => "Failed to initialize Vuforia.",
            _ => mErrorText,
        };
        Log.Error($"Vuforia initialization failed: {mErrorText}");
    }

    protected override void OnCreated() => MarkerTracking.Failed += OnVuforiaInitializationError;

    /// <summary>
    /// Without this, the event would keep a destroyed holder referenced and go on calling it.
    /// </summary>
    protected override void OnDestroyed() => MarkerTracking.Failed -= OnVuforiaInitializationError;
}

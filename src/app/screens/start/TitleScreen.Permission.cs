/*
 * Finds out whether the camera may be used, and sets the flag that the title's start routine waits
 * for. That routine calls CheckForCameraPermissions on each physics step, and the active flag
 * keeps it from asking twice at once. On Android the grant is read directly, and a request is made
 * if it is missing. On iOS the answer comes back through IOSCameraPermissionsCheckCompleted, and a
 * refusal starts a routine that asks again every half second.
 */
namespace Fossaro;

// Asking for the camera, again and again, with the reason on show for as long as it is refused.
public sealed partial class TitleScreen
{
    private const string Explanation = nameof(Scenes.Names.NoCameraPermissions);
    private const float IOSQueryInterval = 0.5f;

    private bool _cameraPermissionsCheckIsActive;
    private bool _cameraPermissionsHaveBeenConfirmed;
    private Routine? _iOSQueries;

    /// <summary>Called by name with the answer of <see cref="iOSCameraPermission"/>.</summary>
    public void IOSCameraPermissionsCheckCompleted(string permissionWasGranted)
    {
        Log.Info("iOSCameraPermissionsCheckCompleted : " + permissionWasGranted);
        // Only the exact text "true" is a grant; "True" or an empty text counts as a refusal.
        bool isGranted = permissionWasGranted == "true";
        Log.Info(isGranted ? "IS TIS TRUE" : "IT IS NOT TURE!");
        // Later refusals find the routine already there, so neither it nor the explanation is
        // started twice.
        if (isGranted)
            ConfirmPermission();
        else
            _iOSQueries ??= StartRoutine(IOSCameraPermissionsCheckRoutine());
        _cameraPermissionsCheckIsActive = false;
    }

    private void CheckForCameraPermissions()
    {
        // On iOS only the first query is sent from here: a refusal starts a slower routine for the rest.
        if (_cameraPermissionsCheckIsActive || _iOSQueries != null)
            return;

        _cameraPermissionsCheckIsActive = true;
        Log.Info("WE IN THERE");
        if (Host.Current.System.Device == Device.Ios)
        {
            QueryIOS();
        }
        else if (Host.Current.Permissions.IsGranted(IPermissions.Camera))
        {
            Log.Info("Success permission");
            _cameraPermissionsCheckIsActive = false;
            ConfirmPermission();
        }
        else
        {
            StartRoutine(AndroidCameraPermissionsCheckRoutine());
        }
    }

    private void ConfirmPermission()
    {
        _cameraPermissionsHaveBeenConfirmed = true;
        // With a grant at the first check, the explanation was not opened, so there may be nothing
        // to unload.
        if (SceneLoader.IsLoaded(Explanation))
            SceneLoader.Unload(Explanation);
    }

    private IEnumerable<WaitFor> AndroidCameraPermissionsCheckRoutine()
    {
        Log.Info("AndroidCameraPermissionsCheckRoutine");
        SecondaryScreen.Open(Scenes.Names.NoCameraPermissions);
        yield return Host.Current.Permissions.Request(IPermissions.Camera);
        // The request's own result is not read. Clearing the flag lets the next check look at the
        // grant afresh.
        yield return WaitFor.PhysicsStep;
        _cameraPermissionsCheckIsActive = false;
    }

    private IEnumerable<WaitFor> IOSCameraPermissionsCheckRoutine()
    {
        SecondaryScreen.Open(Scenes.Names.NoCameraPermissions);
        while (!_cameraPermissionsHaveBeenConfirmed)
        {
            yield return WaitFor.Seconds(IOSQueryInterval);
            // Looks again after the wait, since the answer to an earlier query may have come
            // meanwhile.
            if (!_cameraPermissionsHaveBeenConfirmed)
                QueryIOS();
        }
    }

    private void QueryIOS() =>
        iOSCameraPermission.VerifyPermission(Owner.Name, nameof(IOSCameraPermissionsCheckCompleted));
}

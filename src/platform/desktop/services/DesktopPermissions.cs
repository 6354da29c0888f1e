namespace Fossaro.Desktop;

/// <summary>A desktop asks no leave for files, and for the camera only when it is a real one.</summary>
/// <param name="cameraRefusals">How many requests for the camera are refused first, to show what follows.</param>
/// <param name="webcam">Has the last word on the camera, when there is one.</param>
public sealed class DesktopPermissions(int cameraRefusals, ICameraConsent? webcam = null) : IPermissions, IPolledDevice
{
    /// <summary>The app asks again at once, so a refusal takes long enough for its explanation to be read.</summary>
    private const float SecondsToRefuse = 2;

    /// <summary>
    /// A yes is remembered, so that later starts neither light the lamp nor explain the camera again.
    /// </summary>
    private const string WebcamPreference = "WebcamAllowed";

    private int requestCount;
    private Pending<bool>? answer;
    private bool? decision;
    private float earliestRefusal;

    private bool IsWithheld => cameraRefusals > 0 && requestCount <= cameraRefusals;

    public bool IsGranted(string permission) =>
        permission != IPermissions.Camera || (!IsWithheld && (webcam == null || Preferences.HasKey(WebcamPreference)));

    public Pending<bool> Request(string permission)
    {
        if (IsGranted(permission))
            return Pending<bool>.Done(true);

        if (answer == null)
        {
            requestCount++;
            (answer, decision, earliestRefusal) = (new Pending<bool>(), null, Clock.Time + SecondsToRefuse);
        }

        return answer;
    }

    public void Poll()
    {
        if (answer == null)
            return;

        decision ??= IsWithheld || webcam == null ? !IsWithheld : webcam.AskSystem();
        if (decision is not { } isGranted || (!isGranted && Clock.Time < earliestRefusal))
            return;

        if (isGranted && webcam != null)
            Preferences.SetInt(WebcamPreference, 1);
        answer.Complete(isGranted);
        answer = null;
    }
}

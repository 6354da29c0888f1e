namespace Fossaro.Desktop;

/// <summary>
/// The system's answer about a webcam, which it gives only to a program that opens one. A yes is remembered, so
/// that later starts neither light the lamp nor explain the camera again.
/// </summary>
internal sealed class WebcamConsent(ICameraFeed webcam)
{
    private const string GrantedPreference = "WebcamAllowed";

    private Pending<bool>? answer;

    public static bool IsGranted => Preferences.GetInt(GrantedPreference) == 1;

    public Pending<bool> Request()
    {
        webcam.Open();
        return answer ??= new Pending<bool>();
    }

    public void Poll()
    {
        if (answer == null || webcam.Status == CameraStatus.Opening)
            return;

        // A busy or unplugged webcam is no refusal; the tracker reports that in its own words.
        bool isGranted = webcam.Status != CameraStatus.Denied;
        webcam.Close();
        Preferences.SetInt(GrantedPreference, isGranted ? 1 : 0);
        answer.Complete(isGranted);
        answer = null;
    }
}

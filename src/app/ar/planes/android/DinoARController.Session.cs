/*
 * Each frame WatchSession reads the tracker's status, lets the screen sleep only while nothing is
 * tracked, and answers a status that rules out running with a toast and a delayed request to quit.
 * ShowHintWhileSearching then keeps the scanning hint up until at least one plane is tracked.
 */
namespace Fossaro;

// Watching ARCore's session.
public sealed partial class DinoARController
{
    private const int SleepSecondsWithoutTracking = 15;
    private const float SecondsBeforeQuit = 0.5f;

    private readonly List<DetectedPlane> m_AllPlanes = [];
    private bool m_IsQuitting;

    private static string? ComplaintAbout(PlaneSessionStatus status) => status switch
    {
        PlaneSessionStatus.PermissionNotGranted => "Camera permission is needed to run this application.",
        PlaneSessionStatus.FatalError
            or PlaneSessionStatus.ServiceNotAvailable
            or PlaneSessionStatus.ConfigurationNotSupported =>
            "ARCore encountered a problem connecting.  Please start the app again.",
        _ => null,
    };

    private void WatchSession()
    {
        var status = Host.Current.Planes.Status;
        Host.Current.Display.SleepTimeout =
            status == PlaneSessionStatus.Tracking ? IDisplay.NeverSleep : SleepSecondsWithoutTracking;
        // The status is polled every frame, so m_IsQuitting limits the toast and the scheduled
        // quit to the first complaint.
        if (m_IsQuitting || ComplaintAbout(status) is not { } complaint)
            return;

        Toast.Show(complaint);
        m_IsQuitting = true;
        Tween.After(SecondsBeforeQuit, Run.Current.RequestQuit);
    }

    private void ShowHintWhileSearching()
    {
        m_AllPlanes.Clear();
        m_AllPlanes.AddRange(Host.Current.Planes.Planes);
        SearchingForPlaneUI.SetActive(!m_AllPlanes.Exists(static plane => plane.IsTracking));
    }
}

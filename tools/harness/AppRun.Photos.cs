namespace Fossaro.Tools.Harness;

// Taking photos.
public sealed partial class AppRun
{
    /// <summary>Taps the camera button, and waits until the photo is written or has failed.</summary>
    public AppRun TakePhoto() => Tap("TakePhoto").WaitFor(() => !PhotoTaker.IsTakingPhoto);
}

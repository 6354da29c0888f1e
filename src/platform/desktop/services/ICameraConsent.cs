namespace Fossaro.Desktop;

/// <summary>A camera that the system may keep from the app.</summary>
public interface ICameraConsent
{
    bool IsGranted { get; }

    /// <summary>Asks the system, without blocking. The answer is completed on the main thread.</summary>
    Pending<bool> Request();
}

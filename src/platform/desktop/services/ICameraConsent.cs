namespace Fossaro.Desktop;

/// <summary>A camera that the system may keep from the app.</summary>
public interface ICameraConsent
{
    /// <summary>
    /// Whether the system allows it. Never blocks: call again in later frames while the result is null.
    /// </summary>
    bool? AskSystem();
}

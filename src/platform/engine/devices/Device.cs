namespace Fossaro.Engine;

/// <summary>The phone that the machine poses as.</summary>
public enum Device
{
    Android,
    AndroidNoPlanes,
    AndroidNeedsInstall,
    Ios,
}

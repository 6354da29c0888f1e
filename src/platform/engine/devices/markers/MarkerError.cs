/*
 * Gives the reason tracking failed as a negative number, with zero for no error.
 */
namespace Fossaro.Engine;

public enum MarkerError
{
    None = 0,
    InitializationFailed = -1,
    DeviceNotSupported = -2,
    NoCameraAccess = -3,
    ExternalDeviceNotDetected = -10,
}

/*
 * Lists the states of a plane session; Stopped is zero, hence the default.
 */
namespace Fossaro.Engine;

public enum PlaneSessionStatus
{
    Stopped,
    Initializing,
    Tracking,
    PermissionNotGranted,
    FatalError,
    ServiceNotAvailable,
    ConfigurationNotSupported,
}

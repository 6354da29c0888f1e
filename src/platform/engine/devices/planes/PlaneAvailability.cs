/*
 * Tells how a check for the tracking service ended, with zero for an unknown error.
 */
namespace Fossaro.Engine;

public enum PlaneAvailability
{
    UnknownError = 0,
    UnknownChecking = 1,
    UnknownTimedOut = 2,
    DeviceNotCapable = 100,
    NotInstalled = 201,
    TooOld = 202,
    Installed = 203,
}

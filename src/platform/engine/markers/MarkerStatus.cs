namespace Fossaro.Engine;

/// <summary>How well the place of a marker is known.</summary>
public enum MarkerStatus
{
    NoPose = 0,
    Limited = 1,
    Detected = 2,
    Tracked = 3,
    ExtendedTracked = 4,
}

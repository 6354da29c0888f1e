/*
 * Selects how Shaker moves its object; None and Spin leave it still.
 */
namespace Fossaro;

public enum ShakeType
{
    None = 0,
    Quake = 1,
    Spin = 2,
    Smooth = 3,
    Jump = 4,
}

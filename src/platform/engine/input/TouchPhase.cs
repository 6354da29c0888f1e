/*
 * Tells how a touch stands in a frame; Ended and Cancelled count as lifted.
 */
namespace Fossaro.Engine;

public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
    Cancelled,
}

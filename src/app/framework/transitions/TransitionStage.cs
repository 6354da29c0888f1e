/*
 * Tells listeners which clip has ended; None stands until one plays.
 */
namespace Fossaro;

public enum TransitionStage
{
    None,
    Hide,
    Show,
}

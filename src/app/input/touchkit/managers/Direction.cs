/*
 * Gives the four results of TouchData.GetMovementDirection, where UP means growing Y.
 */
namespace CoreLib;

public enum Direction
{
    LEFT,
    RIGHT,
    UP,
    DOWN,
}

namespace Fossaro;

/// <summary>Nine points of a rectangle, row by row from the bottom left.</summary>
public enum AnchorPosition
{
    bottomLeft,
    bottom,
    bottomRight,
    left,
    center,
    right,
    topLeft,
    top,
    topRight,
}

namespace Fossaro.Engine;

/// <summary>The keys that anything listens to, and the one mouse button that is not a touch.</summary>
public enum Key
{
    A,
    D,
    O,
    S,
    Space,
    Left,
    Right,
    Up,
    Down,
    RightMouseButton,
}

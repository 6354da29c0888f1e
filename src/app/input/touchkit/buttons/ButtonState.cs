namespace Fossaro;

public enum ButtonState
{
    /// <summary>Idle, or pressed by a finger that has slid off.</summary>
    ButtonUp,
    ButtonDown,

    /// <summary>No button enters this state.</summary>
    ButtonHover,
}

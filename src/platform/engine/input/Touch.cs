namespace Fossaro.Engine;

/// <summary>
/// A finger in this frame. Positions are screen pixels; <paramref name="Delta"/> is since the last frame.
/// </summary>
public readonly record struct Touch(int FingerId, TouchPhase Phase, Vector2 Position, Vector2 Delta)
{
    /// <summary>The finger that is also the primary pointer: the left mouse button, or the first on a screen.</summary>
    public const int PrimaryId = 0;

    public bool IsLifted => Phase is TouchPhase.Ended or TouchPhase.Cancelled;
}

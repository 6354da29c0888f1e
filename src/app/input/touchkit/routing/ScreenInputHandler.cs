namespace Fossaro;

/// <summary>A handler for touches on the screen as such, whatever lies under them.</summary>
public abstract class ScreenInputHandler : InputHandlerComponent
{
    /// <summary>How far ahead of the main camera's objects it is served.</summary>
    public float touchPriority;

    public override float GetPriority() => (Camera.Main?.Order ?? 0) + touchPriority;
}

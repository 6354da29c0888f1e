using CoreLib;

namespace Fossaro;

/// <summary>Receives the screen touches of an <see cref="IInputManager"/>.</summary>
public interface IInputHandler : IPriorityHandler
{
    /// <summary>True consumes the touch-down, which then reaches no handler of lower priority.</summary>
    bool HandleTouchDown(TouchData tData);

    void HandleTouchesUpdated();

    void HandleTouchUp(TouchData tData);

    bool HandleMouseMove(TouchData tData);

    /// <summary>
    /// True accepts the touch on behalf of the touchable. The record is null for a touch that is over.
    /// </summary>
    bool HandleTouchTransfer(TouchData? tData, TouchableComponent? touchable);
}

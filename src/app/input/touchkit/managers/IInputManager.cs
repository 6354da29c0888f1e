namespace CoreLib;

/// <summary>Turns a device's input into touch records, and hands them to its handlers.</summary>
public interface IInputManager
{
    void UpdateInput();

    void RegisterInputHandler(IInputHandler inputHandler);

    /// <exception cref="ArgumentException">The handler is not registered.</exception>
    void RemoveInputHandler(IInputHandler inputHandler);

    /// <summary>Offers a live touch to the handlers, for the touchable or else for whatever lies under it.</summary>
    void TransferTouch(int touchId, TouchableComponent? touchable);

    TouchData? GetTouchData(int id);
}

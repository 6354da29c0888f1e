/*
 * Carries each touch from landing to lift: BeginTouch makes the record and offers it,
 * DispatchTouchesUpdated reports changes, and EndTouch tells the handlers and drops the record.
 * Downs and transfers stop at the first handler that accepts; ups, updates and mouse moves go to
 * all. Handlers may register or leave during a walk, which takes effect from the next one.
 */
namespace CoreLib;

/// <summary>Serves handlers in descending priority. A subclass reads the device.</summary>
public abstract class BaseInputManager : TouchKeeper
{
    private readonly PriorityList<IInputHandler> mInputHandlers = new();

    protected override string NoTouchToRemove => $"Cannot {NoTouchData}";

    public override void RegisterInputHandler(IInputHandler inputHandler) => mInputHandlers.Insert(inputHandler);

    public override void RemoveInputHandler(IInputHandler inputHandler) => mInputHandlers.Remove(inputHandler);

    /// <summary>Records a touch and offers it to the handlers until one consumes it.</summary>
    protected void BeginTouch(int id, Vector2 position)
    {
        var touch = new TouchData(id, position.WithZ());
        // Stored before the walk, so a handler can already look the touch up or transfer it from
        // within its touch-down.
        mTouches.Add(touch);
        foreach (var handler in mInputHandlers)
        {
            if (handler.HandleTouchDown(touch))
                return;
        }
    }

    /// <summary>Tells every handler, and only then forgets the touch.</summary>
    protected void EndTouch(TouchData touch)
    {
        try
        {
            foreach (var handler in mInputHandlers)
                handler.HandleTouchUp(touch);
        }
        finally
        {
            // Runs even if a handler throws; otherwise the record would outlive its finger.
            RemoveTouchById(touch.TouchId);
        }
    }

    protected void DispatchTouchesUpdated()
    {
        foreach (var handler in mInputHandlers)
            handler.HandleTouchesUpdated();
    }

    protected void DispatchMouseMove(TouchData tData)
    {
        foreach (var handler in mInputHandlers)
            handler.HandleMouseMove(tData);
    }

    protected override bool DispatchTouchTransfer(TouchData? tData, TouchableComponent? touchable)
    {
        foreach (var handler in mInputHandlers)
        {
            if (handler.HandleTouchTransfer(tData, touchable))
                return true;
        }

        return false;
    }
}

namespace CoreLib;

/// <summary>What every input manager does alike: it keeps the records of the live screen touches.</summary>
public abstract class TouchKeeper : IInputManager
{
    protected const string NoTouchData = "No touch data exists for touch with ID = ";

    protected readonly List<TouchData> mTouches = [];

    /// <summary>How the error begins when a touch to be removed has no record.</summary>
    protected virtual string NoTouchToRemove => NoTouchData;

    public abstract void UpdateInput();

    public abstract void RegisterInputHandler(IInputHandler inputHandler);

    public abstract void RemoveInputHandler(IInputHandler inputHandler);

    public TouchData? GetTouchData(int id)
    {
        foreach (var touch in mTouches)
        {
            if (touch.TouchId == id)
                return touch;
        }

        return null;
    }

    public void TransferTouch(int touchId, TouchableComponent? touchable)
    {
        if (!DispatchTouchTransfer(GetTouchData(touchId), touchable) && touchable.Exists())
            Log.Warning("Transfer of touch to TouchableComponent was unsuccessful");
    }

    public void UpdateDataForTouch(int id, Vector3 touchLocation) =>
        (GetTouchData(id) ?? throw new ArgumentException(NoTouchData + id)).UpdateCurrentLocation(touchLocation);

    public void RemoveTouchById(int id) =>
        mTouches.Remove(GetTouchData(id) ?? throw new ArgumentException(NoTouchToRemove + id));

    /// <summary>Stops at the first handler that accepts; false when none does.</summary>
    protected abstract bool DispatchTouchTransfer(TouchData? tData, TouchableComponent? touchable);
}

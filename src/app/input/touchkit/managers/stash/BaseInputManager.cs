/*
 * Walks one list that mixes whole input handlers with plain ones known by their listeners. At its
 * turn a whole handler is called through its interface, a plain one through the listener filed
 * under it for that kind of event. Downs and transfers end at the first true; ups and updates run
 * through the whole list.
 */
namespace CoreLib.Stash;

/// <summary>A base for managers that serve plain listeners as well as whole input handlers.</summary>
public abstract partial class BaseInputManager : TouchKeeper
{
    private readonly PriorityList<IPriorityHandler> handlers = new();

    public override void RegisterInputHandler(IInputHandler inputHandler) => handlers.Insert(inputHandler);

    public override void RemoveInputHandler(IInputHandler inputHandler) => handlers.Remove(inputHandler);

    protected void DispatchTouchDown(TouchData tData)
    {
        foreach (var handler in handlers)
        {
            // Listeners filed under a whole input handler are not called. A plain handler with
            // none for this event yields null, and the comparison with true counts that as not
            // consumed.
            bool isConsumed = handler is IInputHandler inputHandler
                ? inputHandler.HandleTouchDown(tData)
                : TouchDownListeners.Of(handler)?.Invoke(tData) == true;
            if (isConsumed)
                return;
        }
    }

    protected void DispatchTouchUp(TouchData tData)
    {
        foreach (var handler in handlers)
        {
            if (handler is IInputHandler inputHandler)
                inputHandler.HandleTouchUp(tData);
            else
                TouchUpListeners.Of(handler)?.Invoke(tData);
        }
    }

    protected void DispatchTouchesUpdated()
    {
        foreach (var handler in handlers)
        {
            if (handler is IInputHandler inputHandler)
                inputHandler.HandleTouchesUpdated();
            else
                TouchesUpdatedListeners.Of(handler)?.Invoke();
        }
    }

    protected override bool DispatchTouchTransfer(TouchData? tData, TouchableComponent? touchable)
    {
        foreach (var handler in handlers)
        {
            bool isAccepted = handler is IInputHandler inputHandler
                ? inputHandler.HandleTouchTransfer(tData, touchable)
                : TouchTransferListeners.Of(handler)?.Invoke(tData, touchable) == true;
            if (isAccepted)
                return true;
        }

        // An empty list also ends here; TransferTouch then logs a warning if the touchable exists.
        return false;
    }
}

/*
 * Lets code listen for single kinds of touch event without being a whole input handler. Each kind
 * has its own map from handler to listener, and a Register and Remove pair works on it. The maps
 * share one list of handlers, which sets the turns: a first listener appends its handler there,
 * and later ones of any kind keep that place.
 */
using TransferListener = System.Func<CoreLib.TouchData?, Fossaro.TouchableComponent?, bool>;

namespace CoreLib.Stash;

// A handler that first comes with a listener is served last, whatever its priority.
public abstract partial class BaseInputManager
{
    /// <summary>
    /// Two listeners under one handler are combined into one delegate: both run, but the last one's
    /// result counts, so true then false does not consume the touch.
    /// </summary>
    private readonly ListenerMap<Func<TouchData, bool>> TouchDownListeners;
    private readonly ListenerMap<Action<TouchData>> TouchUpListeners;
    private readonly ListenerMap<Action> TouchesUpdatedListeners;
    private readonly ListenerMap<TransferListener> TouchTransferListeners;

    protected BaseInputManager()
    {
        // The maps are built here because a field initializer cannot read another instance field;
        // handlers is already set when this body runs.
        TouchDownListeners = new("touch down", handlers);
        TouchUpListeners = new("touch up", handlers);
        TouchesUpdatedListeners = new("touches updated", handlers);
        TouchTransferListeners = new("touch transfer", handlers);
    }

    public void RegisterTouchDownListener(IPriorityHandler handler, Func<TouchData, bool> listener) =>
        TouchDownListeners.Add(handler, listener);

    public void RemoveTouchDownListener(IPriorityHandler handler, Func<TouchData, bool> listener) =>
        TouchDownListeners.Remove(handler, listener);

    public void RegisterTouchUpListener(IPriorityHandler handler, Action<TouchData> listener) =>
        TouchUpListeners.Add(handler, listener);

    public void RemoveTouchUpListener(IPriorityHandler handler, Action<TouchData> listener) =>
        TouchUpListeners.Remove(handler, listener);

    public void RegisterTouchesUpdatedListener(IPriorityHandler handler, Action listener) =>
        TouchesUpdatedListeners.Add(handler, listener);

    public void RemoveTouchesUpdatedListener(IPriorityHandler handler, Action listener) =>
        TouchesUpdatedListeners.Remove(handler, listener);

    public void RegisterTouchTransferListener(IPriorityHandler handler, TransferListener listener) =>
        TouchTransferListeners.Add(handler, listener);

    public void RemoveTouchTransferListener(IPriorityHandler handler, TransferListener listener) =>
        TouchTransferListeners.Remove(handler, listener);
}

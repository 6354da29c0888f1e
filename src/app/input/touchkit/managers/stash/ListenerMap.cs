namespace CoreLib.Stash;

/// <summary>The listeners for one kind of event, each filed under the handler whose turn it takes.</summary>
/// <param name="kind">What the log calls the event.</param>
/// <param name="handlers">The turns, which the maps of one manager share.</param>
internal sealed class ListenerMap<TListener>(string kind, PriorityList<IPriorityHandler> handlers)
    where TListener : Delegate
{
    private readonly Dictionary<IPriorityHandler, TListener> _listeners = [];

    public TListener? Of(IPriorityHandler handler) => _listeners.GetValueOrDefault(handler);

    public void Add(IPriorityHandler handler, TListener listener)
    {
        if (!handlers.Contains(handler))
            handlers.Append(handler);
        _listeners[handler] = (TListener)Delegate.Combine(Of(handler), listener);
    }

    /// <summary>
    /// With its last listener here, a handler that is no input handler loses its turn for every event.
    /// </summary>
    public void Remove(IPriorityHandler handler, TListener listener)
    {
        if (!_listeners.Remove(handler, out var combined))
            Log.Warning($"Attempting to remove {kind} listener for an unregistered handler class.");
        else if (Delegate.Remove(combined, listener) is TListener rest)
            _listeners[handler] = rest;
        else if (handler is not IInputHandler && handlers.Contains(handler))
            handlers.Remove(handler);
    }
}

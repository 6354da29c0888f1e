namespace CoreLib;

/// <summary>Handlers in descending priority. It may change while it is walked: a walk keeps to the old list.</summary>
public sealed class PriorityList<T>
    where T : class, IPriorityHandler
{
    private List<T> _handlers = [];

    public List<T>.Enumerator GetEnumerator() => _handlers.GetEnumerator();

    public bool Contains(T handler) => _handlers.Contains(handler);

    /// <summary>Puts the handler after those of higher and of equal priority.</summary>
    public void Insert(T handler)
    {
        float priority = handler.GetPriority();
        int firstLower = _handlers.FindIndex(other => other.GetPriority() < priority);
        _handlers = [.. _handlers];
        _handlers.Insert(firstLower < 0 ? _handlers.Count : firstLower, handler);
    }

    /// <summary>Puts the handler last, whatever its priority.</summary>
    public void Append(T handler) => _handlers = [.. _handlers, handler];

    /// <exception cref="ArgumentException">The handler is not in the list.</exception>
    public void Remove(T handler)
    {
        _handlers = [.. _handlers];
        if (!_handlers.Remove(handler))
        {
            throw new ArgumentException(
                "Attempted to remove an input handler which is not registered with this input manager");
        }
    }
}

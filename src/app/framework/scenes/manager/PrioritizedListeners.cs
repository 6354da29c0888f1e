namespace HM;

/// <summary>
/// Listeners that are called greatest priority first and, within a priority, in order of registration.
/// </summary>
internal sealed class PrioritizedListeners<T>(bool allowsRepeats)
    where T : Delegate
{
    private readonly SortedDictionary<int, T?> chains = new(new DescendingComparer());

    /// <summary>A snapshot, so that a listener may register or unregister while it is called.</summary>
    public List<T> InOrder => [.. chains.Values.OfType<T>()];

    public void Add(T? listener, int priority)
    {
        if (listener == null)
        {
            Log.Warning("Ignoring null listener.");
            return;
        }

        Delegate? chain = chains.GetValueOrDefault(priority);
        chains[priority] = (T)Delegate.Combine(allowsRepeats ? chain : Delegate.Remove(chain, listener), listener);
    }

    public void Remove(T? listener)
    {
        foreach (int priority in chains.Keys.ToList())
            chains[priority] = (T?)Delegate.Remove(chains[priority], listener);
    }
}

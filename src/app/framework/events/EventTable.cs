/*
 * Keeps one combined delegate per owner, name and delegate type, which Add and Remove replace and
 * Chain hands out to be invoked.
 */
namespace Hollowmere;

/// <summary>Handler chains by owner, event name and signature, so one name can be raised in several forms.</summary>
internal sealed class EventTable
{
    private readonly Dictionary<(object Owner, string Name, Type Signature), Delegate?> chains = [];

    /// <summary>
    /// A missing chain reads as null, which Combine accepts. A handler added twice runs twice.
    /// </summary>
    public void Add<THandler>(object owner, string name, THandler handler)
        where THandler : Delegate =>
        chains[(owner, name, typeof(THandler))] = Delegate.Combine(Chain<THandler>(owner, name), handler);

    public void Remove<THandler>(object? owner, string name, THandler handler)
        where THandler : Delegate
    {
        // Takes out the last matching handler. When none is left the key stays with a null value,
        // which Chain reports like a missing key.
        if (owner != null && Chain<THandler>(owner, name) is { } chain)
            chains[(owner, name, typeof(THandler))] = Delegate.Remove(chain, handler);
    }

    public THandler? Chain<THandler>(object owner, string name)
        where THandler : Delegate => (THandler?)chains.GetValueOrDefault((owner, name, typeof(THandler)));

    public void Forget(object owner)
    {
        foreach (var key in chains.Keys.Where(key => key.Owner == owner).ToList())
            chains.Remove(key);
    }
}

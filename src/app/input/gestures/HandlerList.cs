using static Hollowmere.MultiPlatformInputManager;

namespace Hollowmere;

/// <summary>
/// The handlers of one gesture, in order. They may change the list while it is being called: one that is added is
/// called in the same pass, and a removal makes no other handler miss its turn.
/// </summary>
internal sealed class HandlerList
{
    private readonly List<InputHandler> entries = [];

    /// <summary>The entry whose turn comes next in the running pass.</summary>
    private int next;

    public void Add(Action handler, string scene) => entries.Add(new InputHandler(handler, null, scene));

    public void Add(Action<DragDetails> handler, string scene) => entries.Add(new InputHandler(null, handler, scene));

    public void Remove(Delegate handler)
    {
        int index = entries.FindIndex(
            entry => handler.Equals(entry.handler) || handler.Equals(entry.handlerWithDetails));
        if (index < 0)
            return;

        entries.RemoveAt(index);
        if (index < next)
            next--;
    }

    public void RemoveAllOf(string scene) => entries.RemoveAll(entry => entry.scene == scene);

    public void Call(DragDetails details)
    {
        next = 0;
        while (next < entries.Count)
        {
            var entry = entries[next++];
            entry.handler?.Invoke();
            entry.handlerWithDetails?.Invoke(details);
        }
    }
}

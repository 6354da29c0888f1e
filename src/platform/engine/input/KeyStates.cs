/*
 * Queues key reports as they come; BeginFrame replays them in order into the sets that hold for
 * that frame.
 */
namespace Fossaro.Engine;

internal sealed class KeyStates
{
    /// <summary>
    /// A release that has to wait stays at the front and holds back the reports behind it, so their
    /// order is kept.
    /// </summary>
    private readonly Queue<(Key Key, bool IsDown)> waiting = new();

    public HashSet<Key> Held { get; } = [];

    public HashSet<Key> Pressed { get; } = [];

    public HashSet<Key> Released { get; } = [];

    public void Report(Key key, bool isDown) => waiting.Enqueue((key, isDown));

    public void BeginFrame()
    {
        Pressed.Clear();
        Released.Clear();

        // A key that goes down and up between two frames is held for one.
        while (waiting.TryPeek(out var next) && (next.IsDown || !Pressed.Contains(next.Key)))
        {
            waiting.Dequeue();
            // Add is false for a key already held, so a repeated down report is no new press.
            if (next.IsDown && Held.Add(next.Key))
                Pressed.Add(next.Key);
            else if (!next.IsDown && Held.Remove(next.Key))
                Released.Add(next.Key);
        }
    }
}

namespace Fossaro.Desktop;

/// <summary>Gives the fingers on a touch screen small ids. Only one that lands alone is the primary pointer.</summary>
public sealed class TouchScreen(InputQueue input)
{
    private readonly Dictionary<ulong, (int Id, Vector2 Pixel)> fingers = [];

    /// <summary>
    /// The fingers lifted since the last read of the desktop's events. A finger that lands again within the same
    /// read is a second copy of a quick tap, as a desktop may hand one over twice; a real second tap takes longer.
    /// </summary>
    private readonly HashSet<ulong> justLifted = [];

    /// <summary>Call before each read of the desktop's events.</summary>
    public void BeginRead() => justLifted.Clear();

    /// <param name="contact">The system's own name for the finger.</param>
    public void Report(ulong contact, TouchPhase phase, Vector2 pixel)
    {
        if (!fingers.TryGetValue(contact, out var finger))
        {
            if (phase == TouchPhase.Began && !justLifted.Contains(contact))
                Land(contact, pixel);
        }
        else if (phase is TouchPhase.Ended or TouchPhase.Cancelled)
        {
            Lift(contact, finger.Id, phase, pixel);
        }
        else
        {
            fingers[contact] = (finger.Id, pixel);
            input.Move(finger.Id, pixel);
        }
    }

    public void CancelAll()
    {
        foreach (var (id, pixel) in fingers.Values)
            input.Cancel(id, pixel);
        justLifted.UnionWith(fingers.Keys);
        fingers.Clear();
    }

    private void Land(ulong contact, Vector2 pixel)
    {
        int id = fingers.Count == 0 ? Touch.PrimaryId : fingers.Values.Max(other => other.Id) + 1;
        fingers[contact] = (id, pixel);
        input.Press(id, pixel);
    }

    private void Lift(ulong contact, int id, TouchPhase phase, Vector2 pixel)
    {
        fingers.Remove(contact);
        justLifted.Add(contact);
        if (phase == TouchPhase.Ended)
            input.Release(id, pixel);
        else
            input.Cancel(id, pixel);
    }
}

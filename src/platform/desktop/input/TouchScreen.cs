namespace Fossaro.Desktop;

/// <summary>Gives the fingers on a touch screen small ids. Only one that lands alone is the primary pointer.</summary>
public sealed class TouchScreen(InputQueue input)
{
    private readonly Dictionary<ulong, (int Id, Vector2 Pixel)> fingers = [];

    /// <param name="contact">The system's own name for the finger.</param>
    public void Report(ulong contact, TouchPhase phase, Vector2 pixel)
    {
        if (!fingers.TryGetValue(contact, out var finger))
        {
            if (phase == TouchPhase.Began)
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
        if (phase == TouchPhase.Ended)
            input.Release(id, pixel);
        else
            input.Cancel(id, pixel);
    }
}

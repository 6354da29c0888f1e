namespace Fossaro.Desktop;

/// <summary>
/// Recognises a press, a release or a touch that the X server hands over a second time.
/// </summary>
/// <remarks>
/// A window manager that focuses windows on click grabs the button and then lets the press through. The window then
/// gets each press and release twice, once from the pointer and once from the physical device behind it: the same
/// button from the same source at the same server time. A held press hides this, as the second copy finds the button
/// already down; a quick click, whose release has come before the second copy of its press, counts twice.
/// </remarks>
public sealed class RepeatedEvents
{
    /// <summary>More than the copies of one click and of the touches that may land with it.</summary>
    private const int Remembered = 16;

    private readonly Queue<DeviceEvent> recent = new();

    /// <summary>True when the event has been seen already, from another device of the same source.</summary>
    public bool IsRepeat(DeviceEvent next)
    {
        if (recent.Contains(next))
            return true;

        if (recent.Count == Remembered)
            recent.Dequeue();
        recent.Enqueue(next);
        return false;
    }
}

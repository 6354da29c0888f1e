namespace Fossaro.Desktop;

/// <summary>
/// Tells which of the X server's devices drive a pointer. One that was set loose from every pointer has no
/// pointer's copy of its clicks, so its own copy is the only one.
/// </summary>
/// <remarks>
/// The server is asked about all its devices at once, never about one: a device that went a moment before would
/// make that question an X error (see <see cref="GoneDeviceErrors"/>). What it says holds until the devices change.
/// </remarks>
/// <param name="ask">Asks the server about a device, or about all of them, as <see cref="XInputDevices.Ask"/>.</param>
public sealed class AttachedDevices(Func<int, IReadOnlyList<XInputDevices.Device>> ask)
{
    private HashSet<int>? attached;

    public bool IsAttached(int device)
    {
        attached ??= [.. Pointers()];
        return attached.Contains(device);
    }

    /// <summary>Asks again at the next click, since a device was added, removed, set loose or attached.</summary>
    public void Forget() => attached = null;

    private IEnumerable<int> Pointers() =>
        ask(XInputDevices.AllDevices)
            .Where(device => device.Use == XInputDevices.AttachedPointer)
            .Select(device => device.Number);
}

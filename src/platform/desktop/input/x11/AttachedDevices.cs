using System.Runtime.InteropServices;

namespace Fossaro.Desktop;

/// <summary>
/// Tells which of the X server's devices drive a pointer. One that was set loose from every pointer has no
/// pointer's copy of its clicks, so its own copy is the only one.
/// </summary>
internal sealed partial class AttachedDevices(nint display)
{
    private const int SlavePointer = 3;

    private readonly Dictionary<int, bool> known = [];

    public bool IsAttached(int device)
    {
        if (!known.TryGetValue(device, out bool isAttached))
            known[device] = isAttached = Ask(device);
        return isAttached;
    }

    private unsafe bool Ask(int device)
    {
        var info = (DeviceInfo*)XIQueryDevice(display, device, out int count);
        if (info == null)
            return false;

        bool isAttached = count > 0 && info->Use == SlavePointer;
        XIFreeDeviceInfo((nint)info);
        return isAttached;
    }

    [LibraryImport("libXi.so.6", EntryPoint = "XIQueryDevice")]
    private static partial nint XIQueryDevice(nint display, int device, out int count);

    [LibraryImport("libXi.so.6", EntryPoint = "XIFreeDeviceInfo")]
    private static partial void XIFreeDeviceInfo(nint info);

    /// <summary>The beginning of what libXi reports of a device.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct DeviceInfo
    {
        public int Device;
        public nint Name;
        public int Use;
        public int Attachment;
    }
}

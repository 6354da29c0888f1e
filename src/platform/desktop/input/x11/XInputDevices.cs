using System.Runtime.InteropServices;

namespace Fossaro.Desktop;

/// <summary>What the X server's input extension says of its devices.</summary>
public static unsafe partial class XInputDevices
{
    /// <summary>Stands for every device in a question.</summary>
    public const int AllDevices = 0;

    /// <summary>The use of a mouse that drives a pointer; a loose one has another.</summary>
    public const int AttachedPointer = 3;

    public readonly record struct Device(int Number, int Use);

    /// <summary>The device, or all of them for <see cref="AllDevices"/>.</summary>
    /// <remarks>A device that the server does not know is an X error, handled by whatever handler is set.</remarks>
    public static IReadOnlyList<Device> Ask(nint display, int which)
    {
        var info = (DeviceInfo*)XIQueryDevice(display, which, out int count);
        if (info == null)
            return [];

        var devices = new Device[count];
        for (int index = 0; index < count; index++)
            devices[index] = new Device(info[index].Device, info[index].Use);

        XIFreeDeviceInfo((nint)info);
        return devices;
    }

    [LibraryImport("libXi.so.6", EntryPoint = "XIQueryDevice")]
    private static partial nint XIQueryDevice(nint display, int device, out int count);

    [LibraryImport("libXi.so.6", EntryPoint = "XIFreeDeviceInfo")]
    private static partial void XIFreeDeviceInfo(nint info);

    /// <summary>What libXi reports of a device, as laid out on a 64-bit system.</summary>
    [StructLayout(LayoutKind.Sequential)]
    internal struct DeviceInfo
    {
        public int Device;
        public nint Name;
        public int Use;
        public int Attachment;
        public int IsEnabled;
        public int ClassCount;
        public nint Classes;
    }
}

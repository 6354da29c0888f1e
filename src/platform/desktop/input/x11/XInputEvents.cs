using System.Runtime.InteropServices;

namespace Fossaro.Desktop;

/// <summary>The beginnings of the X server's input events, as laid out by libX11 on a 64-bit system.</summary>
public static class XInputEvents
{
    public const int GenericEvent = 35;

    /// <summary>What every event of an extension begins with.</summary>
    [StructLayout(LayoutKind.Sequential)]
    public struct Header
    {
        public int Type;
        public nuint Serial;
        public int SendEvent;
        public nint Display;
        public int Extension;
        public int Kind;
    }

    /// <summary>An event of an extension, whose data the library has fetched.</summary>
    [StructLayout(LayoutKind.Sequential)]
    public struct Cookie
    {
        public Header Header;
        public uint Number;
        public nint Data;
    }

    /// <summary>What every press, release and touch of the input extension begins with.</summary>
    [StructLayout(LayoutKind.Sequential)]
    public struct DeviceEventStart
    {
        public Header Header;
        public nuint ServerTime;
        public int Device;
        public int Source;
        public int Detail;
    }
}

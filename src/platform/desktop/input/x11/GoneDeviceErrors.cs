using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Fossaro.Desktop;

/// <summary>
/// Forgives the X error that a question about an input device raises when the device went a moment before, as a
/// mouse that is unplugged does. The window library asks about each device that it is told has come, and libX11's
/// own handler of errors ends the app; with this one, the question merely has no answer.
/// </summary>
/// <remarks>
/// Every other error goes on to the handler that was set before. The window library sets handlers of its own for a
/// moment at times, and then sets back the one it found, which is this one.
/// </remarks>
public static unsafe partial class GoneDeviceErrors
{
    /// <summary>What libXi numbers its question about devices.</summary>
    public const byte QueryDevice = 48;

    private static int inputExtension;
    private static int badDevice;
    private static delegate* unmanaged[Cdecl]<nint, XErrorEvent*, int> previous;

    /// <param name="extension">The number by which the X server marks the input extension's requests.</param>
    /// <param name="firstError">The number of the input extension's first error, which is "no such device".</param>
    public static void Forgive(int extension, int firstError)
    {
        if (previous != null)
            return;

        (inputExtension, badDevice) = (extension, firstError);
        previous = XSetErrorHandler(&Handle);
    }

    public static void StopForgiving()
    {
        if (previous == null)
            return;

        XSetErrorHandler(previous);
        previous = null;
    }

    public static bool IsForgiven(in XErrorEvent error, int extension, int firstError) =>
        error.RequestCode == extension && error.MinorCode == QueryDevice && error.ErrorCode == firstError;

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int Handle(nint display, XErrorEvent* error)
    {
        if (IsForgiven(*error, inputExtension, badDevice) || previous == null)
            return 0;

        return previous(display, error);
    }

    [LibraryImport("libX11.so.6", EntryPoint = "XSetErrorHandler")]
    private static partial delegate* unmanaged[Cdecl]<nint, XErrorEvent*, int> XSetErrorHandler(
        delegate* unmanaged[Cdecl]<nint, XErrorEvent*, int> handler);

    /// <summary>An X error as libX11 lays it out on a 64-bit system.</summary>
    [StructLayout(LayoutKind.Sequential)]
    public struct XErrorEvent
    {
        public int Type;
        public nint Display;
        public nuint Resource;
        public nuint Serial;
        public byte ErrorCode;
        public byte RequestCode;
        public byte MinorCode;
    }
}

using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Fossaro.Desktop;

/// <summary>
/// Forgives the X errors about the app's own window, which another program may destroy, as `xdotool windowclose`
/// does. The window library goes on drawing into it until it hears, and libX11's own handler of errors would end the
/// app there and then, with nothing saved. Once forgiven, the window is known to be gone, and the app ends in order.
/// </summary>
/// <remarks>
/// Every other error goes on to the handler that was set before, as in <see cref="GoneDeviceErrors"/>. This one is set
/// first, so that the other, when it is taken away, sets this one back, and it stays to the end: the window is
/// destroyed last of all.
/// </remarks>
public static unsafe partial class GoneWindowErrors
{
    private static nuint window;
    private static delegate* unmanaged[Cdecl]<nint, GoneDeviceErrors.XErrorEvent*, int> previous;

    /// <summary>An error came about the window, which can only be because it is gone.</summary>
    public static bool HasForgiven { get; private set; }

    public static void Forgive(uint number)
    {
        window = number;
        if (previous == null)
            previous = XSetErrorHandler(&Handle);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int Handle(nint display, GoneDeviceErrors.XErrorEvent* error)
    {
        if (error->Resource == window)
        {
            HasForgiven = true;
            return 0;
        }

        return previous == null ? 0 : previous(display, error);
    }

    [LibraryImport("libX11.so.6", EntryPoint = "XSetErrorHandler")]
    private static partial delegate* unmanaged[Cdecl]<nint, GoneDeviceErrors.XErrorEvent*, int> XSetErrorHandler(
        delegate* unmanaged[Cdecl]<nint, GoneDeviceErrors.XErrorEvent*, int> handler);
}

using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Fossaro.Desktop;

/// <summary>
/// Drops the second copy of a press, a release or a touch before the window library turns it into one more click.
/// See <see cref="RepeatedEvents"/> for why the X server sends one.
/// </summary>
public sealed unsafe partial class RepeatFilter : IDisposable
{
    private readonly RepeatedEvents repeats = new();
    private readonly int inputExtension;
    private GCHandle self;

    /// <param name="inputExtension">The number by which the X server marks the input extension's events.</param>
    public RepeatFilter(int inputExtension) => this.inputExtension = inputExtension;

    /// <summary>Filters the events of the window library's X11 driver, if that is the one in use.</summary>
    public static RepeatFilter? StartOnX11(SDL_Window* window)
    {
        var properties = SDL_GetWindowProperties(window);
        nint display = SDL_GetPointerProperty(properties, SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);
        if (display == 0 || XQueryExtension(display, "XInputExtension", out int extension, out _, out _) == 0)
            return null;

        var filter = new RepeatFilter(extension);
        filter.self = GCHandle.Alloc(filter);
        SDL_SetX11EventHook(&Hook, GCHandle.ToIntPtr(filter.self));
        return filter;
    }

    /// <summary>False for an event that has been let through already.</summary>
    /// <param name="address">Where the event lies, as libX11 hands it over.</param>
    public bool Admits(nint address)
    {
        var xevent = (XInputEvents.Cookie*)address;
        bool isInput = xevent->Type == XInputEvents.GenericEvent && xevent->Extension == inputExtension;
        if (!isInput || xevent->Data == 0 || !DeviceEvent.CanCountTwice(xevent->Kind))
            return true;

        var start = (XInputEvents.DeviceEventStart*)xevent->Data;
        return !repeats.IsRepeat(new DeviceEvent(start->Kind, start->Source, start->Detail, start->ServerTime));
    }

    public void Dispose()
    {
        if (!self.IsAllocated)
            return;

        SDL_SetX11EventHook(null, 0);
        self.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static SDLBool Hook(nint state, nint xevent)
    {
        var filter = (RepeatFilter)GCHandle.FromIntPtr(state).Target!;
        return filter.Admits(xevent);
    }

    [LibraryImport("libX11.so.6", EntryPoint = "XQueryExtension", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int XQueryExtension(
        nint display, string name, out int majorOpcode, out int firstEvent, out int firstError);
}

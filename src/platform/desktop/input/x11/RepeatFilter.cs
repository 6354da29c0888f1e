using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Fossaro.Desktop;

/// <summary>Lets each click of a mouse button reach the window library once, in the pointer's copy of it.</summary>
/// <remarks>
/// The X server reports each press and release twice: once from the mouse itself and once from the pointer that the
/// mouse drives. The window library counts the second copy of a press only while the button is up, which is right as
/// long as the copies come in pairs. A window manager that focuses windows on click grabs the button and then lets
/// the click through, and a quick click then arrives as the mouse's press and release followed by the pointer's: two
/// clicks. The mouse's own copy is also the one that is lost on a click that focuses the window, so the pointer's is
/// the one to keep. The wheel's notches come through the mouse's copy alone, and are left as they are, and so is a
/// mouse that drives no pointer.
///
/// The hook is called from the window library, which no exception may reach: it would end the app. A fault leaves
/// every event to come as it is.
/// </remarks>
public sealed unsafe partial class RepeatFilter : IDisposable
{
    public const int ButtonPress = 4;
    public const int ButtonRelease = 5;
    public const int FirstWheelButton = 4;
    public const int LastWheelButton = 7;

    /// <summary>A device was added, removed, enabled, disabled, set loose or attached.</summary>
    public const int HierarchyChanged = 11;

    private readonly int inputExtension;
    private readonly AttachedDevices devices;
    private readonly ILog log;
    private bool hasFailed;
    private GCHandle self;

    /// <param name="inputExtension">The number by which the X server marks the input extension's events.</param>
    /// <param name="devices">Which devices drive a pointer, whose copy of a click then comes too.</param>
    /// <param name="log">Where a fault is told, once.</param>
    public RepeatFilter(int inputExtension, AttachedDevices devices, ILog log)
    {
        this.inputExtension = inputExtension;
        this.devices = devices;
        this.log = log;
    }

    /// <summary>Filters the events of the window library's X11 driver, if that is the one in use.</summary>
    public static RepeatFilter? StartOnX11(SDL_Window* window, ILog log)
    {
        var properties = SDL_GetWindowProperties(window);
        nint display = SDL_GetPointerProperty(properties, SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);
        if (display == 0)
            return null;

        if (XQueryExtension(display, "XInputExtension", out int extension, out _, out int firstError) == 0)
            return null;

        GoneDeviceErrors.Forgive(extension, firstError);

        var devices = new AttachedDevices(which => XInputDevices.Ask(display, which));
        var filter = new RepeatFilter(extension, devices, log);
        filter.self = GCHandle.Alloc(filter);
        SDL_SetX11EventHook(&Hook, GCHandle.ToIntPtr(filter.self));
        return filter;
    }

    /// <summary>False for a mouse's own copy of a press or a release. Never throws.</summary>
    /// <param name="address">Where the event lies, as libX11 hands it over.</param>
    public bool Admits(nint address)
    {
        if (hasFailed)
            return true;

        try
        {
            return Screen(address);
        }
        catch (Exception failure)
        {
            hasFailed = true;
            string reason = $"{failure.GetType().Name}: {failure.Message}";
            log.Write(LogLevel.Warning, $"Clicks of the mouse are let through as they come from now on ({reason}).");
            return true;
        }
    }

    private bool Screen(nint address)
    {
        var xevent = (XInputEvents.Cookie*)address;
        var header = xevent->Header;
        bool isInput = header.Type == XInputEvents.GenericEvent && header.Extension == inputExtension;
        if (isInput && header.Kind == HierarchyChanged)
            devices.Forget();

        if (!isInput || xevent->Data == 0 || header.Kind is not (ButtonPress or ButtonRelease))
            return true;

        var start = (XInputEvents.DeviceEventStart*)xevent->Data;
        bool isWheel = start->Detail is >= FirstWheelButton and <= LastWheelButton;
        bool isMousesOwnCopy = start->Device == start->Source;
        return isWheel || !isMousesOwnCopy || !devices.IsAttached(start->Device);
    }

    public void Dispose()
    {
        if (!self.IsAllocated)
            return;

        SDL_SetX11EventHook(null, 0);
        GoneDeviceErrors.StopForgiving();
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

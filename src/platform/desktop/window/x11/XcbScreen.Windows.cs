using System.Runtime.InteropServices;

namespace Fossaro.Desktop;

/// <summary>What a window manager would do to a window, for where there is none to do it.</summary>
public sealed unsafe partial class XcbScreen
{
    /// <summary>The event that a window manager asks for on the root, which only one program may have.</summary>
    public const uint SubstructureRedirect = 1 << 20;

    private const byte PointerRoot = 1;
    private const uint Now = 0;
    private const uint AtomType = 4;
    private const ushort StackMode = 64;
    private const uint Above = 0, Below = 1;

    /// <summary>Whether a program, as a window manager does, decides where the screen's windows go.</summary>
    public bool HasManager => (EventsAskedOf(Root) & SubstructureRedirect) != 0;

    /// <summary>The events that all programs together have asked for on a window; 0 if it is gone.</summary>
    public uint EventsAskedOf(uint window)
    {
        nint error = 0;
        var answer = xcb_get_window_attributes_reply(connection, xcb_get_window_attributes(connection, window), &error);
        NativeMemory.Free((void*)error);
        if (answer == null)
            return 0;

        uint events = answer->AllEventMasks;
        NativeMemory.Free(answer);
        return events;
    }

    /// <summary>The window that holds this one: the root, or a manager's frame; null if it is gone.</summary>
    public uint? ParentOf(uint window)
    {
        nint error = 0;
        var answer = xcb_query_tree_reply(connection, xcb_query_tree(connection, window), &error);
        NativeMemory.Free((void*)error);
        if (answer == null)
            return null;

        uint parent = answer->Parent;
        NativeMemory.Free(answer);
        return parent;
    }

    /// <summary>The size of the whole screen, as the root window has it now.</summary>
    public (int Width, int Height)? SizeOf(uint window)
    {
        nint error = 0;
        var answer = xcb_get_geometry_reply(connection, xcb_get_geometry(connection, window), &error);
        NativeMemory.Free((void*)error);
        if (answer == null)
            return null;

        var size = (answer->Width, answer->Height);
        NativeMemory.Free(answer);
        return size;
    }

    /// <summary>The window on top of the screen under the pointer; 0 if there is none but the root.</summary>
    public uint UnderPointer()
    {
        nint error = 0;
        var answer = xcb_query_pointer_reply(connection, xcb_query_pointer(connection, Root), &error);
        NativeMemory.Free((void*)error);
        if (answer == null)
            return 0;

        uint child = answer->Child;
        NativeMemory.Free(answer);
        return child;
    }

    /// <summary>A window kept from the manager lies where it asks to be, with no frame, when it is next shown.</summary>
    public void KeepFromManager(uint window, bool isKept)
    {
        const uint OverrideRedirect = 1 << 9;
        uint value = isKept ? 1u : 0u;
        xcb_change_window_attributes(connection, window, OverrideRedirect, &value);
    }

    public void AskForEvents(uint window, uint events)
    {
        const uint EventMask = 1 << 11;
        xcb_change_window_attributes(connection, window, EventMask, &events);
    }

    public void Place(uint window, int x, int y, int width, int height)
    {
        const ushort Where = 1 | 2 | 4 | 8;
        uint* values = stackalloc uint[] { (uint)x, (uint)y, (uint)width, (uint)height };
        xcb_configure_window(connection, window, Where, values);
    }

    /// <summary>Puts a window above all others, or just below another of its siblings.</summary>
    public void Stack(uint window, uint below = 0)
    {
        const ushort Sibling = 32;
        if (below == 0)
        {
            uint mode = Above;
            xcb_configure_window(connection, window, StackMode, &mode);
            return;
        }

        uint* values = stackalloc uint[] { below, Below };
        xcb_configure_window(connection, window, Sibling | StackMode, values);
    }

    public void Show(uint window) => xcb_map_window(connection, window);

    public void Hide(uint window) => xcb_unmap_window(connection, window);

    /// <summary>Gives the keyboard to a window; when it goes, the keys follow the pointer.</summary>
    public void GiveKeyboard(uint window) => xcb_set_input_focus(connection, PointerRoot, window, Now);

    /// <summary>Sets the states that a window asks its manager for, as it does before it is shown.</summary>
    public void SetStates(uint window, uint property, ReadOnlySpan<uint> states)
    {
        const byte Replace = 0;
        fixed (uint* values = states)
            xcb_change_property(connection, Replace, window, property, AtomType, 32, (uint)states.Length, values);
    }

    /// <summary>
    /// Places a window, and tells a manager that will show it that the place and size are the user's own, and are those
    /// of the window itself and not of the frame around it. Without that, some managers, as vtwm does, wait for the
    /// user to place the window by hand, and others move it by the size of their title bar.
    /// </summary>
    public void PlaceAsTheUserChose(uint window, int x, int y, int width, int height)
    {
        const int Values = 18, Gravity = 17;
        const uint SizeHintsType = 41, FromTheUser = 1 | 2, HasGravity = 1 << 9, OfTheWindowItself = 10;
        var hints = new uint[Values];
        uint[] found = Read(window, "WM_NORMAL_HINTS") ?? [];
        found.AsSpan(0, Math.Min(Values, found.Length)).CopyTo(hints);
        hints[0] |= FromTheUser | HasGravity;
        hints[Gravity] = OfTheWindowItself;
        (hints[1], hints[2], hints[3], hints[4]) = ((uint)x, (uint)y, (uint)width, (uint)height);
        fixed (uint* values = hints)
            xcb_change_property(connection, 0, window, Atom("WM_NORMAL_HINTS"), SizeHintsType, 32, Values, values);
        Place(window, x, y, width, height);
    }

    public void Flush() => xcb_flush(connection);

    [LibraryImport(Library)]
    private static partial uint xcb_get_window_attributes(nint connection, uint window);

    [LibraryImport(Library)]
    private static partial AttributesAnswer* xcb_get_window_attributes_reply(nint connection, uint question, nint* error);

    [LibraryImport(Library)]
    private static partial uint xcb_query_tree(nint connection, uint window);

    [LibraryImport(Library)]
    private static partial TreeAnswer* xcb_query_tree_reply(nint connection, uint question, nint* error);

    [LibraryImport(Library)]
    private static partial uint xcb_get_geometry(nint connection, uint drawable);

    [LibraryImport(Library)]
    private static partial GeometryAnswer* xcb_get_geometry_reply(nint connection, uint question, nint* error);

    [LibraryImport(Library)]
    private static partial uint xcb_query_pointer(nint connection, uint window);

    [LibraryImport(Library)]
    private static partial PointerAnswer* xcb_query_pointer_reply(nint connection, uint question, nint* error);

    [LibraryImport(Library)]
    private static partial uint xcb_change_window_attributes(nint connection, uint window, uint mask, uint* values);

    [LibraryImport(Library)]
    private static partial uint xcb_configure_window(nint connection, uint window, ushort mask, uint* values);

    [LibraryImport(Library)]
    private static partial uint xcb_map_window(nint connection, uint window);

    [LibraryImport(Library)]
    private static partial uint xcb_unmap_window(nint connection, uint window);

    [LibraryImport(Library)]
    private static partial uint xcb_set_input_focus(nint connection, byte revertTo, uint window, uint time);

    [LibraryImport(Library)]
    private static partial uint xcb_change_property(
        nint connection, byte mode, uint window, uint property, uint type, byte format, uint length, uint* data);

    [StructLayout(LayoutKind.Sequential)]
    private struct AttributesAnswer
    {
        public byte ResponseType;
        public byte BackingStore;
        public ushort Sequence;
        public uint Length;
        public uint Visual;
        public ushort Class;
        public byte BitGravity;
        public byte WindowGravity;
        public uint BackingPlanes;
        public uint BackingPixel;
        public byte SaveUnder;
        public byte IsColourMapInstalled;
        public byte MapState;
        public byte OverrideRedirect;
        public uint ColourMap;
        public uint AllEventMasks;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct TreeAnswer
    {
        public byte ResponseType;
        public byte Padding;
        public ushort Sequence;
        public uint Length;
        public uint Root;
        public uint Parent;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct GeometryAnswer
    {
        public byte ResponseType;
        public byte Depth;
        public ushort Sequence;
        public uint Length;
        public uint Root;
        public short X;
        public short Y;
        public ushort Width;
        public ushort Height;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct PointerAnswer
    {
        public byte ResponseType;
        public byte SameScreen;
        public ushort Sequence;
        public uint Length;
        public uint Root;
        public uint Child;
    }
}

using System.Runtime.InteropServices;
using System.Text;

namespace Fossaro.Desktop;

/// <summary>A connection of our own to the X server, to read what lies on the windows of its screen.</summary>
/// <remarks>
/// This is libxcb and not libX11, whose handler of errors is shared by the whole process and ends it by default: here
/// a window that is gone only gives an error in the answer, which is the answer that is wanted.
/// </remarks>
public sealed unsafe partial class XcbScreen : IRootProperties, IDisposable
{
    private const string Library = "libxcb.so.1";
    private const uint AnyType = 0;
    private const uint MostValues = 4096;
    private const int BitsPerValue = 32;

    private nint connection;

    private XcbScreen(nint connection, uint root)
    {
        this.connection = connection;
        Root = root;
    }

    public uint Root { get; }

    /// <summary>The screen that the display variable names; null if its server cannot be reached.</summary>
    public static XcbScreen? Open()
    {
        int screen;
        nint connection = xcb_connect(null, &screen);
        if (xcb_connection_has_error(connection) != 0)
        {
            xcb_disconnect(connection);
            return null;
        }

        var roots = xcb_setup_roots_iterator(xcb_get_setup(connection));
        for (; screen > 0 && roots.Remaining > 1; screen--)
            xcb_screen_next(&roots);

        // A screen's description begins with the number of its root window.
        return new XcbScreen(connection, *(uint*)roots.Screen);
    }

    public uint Atom(string name)
    {
        byte[] bytes = Encoding.ASCII.GetBytes(name);
        uint question;
        fixed (byte* text = bytes)
            question = xcb_intern_atom(connection, onlyIfExists: 1, (ushort)bytes.Length, text);

        var answer = xcb_intern_atom_reply(connection, question, null);
        if (answer == null)
            return 0;

        uint atom = answer->Atom;
        NativeMemory.Free(answer);
        return atom;
    }

    public uint[]? Read(uint window, string property)
    {
        uint name = Atom(property);
        if (name == 0)
            return null;

        nint error = 0;
        uint question = xcb_get_property(connection, delete: 0, window, name, AnyType, 0, MostValues);
        var answer = xcb_get_property_reply(connection, question, &error);
        NativeMemory.Free((void*)error);
        if (answer == null)
            return null;

        uint[]? values = null;
        if (answer->Type != 0 && answer->Format == BitsPerValue)
        {
            int count = xcb_get_property_value_length(answer) / sizeof(uint);
            values = new ReadOnlySpan<uint>(xcb_get_property_value(answer), count).ToArray();
        }

        NativeMemory.Free(answer);
        return values;
    }

    /// <summary>Where a window's top left corner is on the screen, as the server has it; null if it is gone.</summary>
    /// <remarks>A window manager that puts a frame around it moves it within the frame, which the window does not
    /// hear of as a move of its own.</remarks>
    public (int X, int Y)? PlaceOf(uint window)
    {
        nint error = 0;
        var answer = xcb_translate_coordinates_reply(
            connection, xcb_translate_coordinates(connection, window, Root, 0, 0), &error);
        NativeMemory.Free((void*)error);
        if (answer == null)
            return null;

        var place = (answer->X, answer->Y);
        NativeMemory.Free(answer);
        return place;
    }

    /// <summary>Sends a message about a window to the window manager, as a program's requests of it are sent.</summary>
    public void Tell(uint window, uint type, ReadOnlySpan<uint> data)
    {
        const byte ClientMessageEvent = 33;
        const uint ToTheManager = (1 << 19) | (1 << 20);
        var message = new ClientMessage { ResponseType = ClientMessageEvent, Format = 32, Window = window, Type = type };
        data.CopyTo(new Span<uint>(message.Data, ClientMessage.Values));
        xcb_send_event(connection, propagate: 0, Root, ToTheManager, (byte*)&message);
        xcb_flush(connection);
    }

    /// <summary>Closes the connection; a second call does nothing.</summary>
    public void Dispose()
    {
        nint closing = Interlocked.Exchange(ref connection, 0);
        if (closing != 0)
            xcb_disconnect(closing);
    }

    [LibraryImport(Library)]
    private static partial uint xcb_send_event(nint connection, byte propagate, uint window, uint mask, byte* message);

    [LibraryImport(Library)]
    private static partial int xcb_flush(nint connection);

    [LibraryImport(Library)]
    private static partial uint xcb_translate_coordinates(nint connection, uint from, uint to, short x, short y);

    [LibraryImport(Library)]
    private static partial PlaceAnswer* xcb_translate_coordinates_reply(nint connection, uint question, nint* error);

    [LibraryImport(Library)]
    private static partial nint xcb_connect(byte* displayName, int* screen);

    [LibraryImport(Library)]
    private static partial int xcb_connection_has_error(nint connection);

    [LibraryImport(Library)]
    private static partial void xcb_disconnect(nint connection);

    [LibraryImport(Library)]
    private static partial nint xcb_get_setup(nint connection);

    [LibraryImport(Library)]
    private static partial ScreenIterator xcb_setup_roots_iterator(nint setup);

    [LibraryImport(Library)]
    private static partial void xcb_screen_next(ScreenIterator* iterator);

    [LibraryImport(Library)]
    private static partial uint xcb_intern_atom(nint connection, byte onlyIfExists, ushort length, byte* name);

    [LibraryImport(Library)]
    private static partial AtomAnswer* xcb_intern_atom_reply(nint connection, uint question, nint* error);

    [LibraryImport(Library)]
    private static partial uint xcb_get_property(
        nint connection, byte delete, uint window, uint property, uint type, uint offset, uint length);

    [LibraryImport(Library)]
    private static partial PropertyAnswer* xcb_get_property_reply(nint connection, uint question, nint* error);

    [LibraryImport(Library)]
    private static partial void* xcb_get_property_value(PropertyAnswer* answer);

    [LibraryImport(Library)]
    private static partial int xcb_get_property_value_length(PropertyAnswer* answer);

    [StructLayout(LayoutKind.Sequential)]
    private struct ScreenIterator
    {
        public nint Screen;
        public int Remaining;
        public int Index;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct AtomAnswer
    {
        public byte ResponseType;
        public byte Padding;
        public ushort Sequence;
        public uint Length;
        public uint Atom;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct PlaceAnswer
    {
        public byte ResponseType;
        public byte SameScreen;
        public ushort Sequence;
        public uint Length;
        public uint Child;
        public short X;
        public short Y;
    }

    /// <summary>A client message of 32-bit values, 32 bytes long as every event is.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct ClientMessage
    {
        public const int Values = 5;

        public byte ResponseType;
        public byte Format;
        public ushort Sequence;
        public uint Window;
        public uint Type;
        public fixed uint Data[Values];
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct PropertyAnswer
    {
        public byte ResponseType;
        public byte Format;
        public ushort Sequence;
        public uint Length;
        public uint Type;
        public uint BytesAfter;
        public uint ValueLength;
    }
}

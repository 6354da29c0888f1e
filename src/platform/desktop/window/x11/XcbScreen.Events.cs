using System.Runtime.InteropServices;
using System.Text;

namespace Fossaro.Desktop;

/// <summary>What the server has said about the windows of the screen since it was last asked.</summary>
public enum XcbChange
{
    /// <summary>A window came onto the screen.</summary>
    Shown,

    /// <summary>A window was put into another, as a manager puts a window into its frame, or taken out again.</summary>
    MovedInto,

    /// <summary>A window changed its size or place; the root does so when the screen's size changes.</summary>
    Resized,

    Destroyed,

    /// <summary>One of a window's properties changed, as the root's do when a manager starts or ends.</summary>
    PropertyChanged,

    /// <summary>A mouse button was pressed, wherever the pointer was.</summary>
    Pressed,
}

/// <param name="Window">The window that the change is about.</param>
/// <param name="Other">The new parent of a window moved into another; the property that changed.</param>
/// <param name="IsKeptFromManager">A window shown or moved that no manager may frame, as menus are.</param>
public readonly record struct XcbEvent(XcbChange Change, uint Window, uint Other = 0, bool IsKeptFromManager = false);

public sealed unsafe partial class XcbScreen
{
    /// <summary>Which windows come, go and change size or place within a window, itself included.</summary>
    public const uint StructureEvents = (1 << 17) | (1 << 19);

    public const uint PropertyEvents = 1 << 22;

    private const string InputLibrary = "libxcb-xinput.so.0";
    private const byte GenericEvent = 35;
    private const ushort RawButtonPress = 15;

    private byte inputExtension;

    /// <summary>
    /// Asks to hear of every press of a mouse button on the screen, into whichever window. A program other than the
    /// window manager cannot hear the presses themselves, which go to the window under the pointer; the input
    /// extension tells of each one as well. False if the server or the system lacks it.
    /// </summary>
    public bool AskForEveryPress()
    {
        const ushort AllPointers = 1, Version = 2, Minor = 2;
        try
        {
            inputExtension = ExtensionNumber("XInputExtension");
            if (inputExtension == 0)
                return false;

            nint error = 0;
            void* version = xcb_input_xi_query_version_reply(
                connection, xcb_input_xi_query_version(connection, Version, Minor), &error);
            NativeMemory.Free((void*)error);
            NativeMemory.Free(version);
            if (version == null)
                return false;

            var mask = new PressMask { Device = AllPointers, Length = 1, Events = 1u << RawButtonPress };
            xcb_input_xi_select_events(connection, Root, 1, &mask);
            return true;
        }
        catch (DllNotFoundException)
        {
            return false;
        }
    }

    /// <summary>The next change that the server has told of, if any; never waits.</summary>
    public XcbEvent? NextEvent()
    {
        while (xcb_poll_for_event(connection) is var next && next != null)
        {
            var change = Read(next);
            NativeMemory.Free(next);
            if (change != null)
                return change;
        }

        return null;
    }

    /// <summary>Whether the connection broke, as it does when the server ends.</summary>
    public bool IsBroken => xcb_connection_has_error(connection) != 0;

    /// <remarks>The fields lie where the protocol puts them in every event of 32 bytes.</remarks>
    private XcbEvent? Read(byte* next)
    {
        const int MapNotify = 19, ReparentNotify = 21, ConfigureNotify = 22, DestroyNotify = 17, PropertyNotify = 28;
        uint Field(int offset) => *(uint*)(next + offset);
        return (next[0] & 0x7f) switch
        {
            MapNotify => new XcbEvent(XcbChange.Shown, Field(8), IsKeptFromManager: next[12] != 0),
            ReparentNotify => new XcbEvent(XcbChange.MovedInto, Field(8), Field(12), next[20] != 0),
            ConfigureNotify => new XcbEvent(XcbChange.Resized, Field(8)),
            DestroyNotify => new XcbEvent(XcbChange.Destroyed, Field(8)),
            PropertyNotify => new XcbEvent(XcbChange.PropertyChanged, Field(4), Field(8)),
            GenericEvent when next[1] == inputExtension && *(ushort*)(next + 8) == RawButtonPress
                => new XcbEvent(XcbChange.Pressed, Root),
            _ => null,
        };
    }

    private byte ExtensionNumber(string name)
    {
        byte[] bytes = Encoding.ASCII.GetBytes(name);
        uint question;
        fixed (byte* text = bytes)
            question = xcb_query_extension(connection, (ushort)bytes.Length, text);

        nint error = 0;
        var answer = xcb_query_extension_reply(connection, question, &error);
        NativeMemory.Free((void*)error);
        if (answer == null)
            return 0;

        byte number = answer->IsPresent != 0 ? answer->MajorOpcode : (byte)0;
        NativeMemory.Free(answer);
        return number;
    }

    [LibraryImport(Library)]
    private static partial byte* xcb_poll_for_event(nint connection);

    [LibraryImport(Library)]
    private static partial uint xcb_query_extension(nint connection, ushort length, byte* name);

    [LibraryImport(Library)]
    private static partial ExtensionAnswer* xcb_query_extension_reply(nint connection, uint question, nint* error);

    [LibraryImport(InputLibrary)]
    private static partial uint xcb_input_xi_query_version(nint connection, ushort major, ushort minor);

    [LibraryImport(InputLibrary)]
    private static partial void* xcb_input_xi_query_version_reply(nint connection, uint question, nint* error);

    [LibraryImport(InputLibrary)]
    private static partial uint xcb_input_xi_select_events(nint connection, uint window, ushort count, PressMask* masks);

    [StructLayout(LayoutKind.Sequential)]
    private struct ExtensionAnswer
    {
        public byte ResponseType;
        public byte Padding;
        public ushort Sequence;
        public uint Length;
        public byte IsPresent;
        public byte MajorOpcode;
    }

    /// <summary>Which events of a device are asked for: a header and one word of bits.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct PressMask
    {
        public ushort Device;
        public ushort Length;
        public uint Events;
    }
}

/*
 * Checks that RepeatFilter passes one copy of a click when the X server reports it both for the
 * mouse and for the pointer the mouse drives. Event and Place lay events out in unmanaged memory,
 * the filter's Admits gets the address, and the tests look at what came through. Server answers
 * the filter's questions about devices from a table that tests change midway, and counts them;
 * Lines gathers the log. The filter remembers between calls, so the order of events and changes
 * matters.
 */
using System.Runtime.InteropServices;
using Fossaro.Desktop;
using Fossaro.Engine;

namespace Fossaro.Tests;

/// <summary>The X server's events as they reach the window, in the orders in which they were seen to arrive.</summary>
public sealed class RepeatFilterTests : IDisposable
{
    /// <summary>
    /// An X server hands out extension numbers at run time, so the filter is told this one; the
    /// other only has to differ.
    /// </summary>
    private const int InputExtension = 131;
    private const int OtherExtension = 140;
    private const int Press = RepeatFilter.ButtonPress;
    private const int Release = RepeatFilter.ButtonRelease;
    private const int Motion = 6;
    /// <summary>
    /// Pointer and Mouse are device numbers, while Left and WheelAway are buttons, so the two fours
    /// never meet in one field.
    /// </summary>
    private const int Pointer = 2;
    private const int Mouse = 4;
    private const int Left = 1;
    private const int WheelAway = 4;
    /// <summary>
    /// These two are uses in XInput 2's numbering, not devices: a master pointer and a floating
    /// slave.
    /// </summary>
    private const int MasterPointer = 1;
    private const int LooseMouse = 5;

    /// <summary>As it comes under a window manager: the mouse's copy first.</summary>
    private static readonly (int Kind, int Device)[] QuickClick =
        [(Press, Mouse), (Release, Mouse), (Press, Pointer), (Release, Pointer)];

    private readonly Server server = new();
    private readonly Lines log = new();
    private readonly RepeatFilter filter;
    /// <summary>
    /// Unmanaged blocks behind the events, kept until Dispose because the filter reads them by
    /// address.
    /// </summary>
    private readonly List<nint> blocks = [];

    public RepeatFilterTests()
    {
        server.Uses[Pointer] = MasterPointer;
        server.Uses[Mouse] = XInputDevices.AttachedPointer;
        // The filter must not question the server yet: tests change Uses or Fault after this and
        // expect the first event to meet the change.
        filter = new RepeatFilter(InputExtension, new AttachedDevices(server.Ask), log);
    }

    public void Dispose() => blocks.ForEach(Marshal.FreeHGlobal);

    public static TheoryData<string, (int Kind, int Device)[]> Clicks => new()
    {
        { "with no window manager", [(Press, Mouse), (Press, Pointer), (Release, Mouse), (Release, Pointer)] },
        {
            "a quick click under a window manager", QuickClick },
    };

    [Theory]
    [MemberData(nameof(Clicks))]
    public void EachClickCountsOnce(string delivery, (int Kind, int Device)[] events)
    {
        var through = Through(events);

        // Unfiltered, the quick click would count as two, since the mouse's release comes before
        // the pointer's press. With no window manager the second press finds the button down and
        // counts as one anyway, so there only the next assertion shows that the mouse's copies
        // were held back.
        Assert.True(CountClicks(through.Select(next => next.Kind)) == 1, delivery);
        Assert.All(through, next => Assert.Equal(Pointer, next.Device));
    }

    [Fact]
    public void AMouseSetLooseOrAttachedAgainCountsOnceFromTheChangeOn()
    {
        (int, int)[] attached = QuickClick;
        (int, int)[] loose = [(Press, Mouse), (Release, Mouse)];
        Assert.Equal(1, CountClicks(Through(attached).Select(next => next.Kind)));

        // A loose mouse sends the only copy of its click, so the copies held back until now must
        // pass.
        ChangeDevices(Mouse, LooseMouse);
        Assert.Equal(1, CountClicks(Through(loose).Select(next => next.Kind)));
        Assert.Equal(1, CountClicks(Through(loose).Select(next => next.Kind)));

        ChangeDevices(Mouse, XInputDevices.AttachedPointer);
        Assert.Equal(1, CountClicks(Through(attached).Select(next => next.Kind)));
        Assert.Equal(1, CountClicks(Through(attached).Select(next => next.Kind)));

        // One question for the first click and one after each of the two changes; the repeated
        // clicks are answered from memory.
        Assert.Equal(3, server.Questions);
    }

    [Fact]
    public void AMouseUnpluggedAMomentBeforeItsClickIsHeardWithoutAnXError()
    {
        // Asking for this one device would now count as an error, so the filter has to ask for all
        // devices and let through a mouse it does not find among them.
        server.Uses.Remove(Mouse);

        Assert.True(filter.Admits(Event(Press, Mouse, Left)));
        Assert.True(filter.Admits(Event(Release, Mouse, Left)));
        Assert.Equal(0, server.Errors);
        Assert.Empty(log.Written);
    }

    [Fact]
    public void AFaultLetsEveryEventThroughAndIsToldOnce()
    {
        server.Fault = new DllNotFoundException("libXi.so.6 is not there.");

        // While the devices cannot be known both copies pass, since a doubled click is preferred
        // to a lost one. Eight events in all leave a single line in the log.
        Assert.Equal(QuickClick, Through(QuickClick));
        Assert.Equal(QuickClick, Through(QuickClick));
        Assert.Contains("libXi.so.6", Assert.Single(log.Written));
    }

    [Fact]
    public void TheWheelAndAllButPressesPassUnread()
    {
        // Each event departs from the attached mouse's left press, which would be held back: by
        // button, kind, extension, missing data or type.
        Assert.True(filter.Admits(Event(Press, Mouse, WheelAway)));
        Assert.True(filter.Admits(Event(Release, Mouse, WheelAway)));
        Assert.True(filter.Admits(Event(Motion, Mouse, 0)));
        Assert.True(filter.Admits(Event(Press, Mouse, Left, extension: OtherExtension)));
        Assert.True(filter.Admits(Event(Press, Mouse, Left, hasData: false)));
        Assert.True(filter.Admits(Event(Press, Mouse, Left, type: 4)));
    }

    [Fact]
    public void AMouseThatDrivesNoPointerIsHeard()
    {
        server.Uses[Mouse] = LooseMouse;

        Assert.True(filter.Admits(Event(Press, Mouse, Left)));
        Assert.True(filter.Admits(Event(Release, Mouse, Left)));
    }

    [Fact]
    public void EventsAreReadWhereLibX11LaysThemOut()
    {
        // These offsets are those of a 64-bit process. Type, serial, flag and display pointer take
        // eight bytes each with padding, which makes 32, and the four-byte extension number brings
        // Kind to 36.
        Assert.Equal(36, Marshal.OffsetOf<XInputEvents.Header>(nameof(XInputEvents.Header.Kind)));
        Assert.Equal(48, Marshal.OffsetOf<XInputEvents.Cookie>(nameof(XInputEvents.Cookie.Data)));

        string[] fields = ["ServerTime", "Source", "Detail"];
        Assert.Equal([40, 52, 56], fields.Select(field => (int)Marshal.OffsetOf<XInputEvents.DeviceEventStart>(field)));

        Assert.Equal(16, Marshal.OffsetOf<XInputDevices.DeviceInfo>(nameof(XInputDevices.DeviceInfo.Use)));
        // The size is the step from one device to the next in the array that libXi returns.
        Assert.Equal(40, Marshal.SizeOf<XInputDevices.DeviceInfo>());
    }

    /// <summary>
    /// The filter keeps state, so the events are passed in order and exactly once, the list being
    /// built at once.
    /// </summary>
    private (int Kind, int Device)[] Through((int Kind, int Device)[] events) =>
        [.. events.Where(next => filter.Admits(Event(next.Kind, next.Device, Left)))];

    /// <summary>Changes a device's use, and tells of it as the server does: after the events from before.</summary>
    private void ChangeDevices(int device, int use)
    {
        // The table changes before the event is sent, so that a filter asking on account of it
        // gets the new use. The event carries no data and must be known by its kind alone.
        server.Uses[device] = use;
        Assert.True(filter.Admits(Event(RepeatFilter.HierarchyChanged, Pointer, 0, hasData: false)));
    }

    /// <summary>As the window library counts them: a press counts only while the button is up.</summary>
    private static int CountClicks(IEnumerable<int> kinds)
    {
        int clicks = 0;
        bool isDown = false;
        foreach (int kind in kinds)
        {
            clicks += kind == Press && !isDown ? 1 : 0;
            isDown = kind == Press;
        }

        return clicks;
    }

    /// <summary>Lays an event out in memory as libX11 does.</summary>
    private nint Event(
        int kind, int device, int button, int extension = InputExtension, bool hasData = true, int type = 35)
    {
        var header = new XInputEvents.Header { Type = type, Extension = extension, Kind = kind };
        // The source is the mouse even when the device is the pointer, as in the pointer's copy of
        // a mouse's event.
        var start = new XInputEvents.DeviceEventStart
        {
            Header = header,
            ServerTime = 100,
            Device = device,
            Source = Mouse,
            Detail = button,
        };
        // The data is placed first because the cookie holds its address; zero stands for a cookie
        // without data.
        var cookie = new XInputEvents.Cookie { Header = header, Data = hasData ? Place(start) : 0 };
        return Place(cookie);
    }

    /// <summary>Answers as the X server does when asked about its devices.</summary>
    private sealed class Server
    {
        public Dictionary<int, int> Uses { get; } = [];

        public Exception? Fault { get; set; }

        public int Questions { get; private set; }

        /// <summary>Each would end the app, as libX11's handler of errors does.</summary>
        public int Errors { get; private set; }

        public IReadOnlyList<XInputDevices.Device> Ask(int which)
        {
            // Counted before the fault is thrown, so failed questions count too.
            Questions++;
            if (Fault != null)
                throw Fault;

            if (which == XInputDevices.AllDevices)
                return [.. Uses.Select(device => new XInputDevices.Device(device.Key, device.Value))];

            if (Uses.TryGetValue(which, out int use))
                return [new XInputDevices.Device(which, use)];

            Errors++;
            return [];
        }
    }

    private sealed class Lines : ILog
    {
        public List<string> Written { get; } = [];

        public void Write(LogLevel level, string message) => Written.Add(message);
    }

    private nint Place<T>(T value)
        where T : struct
    {
        nint block = Marshal.AllocHGlobal(Marshal.SizeOf<T>());
        // The block is fresh, so there is no older structure in it to release.
        Marshal.StructureToPtr(value, block, fDeleteOld: false);
        blocks.Add(block);
        return block;
    }
}

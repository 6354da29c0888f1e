using System.Runtime.InteropServices;
using Fossaro.Desktop;

namespace Fossaro.Tests;

/// <summary>The X server's events as they reach the window, in the orders in which they were seen to arrive.</summary>
public sealed class RepeatFilterTests : IDisposable
{
    private const int InputExtension = 131;
    private const int OtherExtension = 140;
    private const int Press = RepeatFilter.ButtonPress;
    private const int Release = RepeatFilter.ButtonRelease;
    private const int Motion = 6;
    private const int Pointer = 2;
    private const int Mouse = 4;
    private const int Left = 1;
    private const int WheelAway = 4;

    private readonly HashSet<int> loose = [];
    private readonly RepeatFilter filter;
    private readonly List<nint> blocks = [];

    public RepeatFilterTests() => filter = new RepeatFilter(InputExtension, device => !loose.Contains(device));

    public void Dispose() => blocks.ForEach(Marshal.FreeHGlobal);

    public static TheoryData<string, (int Kind, int Device)[]> Clicks => new()
    {
        { "with no window manager", [(Press, Mouse), (Press, Pointer), (Release, Mouse), (Release, Pointer)] },
        {
            "a quick click under a window manager",
            [(Press, Mouse), (Release, Mouse), (Press, Pointer), (Release, Pointer)]
        },
    };

    [Theory]
    [MemberData(nameof(Clicks))]
    public void EachClickCountsOnce(string delivery, (int Kind, int Device)[] events)
    {
        var through = events.Where(next => filter.Admits(Event(next.Kind, next.Device, Left)));

        Assert.True(CountClicks(through.Select(next => next.Kind)) == 1, delivery);
        Assert.All(through, next => Assert.Equal(Pointer, next.Device));
    }

    [Fact]
    public void TheWheelAndAllButPressesPassUnread()
    {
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
        loose.Add(Mouse);

        Assert.True(filter.Admits(Event(Press, Mouse, Left)));
        Assert.True(filter.Admits(Event(Release, Mouse, Left)));
    }

    [Fact]
    public void EventsAreReadWhereLibX11LaysThemOut()
    {
        Assert.Equal(36, Marshal.OffsetOf<XInputEvents.Header>(nameof(XInputEvents.Header.Kind)));
        Assert.Equal(48, Marshal.OffsetOf<XInputEvents.Cookie>(nameof(XInputEvents.Cookie.Data)));

        string[] fields = ["ServerTime", "Source", "Detail"];
        Assert.Equal([40, 52, 56], fields.Select(field => (int)Marshal.OffsetOf<XInputEvents.DeviceEventStart>(field)));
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
        var start = new XInputEvents.DeviceEventStart
        {
            Header = header,
            ServerTime = 100,
            Device = device,
            Source = Mouse,
            Detail = button,
        };
        var cookie = new XInputEvents.Cookie { Header = header, Data = hasData ? Place(start) : 0 };
        return Place(cookie);
    }

    private nint Place<T>(T value)
        where T : struct
    {
        nint block = Marshal.AllocHGlobal(Marshal.SizeOf<T>());
        Marshal.StructureToPtr(value, block, fDeleteOld: false);
        blocks.Add(block);
        return block;
    }
}

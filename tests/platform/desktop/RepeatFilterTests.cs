using System.Runtime.InteropServices;
using Fossaro.Desktop;

namespace Fossaro.Tests;

/// <summary>The X server's events as they reach the window, in the order in which a window manager lets them through.</summary>
public sealed class RepeatFilterTests : IDisposable
{
    private const int InputExtension = 131;
    private const int OtherExtension = 140;
    private const int RawPress = 15;
    private const int RawRelease = 16;
    private const int Pointer = 2;
    private const int Mouse = 4;

    private readonly RepeatFilter filter = new(InputExtension);
    private readonly List<nint> blocks = [];

    public void Dispose()
    {
        blocks.ForEach(Marshal.FreeHGlobal);
        filter.Dispose();
    }

    public static TheoryData<string, (int Kind, int Device, ulong Time)[], int[]> Deliveries => new()
    {
        // Seen under a window manager that focuses on click: a quick click arrives from the mouse, then again
        // from the pointer, its release before the second copy of its press.
        {
            "a quick click",
            [(RawPress, Pointer, 100), (Press, Mouse, 100), (Release, Mouse, 100), (Press, Pointer, 100),
                (RawRelease, Pointer, 100), (Release, Pointer, 100)],
            [RawPress, Press, Release, RawRelease]
        },
        {
            "a held press",
            [(RawPress, Pointer, 100), (Press, Mouse, 100), (Press, Pointer, 100),
                (RawRelease, Pointer, 111), (Release, Mouse, 111), (Release, Pointer, 111)],
            [RawPress, Press, RawRelease, Release]
        },
        {
            "a double click with no window manager",
            [(Press, Pointer, 100), (Release, Pointer, 100), (Press, Pointer, 130), (Release, Pointer, 130)],
            [Press, Release, Press, Release]
        },
        {
            "a touch",
            [(TouchBegin, Mouse, 100), (TouchBegin, Pointer, 100), (TouchEnd, Mouse, 180), (TouchEnd, Pointer, 180)],
            [TouchBegin, TouchEnd]
        },
    };

    private static int Press => DeviceEvent.ButtonPress;

    private static int Release => DeviceEvent.ButtonRelease;

    private static int TouchBegin => DeviceEvent.TouchBegin;

    private static int TouchEnd => DeviceEvent.TouchEnd;

    [Theory]
    [MemberData(nameof(Deliveries))]
    public void EachPressReleaseAndTouchIsLetThroughOnce(
        string delivery, (int Kind, int Device, ulong Time)[] events, int[] admitted)
    {
        var through = events.Where(next => filter.Admits(Event(InputExtension, next.Kind, next.Device, next.Time)));

        Assert.True(admitted.SequenceEqual(through.Select(next => next.Kind)), delivery);
    }

    [Fact]
    public void OtherEventsPassUnread()
    {
        Assert.True(filter.Admits(Event(InputExtension, Press, Mouse, 100)));

        Assert.True(filter.Admits(Event(OtherExtension, Press, Pointer, 100)));
        Assert.True(filter.Admits(Event(InputExtension, Press, Pointer, 100, hasData: false)));
        Assert.True(filter.Admits(Event(InputExtension, Press, Pointer, 100, type: 4)));
        Assert.False(filter.Admits(Event(InputExtension, Press, Pointer, 100)));
    }

    /// <summary>Lays an event out in memory as libX11 does, with the left button as the detail.</summary>
    private nint Event(int extension, int kind, int device, ulong time, bool hasData = true, int type = 35)
    {
        var start = new XInputEvents.DeviceEventStart
        {
            Type = type,
            Extension = extension,
            Kind = kind,
            ServerTime = (nuint)time,
            Device = device,
            Source = Mouse,
            Detail = 1,
        };
        var cookie = new XInputEvents.Cookie
        {
            Type = type,
            Extension = extension,
            Kind = kind,
            Data = hasData ? Place(start) : 0,
        };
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

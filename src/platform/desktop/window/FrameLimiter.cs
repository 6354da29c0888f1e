using System.Diagnostics;

namespace Fossaro.Desktop;

/// <summary>Keeps to 60 frames a second on displays that are faster, or that do not hold frames back at all.</summary>
public sealed class FrameLimiter
{
    private static readonly TimeSpan Period = TimeSpan.FromSeconds(1 / 60.0);

    private readonly Stopwatch watch = Stopwatch.StartNew();
    private TimeSpan lastFrame;
    private TimeSpan due;

    /// <summary>Sleeps until the next frame is due, and gives the seconds since the last.</summary>
    public float WaitForFrame()
    {
        var early = due - watch.Elapsed;
        if (early > TimeSpan.Zero)
            Thread.Sleep(early);

        // A little lateness is made up for in the next frame; a stall is not.
        var now = watch.Elapsed;
        due = (now - due < Period ? due : now) + Period;
        float seconds = (float)(now - lastFrame).TotalSeconds;
        lastFrame = now;
        return seconds;
    }

    /// <summary>Waits a moment that the app will not count as time gone by.</summary>
    public void Idle()
    {
        watch.Stop();
        Thread.Sleep(TimeSpan.FromMilliseconds(100));
        watch.Start();
    }
}

using System.Diagnostics;
using Fossaro.Desktop;
using Fossaro.Engine;

namespace Fossaro.Tools.Benches;

/// <summary>Shows each frame in the window, waits until it is finished, and adds up the time that this takes.</summary>
internal sealed class TimedGraphics(GlGraphics graphics, Window window) : IGraphics
{
    private int framesSkipped;

    public double Milliseconds { get; private set; }

    /// <summary>Above 1, the frames in between are not drawn.</summary>
    public int DrawsOneIn { get; set; } = 1;

    /// <summary>Valid until the run's next step.</summary>
    public FrameDescription LastFrame { get; private set; } = new();

    public void Draw(FrameDescription frame)
    {
        LastFrame = frame;
        if (++framesSkipped < DrawsOneIn)
            return;

        long start = Stopwatch.GetTimestamp();
        framesSkipped = 0;
        graphics.Draw(frame);
        window.Present();
        graphics.Finish();
        Count(start);
    }

    public void ReadScreen(int x, int y, Texture into)
    {
        long start = Stopwatch.GetTimestamp();
        graphics.ReadScreen(x, y, into);
        Count(start);
    }

    public void DrawInto(FrameDescription frame, Texture into)
    {
        long start = Stopwatch.GetTimestamp();
        graphics.DrawInto(frame, into);
        Count(start);
    }

    private void Count(long start) => Milliseconds += Stopwatch.GetElapsedTime(start).TotalMilliseconds;
}

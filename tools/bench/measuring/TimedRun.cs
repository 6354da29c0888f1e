using System.Diagnostics;
using Fossaro.Desktop;
using Fossaro.Engine;
using Fossaro.Launcher;
using Fossaro.Tools.Harness;

namespace Fossaro.Tools.Benches;

/// <summary>
/// The app on the launcher's own machine (window, renderer, sound, log, disk and tracker) at 1280x720, driven by
/// touches, with every frame timed. The window is off screen unless SDL_VIDEO_DRIVER says otherwise.
/// </summary>
internal sealed class TimedRun : IDisposable
{
    public const int Width = 1280;
    public const int Height = 720;

    /// <summary>Room for the longest recording, so that recording allocates nothing.</summary>
    private const int MostFrames = 4096;
    private const int DrawnWhenHurrying = 60;

    private readonly DirectoryInfo data;
    private readonly bool ownsData;
    private readonly List<FrameCost> recorded = new(MostFrames);
    private readonly FrameLimiter limiter = new();
    private readonly DesktopMachine machine;
    private readonly TimedGraphics graphics;
    private (long Timestamp, double Drawing, TimeSpan Processor) frameStart;
    private bool isRecording;

    /// <param name="scene">By default, the app's first.</param>
    /// <param name="dataFolder">By default, a new one that goes with the run.</param>
    /// <param name="camera">By default, the room.</param>
    public TimedRun(
        Device device = Device.Android, string? scene = null, string? dataFolder = null, CameraChoice? camera = null)
    {
        ownsData = dataFolder == null;
        data = ownsData ? Directory.CreateTempSubdirectory("fossaro-bench-") : new DirectoryInfo(dataFolder!);

        // The lowest priority, which the environment overrides.
        SDL.SDL3.SDL_SetHint(SDL.SDL3.SDL_HINT_VIDEO_DRIVER, "offscreen");
        machine = new DesktopMachine(new LaunchOptions
        {
            Camera = camera ?? new CameraChoice.Room(),
            Device = device,
            Size = (Width, Height),
            DataFolder = data.FullName,
        });
        graphics = new TimedGraphics(machine.Graphics, machine.Window);
        App = AppRun.Start(new AppRunOptions
        {
            Scene = scene,
            DataFolder = data.FullName,
            Devices = _ => machine.Host with { Graphics = graphics },
        });
        App.Stepping += BeginFrame;
        App.Stepped += EndFrame;
    }

    public AppRun App { get; }

    /// <summary>Keeps to 60 frames a second, so that work in the background has the time that it really has.</summary>
    public bool IsPaced { get; set; }

    public long GpuBytes => machine.Graphics.GpuBytes;

    /// <summary>
    /// The renderer's warm-up takes a step only in a frame that is drawn, so a hurried start leaves it to the first
    /// frames after, where its compiling would count against them.
    /// </summary>
    public bool IsWarm => machine.Graphics.IsWarm;

    public FrameDescription LastFrame => graphics.LastFrame;

    /// <summary>What all threads allocated, on average, in a frame of the last recording.</summary>
    public double BytesPerFrame { get; private set; }

    /// <summary>What the main thread, which runs the frames, allocated on average in a frame of the last recording.</summary>
    public double MainBytesPerFrame { get; private set; }

    /// <summary>A run that has reached the AR view, with a grown dinosaur in it.</summary>
    public static TimedRun WithDinosaur(Device device = Device.Android)
    {
        var run = new TimedRun(device, nameof(Scenes.Names.ChooseScene));
        run.Hurry(app => app.ToARScene(saveToGallery: true).Choose(Creatures.DinoNames.TOY_TREX));
        return run;
    }

    /// <summary>The frames that pass while something is done.</summary>
    public FrameCost[] Record(Action<AppRun> play)
    {
        recorded.Clear();
        isRecording = true;
        long allocated = GC.GetTotalAllocatedBytes(precise: true);
        long allocatedByMain = GC.GetAllocatedBytesForCurrentThread();
        play(App);
        BytesPerFrame = (double)(GC.GetTotalAllocatedBytes(precise: true) - allocated) / recorded.Count;
        MainBytesPerFrame = (double)(GC.GetAllocatedBytesForCurrentThread() - allocatedByMain) / recorded.Count;
        isRecording = false;
        return [.. recorded];
    }

    public FrameCost[] Record(int frames) => Record(app => app.Step(frames));

    /// <summary>Has the renderer alone draw one frame over and over.</summary>
    public FrameCost[] Record(int times, FrameDescription frame) => Record(_ =>
    {
        for (int time = 0; time < times; time++)
        {
            BeginFrame();
            graphics.Draw(frame);
            EndFrame();
        }
    });

    /// <summary>Does something that is not timed, drawing only some of its frames.</summary>
    public void Hurry(Action<AppRun> play)
    {
        graphics.DrawsOneIn = DrawnWhenHurrying;
        play(App);
        graphics.DrawsOneIn = 1;
    }

    public void Dispose()
    {
        App.Dispose();
        machine.Dispose();
        if (ownsData)
            data.Delete(recursive: true);
    }

    private void BeginFrame()
    {
        if (IsPaced)
            limiter.WaitForFrame();
        if (isRecording)
            frameStart = (Stopwatch.GetTimestamp(), graphics.Milliseconds, Environment.CpuUsage.TotalTime);
    }

    private void EndFrame()
    {
        if (!isRecording)
            return;

        recorded.Add(new FrameCost(
            Stopwatch.GetElapsedTime(frameStart.Timestamp).TotalMilliseconds,
            graphics.Milliseconds - frameStart.Drawing,
            (Environment.CpuUsage.TotalTime - frameStart.Processor).TotalMilliseconds));
    }
}

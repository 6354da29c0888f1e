namespace Fossaro.Desktop;

/// <summary>The real renderer with no window and no display, for tools. Use it on the thread that made it.</summary>
public sealed class OffscreenGraphics : IGraphics, IDisposable
{
    private readonly OffscreenContext context;
    private readonly GlGraphics graphics;
    private FrameDescription? undrawn;

    /// <exception cref="InvalidOperationException">The machine has no OpenGL 3.3.</exception>
    public OffscreenGraphics(string assetsFolder, int width = 1280, int height = 720, bool? multisamples = null)
    {
        context = new OffscreenContext(width, height);
        graphics = new GlGraphics(
            OffscreenContext.FindFunction,
            assetsFolder,
            new FixedDisplay(width, height),
            new SkiaFonts(assetsFolder),
            multisamples);
    }

    /// <summary>Draws a frame only if its pixels are read, so that a run can be stepped quickly.</summary>
    public bool DrawsOnDemand { get; init; }

    /// <inheritdoc cref="GlGraphics.GpuBytes"/>
    public long GpuBytes => graphics.GpuBytes;

    /// <inheritdoc cref="GlGraphics.ShaderErrors"/>
    public IReadOnlyList<string> ShaderErrors => graphics.ShaderErrors;

    /// <summary>The host with this as its graphics. From now on frames have the size of that host's display.</summary>
    public Host PlugInto(Host host)
    {
        graphics.Display = host.Display;
        undrawn = null;
        return host with { Graphics = this };
    }

    public void Resize(int width, int height) => graphics.Display = new FixedDisplay(width, height);

    /// <summary>Returns when the frame is finished, so that it can be timed.</summary>
    public void Draw(FrameDescription frame)
    {
        undrawn = frame;
        if (!DrawsOnDemand)
            CatchUp();
    }

    public void ReadScreen(int x, int y, Texture into)
    {
        CatchUp();
        graphics.ReadScreen(x, y, into);
    }

    public void DrawInto(FrameDescription frame, Texture into)
    {
        context.MakeCurrent();
        graphics.DrawInto(frame, into);
    }

    /// <summary>The whole of the last frame.</summary>
    public Texture Screenshot()
    {
        var picture = new Texture(graphics.Display.Width, graphics.Display.Height);
        ReadScreen(0, 0, picture);
        return picture;
    }

    public void Dispose()
    {
        context.MakeCurrent();
        graphics.Dispose();
        context.Dispose();
    }

    private void CatchUp()
    {
        context.MakeCurrent();
        if (undrawn == null)
            return;
        graphics.Draw(undrawn);
        graphics.Finish();
        undrawn = null;
    }

    private sealed record FixedDisplay(int Width, int Height) : IDisplay
    {
        public float Dpi => 0;
        public ScreenOrientation Orientation => ScreenOrientation.LandscapeLeft;
        public int SleepTimeout { get; set; }
    }
}

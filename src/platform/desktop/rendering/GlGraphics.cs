using Silk.NET.OpenGL;

namespace Fossaro.Desktop;

/// <summary>
/// Draws frames with OpenGL 3.3. The context must be current on the calling thread, from construction to disposal.
/// </summary>
public sealed class GlGraphics : IGraphics, IDisposable
{
    private readonly Gpu gpu;
    private readonly GpuStore store;
    private readonly ShaderLibrary shaders;
    private readonly ScenePainter scenePainter;
    private readonly InterfacePainter interfacePainter;
    private readonly GraphicsWarmUp warmUp;

    /// <summary>Frames are drawn here and then copied, so that the last one can still be read after a swap.</summary>
    private readonly Canvas screen;
    private readonly Canvas aside;

    /// <param name="multisamples">By default, only on a graphics card. Otherwise edges are filtered.</param>
    public GlGraphics(
        Func<string, nint> getProcAddress,
        string assetsFolder,
        IDisplay display,
        SkiaFonts fonts,
        bool? multisamples = null)
    {
        Display = display;
        gpu = new Gpu(GL.GetApi(getProcAddress), multisamples);
        store = new GpuStore(gpu);
        var drawings = new Drawings(store, fonts);
        shaders = new ShaderLibrary(gpu.Gl, Path.Combine(assetsFolder, "Shaders"));
        scenePainter = new ScenePainter(gpu, store, new ItemPainter(gpu, store, shaders, drawings));
        interfacePainter = new InterfacePainter(gpu, shaders, new InterfacePictures(store, drawings));
        screen = new Canvas(gpu) { IsScreen = true };
        aside = new Canvas(gpu);
        warmUp = new GraphicsWarmUp(store, shaders, Rehearse);
    }

    /// <summary>The memory that copies of pictures, texts and meshes take on the graphics device.</summary>
    public long GpuBytes => store.Bytes;

    /// <summary>True when the one-off work of <see cref="WarmUp"/> is over, and frames allocate as steady ones do.</summary>
    public bool IsWarm => warmUp.IsDone;

    /// <summary>One line for each shader that is missing or does not compile.</summary>
    public IReadOnlyList<string> ShaderErrors => shaders.Errors;

    internal IDisplay Display { get; set; }

    /// <summary>Prepares what the first scenes draw with. The rest follows bit by bit in later frames.</summary>
    /// <param name="scenery">What the camera will show in place of a picture, if anything.</param>
    public void WarmUp(Func<IReadOnlyList<DrawItem>> scenery) => warmUp.Begin(scenery);

    public void Draw(FrameDescription frame)
    {
        warmUp.Continue();
        Paint(frame, screen, Display.Width, Display.Height);
        screen.Present((Display as Window)?.Letterbox);
        store.EndFrame();
        shaders.LogNewErrors();
    }

    public void ReadScreen(int x, int y, Texture into)
    {
        into.HasAlpha = false;
        screen.Read(x, y, into);
    }

    public void DrawInto(FrameDescription frame, Texture into)
    {
        Paint(frame, aside, into.Width, into.Height);
        aside.Read(0, 0, into);
        shaders.LogNewErrors();
    }

    public void Dispose()
    {
        aside.Dispose();
        screen.Dispose();
        interfacePainter.Dispose();
        scenePainter.Dispose();
        shaders.Dispose();
        store.Dispose();
        gpu.Dispose();
    }

    /// <summary>Waits until all that was asked for has been drawn.</summary>
    public void Finish() => gpu.Gl.Finish();

    /// <summary>On the screen's own canvas, just before a real frame replaces it.</summary>
    private void Rehearse(FrameDescription frame) => Paint(frame, screen, Display.Width, Display.Height);

    private void Paint(FrameDescription frame, Canvas canvas, int width, int height)
    {
        canvas.Resize(width, height);
        int? cover = interfacePainter.FindCover(frame.Interface, canvas.Area);
        if (cover == null)
            scenePainter.Paint(frame, canvas);
        interfacePainter.Paint(frame.Interface, cover ?? 0, canvas);
    }
}

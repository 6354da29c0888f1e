using Silk.NET.OpenGL;

namespace Fossaro.Desktop;

/// <summary>The surfaces on which one frame takes shape. Its colours are premultiplied by their alpha.</summary>
internal sealed class Canvas(Gpu gpu) : IDisposable
{
    private const SurfaceLayers Both = SurfaceLayers.Color | SurfaceLayers.Depth;

    private readonly Surface? multisampled = gpu.Samples > 0 ? new Surface(gpu, Both, gpu.Samples) : null;
    private readonly Surface picture = new(gpu, gpu.Samples > 0 ? SurfaceLayers.Color : Both);
    private readonly Surface snapshot = new(gpu, SurfaceLayers.Color);

    /// <summary>Whether it is the window's, rather than one for the occasional picture.</summary>
    public bool IsScreen { get; init; }

    public Rect Area => picture.Area;

    /// <summary>Where the views are drawn.</summary>
    public Surface Scene => multisampled ?? picture;

    public void Resize(int width, int height)
    {
        multisampled?.Resize(width, height);
        picture.Resize(width, height);
    }

    /// <summary>Offers a part of the scene so far as "_Screen", and goes on drawing in the viewport.</summary>
    public void Snapshot(Rect area, Rect viewport)
    {
        snapshot.Resize(Area.PixelWidth, Area.PixelHeight);
        Scene.CopyTo(snapshot, area);
        snapshot.BindColor(TextureUnits.Screen);
        Scene.Bind();
        gpu.SetViewport(viewport);
    }

    public void FinishScene() => multisampled?.CopyTo(picture, Area);

    /// <summary>The interface smooths its own edges, so it is drawn without multisampling.</summary>
    public void BindForInterface() => picture.Bind();

    public void Present(Letterbox? window)
    {
        if (window is { } box && box.Height < box.WindowHeight)
        {
            gpu.Gl.BindFramebuffer(GLEnum.Framebuffer, 0);
            gpu.SetClip(new Rect(0, 0, box.WindowWidth, box.WindowHeight));
            gpu.Clear(Color.Black);
        }

        picture.CopyTo(null, Area, raisedBy: window?.Bar ?? 0);
    }

    public void Read(int x, int y, Texture into)
    {
        if (Area.IsEmpty)
            return;
        picture.Bind();
        var (width, height) = ((uint)into.Width, (uint)into.Height);
        gpu.Gl.ReadPixels(x, y, width, height, GLEnum.Rgba, GLEnum.UnsignedByte, into.Pixels.AsSpan());
        if (into.HasAlpha)
            Alpha.Straighten(into.Pixels);
        into.Apply();
    }

    public void Dispose()
    {
        multisampled?.Dispose();
        picture.Dispose();
        snapshot.Dispose();
    }
}

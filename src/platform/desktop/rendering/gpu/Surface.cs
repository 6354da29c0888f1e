/*
 * Wraps a framebuffer with a colour texture, a depth texture or both, which can be drawn into,
 * sampled or copied onwards. The constructor only reserves names; Resize gives the textures their
 * storage, so it has to come before drawing or copying. Bind then directs drawing here, BindColor
 * and BindDepth offer the result to shaders, and CopyTo blits the colour to another surface or to
 * the window.
 */
using Silk.NET.OpenGL;

namespace Fossaro.Desktop;

[Flags]
internal enum SurfaceLayers
{
    Color = 1,
    Depth = 2,
}

/// <summary>Something to draw into. Unless it is multisampled, shaders can read it afterwards.</summary>
internal sealed class Surface(Gpu gpu, SurfaceLayers layers, int samples = 0) : IDisposable
{
    private readonly GL gl = gpu.Gl;
    private readonly uint framebuffer = gpu.Gl.GenFramebuffer();
    private readonly uint color = gpu.Gl.GenTexture();
    private readonly uint depth = gpu.Gl.GenTexture();

    public Rect Area { get; private set; }

    /// <summary>A change of size leaves the pixels undefined and this surface bound.</summary>
    public void Resize(int width, int height)
    {
        // At least one pixel each way, so the first call never equals the empty starting area and
        // storage is made even for a size of 0.
        var area = new Rect(0, 0, Math.Clamp(width, 1, gpu.LargestTexture), Math.Clamp(height, 1, gpu.LargestTexture));
        if (area == Area)
            return;
        Area = area;
        gl.BindFramebuffer(GLEnum.Framebuffer, framebuffer);
        if (layers.HasFlag(SurfaceLayers.Color))
            Attach(color, GLEnum.ColorAttachment0, GLEnum.Rgba8, GLEnum.Rgba);
        else
            DoWithoutColor();
        if (layers.HasFlag(SurfaceLayers.Depth))
            Attach(depth, GLEnum.DepthAttachment, GLEnum.DepthComponent24, GLEnum.DepthComponent);
    }

    public void Bind()
    {
        gl.BindFramebuffer(GLEnum.Framebuffer, framebuffer);
        gpu.SetViewport(Area);
    }

    public void BindColor(int unit) => gpu.BindTexture(unit, color);

    public void BindDepth(int unit) => gpu.BindTexture(unit, depth);

    /// <summary>Copies pixels to another surface, or the window, and leaves that bound.</summary>
    public void CopyTo(Surface? target, Rect area, int raisedBy = 0)
    {
        var (left, bottom) = ((int)area.X, (int)area.Y);
        var (right, top) = (left + area.PixelWidth, bottom + area.PixelHeight);
        gl.BindFramebuffer(GLEnum.ReadFramebuffer, framebuffer);
        gl.BindFramebuffer(GLEnum.DrawFramebuffer, target?.framebuffer ?? 0);
        // The scissor test also cuts blits, so the clip has to move up with the target: rows 0 to
        // 600 raised by 40 land on rows 40 to 640.
        gpu.SetClip(area with { Y = area.Y + raisedBy });
        gl.BlitFramebuffer(
            left, bottom, right, top,
            left, bottom + raisedBy, right, top + raisedBy,
            ClearBufferMask.ColorBufferBit, GLEnum.Nearest);
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(framebuffer);
        gl.DeleteTexture(color);
        gl.DeleteTexture(depth);
    }

    private void DoWithoutColor()
    {
        // These settings belong to the framebuffer bound at the time, so Resize binds it first.
        // They tell the driver to expect no colour attachment.
        gl.DrawBuffer(GLEnum.None);
        gl.ReadBuffer(GLEnum.None);
    }

    private unsafe void Attach(uint texture, GLEnum attachment, GLEnum storage, GLEnum format)
    {
        var (width, height) = ((uint)Area.Width, (uint)Area.Height);
        var kind = samples > 0 ? GLEnum.Texture2DMultisample : GLEnum.Texture2D;
        gl.ActiveTexture(TextureUnit.Texture0 + TextureUnits.Loading);
        gl.BindTexture(kind, texture);
        if (samples > 0)
        {
            gl.TexImage2DMultisample(kind, (uint)samples, storage, width, height, true);
        }
        else
        {
            gl.TexImage2D(kind, 0, (int)storage, width, height, 0, format, GLEnum.UnsignedByte, null);
            // The default shrinking filter expects mipmaps, and without them the texture would be
            // incomplete and could not be sampled. Multisampled textures have no such settings.
            gpu.SetSampling(GLEnum.Linear);
        }

        gl.FramebufferTexture2D(GLEnum.Framebuffer, attachment, kind, texture, 0);
    }
}

using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Fossaro.Desktop;

/// <summary>A picture on the graphics device, with premultiplied alpha.</summary>
internal sealed class GpuTexture(Gpu gpu) : GpuCopy
{
    private const GLEnum Channel = GLEnum.UnsignedByte;
    private const float SlopeSamples = 8;

    private readonly uint handle = gpu.Gl.GenTexture();
    private (GLEnum Filter, GLEnum Wrap) sampling;
    private Vector2 storedSize;
    private bool hasMipmaps;
    private Task<Raster?>? coming;

    public Vector2 Size { get; private set; }

    /// <summary>False while its pixels are still to come.</summary>
    public bool IsOpaque { get; private set; }

    /// <summary>Whether binding it would have to wait for another thread.</summary>
    public bool IsBeingMade => coming is { IsCompleted: false };

    public unsafe void Fill(Texture picture)
    {
        (Version, coming) = (picture.Version, null);
        int largest = gpu.LargestTexture;
        if (Math.Max(picture.Width, picture.Height) > largest)
            picture = picture.Rescaled(Math.Min(picture.Width, largest), Math.Min(picture.Height, largest));

        byte[] pixels = picture.Pixels;
        (Size, IsOpaque) = (picture.Size, !picture.HasAlpha || Alpha.IsOpaque(pixels));
        if (IsOpaque)
        {
            Upload(Size, pixels);
            return;
        }

        void* memory = NativeMemory.Alloc((nuint)pixels.Length);
        var premultiplied = new Span<byte>(memory, pixels.Length);
        Alpha.Premultiply(pixels, premultiplied);
        Upload(Size, premultiplied);
        NativeMemory.Free(memory);
    }

    /// <summary>
    /// Has the pixels made on another thread, and takes them when it is first bound. So all the pictures that a frame
    /// finds missing are made side by side. One that cannot be made is transparent.
    /// </summary>
    public void FillInBackground(Vector2 size, Func<Raster?> make) =>
        (Version, Size, coming) = (0, size, Task.Run(make));

    /// <param name="shrinks">Whether it may be drawn at less than half its size, which takes mipmaps.</param>
    public void Bind(int unit, bool shrinks, bool repeats = false)
    {
        gpu.BindTexture(unit, handle);
        var mipmapFilter = gpu.IsSoftware ? GLEnum.LinearMipmapNearest : GLEnum.LinearMipmapLinear;
        var filter = shrinks ? mipmapFilter : GLEnum.Linear;
        var wrap = repeats ? GLEnum.Repeat : GLEnum.ClampToEdge;
        if ((filter, wrap) != sampling)
            gpu.SetSampling(filter, wrap);
        sampling = (filter, wrap);

        // After the filter is set, from which the driver knows to leave room for mipmaps.
        if (coming != null)
            Receive(coming);
        if (shrinks && !hasMipmaps)
            MakeMipmaps();
    }

    public override void Dispose()
    {
        coming?.ContinueWith(static task => task.Result?.Dispose(), TaskContinuationOptions.OnlyOnRanToCompletion);
        gpu.Gl.DeleteTexture(handle);
    }

    private void Receive(Task<Raster?> making)
    {
        coming = null;
        using var raster = making.Result;
        IsOpaque = raster?.IsOpaque ?? false;
        Upload(raster?.Size ?? Vector2.One, raster == null ? [0, 0, 0, 0] : raster.Pixels);
    }

    private void Upload(Vector2 size, ReadOnlySpan<byte> pixels)
    {
        var (width, height) = ((uint)size.X, (uint)size.Y);
        gpu.BindTexture(TextureUnits.Loading, handle);
        if (size == storedSize)
            gpu.Gl.TexSubImage2D(GLEnum.Texture2D, 0, 0, 0, width, height, GLEnum.Rgba, Channel, pixels);
        else
            gpu.Gl.TexImage2D(GLEnum.Texture2D, 0, (int)GLEnum.Rgba8, width, height, 0, GLEnum.Rgba, Channel, pixels);
        gpu.SetTexture(GLEnum.TextureSwizzleA, IsOpaque ? GLEnum.One : GLEnum.Alpha);
        (storedSize, Bytes, hasMipmaps) = (size, pixels.Length, false);
    }

    private void MakeMipmaps()
    {
        gpu.Gl.GenerateMipmap(GLEnum.Texture2D);
        if (gpu.CanFilterSlopes)
            gpu.Gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMaxAnisotropy, SlopeSamples);
        Bytes += Bytes / 3;
        hasMipmaps = true;
    }
}

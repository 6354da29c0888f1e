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
    private bool hasMipmaps;

    public Vector2 Size { get; private set; }
    public bool IsOpaque { get; private set; }

    public unsafe void Fill(Texture picture)
    {
        Version = picture.Version;
        int largest = gpu.LargestTexture;
        if (Math.Max(picture.Width, picture.Height) > largest)
            picture = picture.Rescaled(Math.Min(picture.Width, largest), Math.Min(picture.Height, largest));

        byte[] pixels = picture.Pixels;
        IsOpaque = !picture.HasAlpha || Alpha.IsOpaque(pixels);
        if (IsOpaque)
        {
            Upload(picture, pixels);
            return;
        }

        void* memory = NativeMemory.Alloc((nuint)pixels.Length);
        var premultiplied = new Span<byte>(memory, pixels.Length);
        Alpha.Premultiply(pixels, premultiplied);
        Upload(picture, premultiplied);
        NativeMemory.Free(memory);
    }

    /// <param name="shrinks">Whether it may be drawn at less than half its size, which takes mipmaps.</param>
    public void Bind(int unit, bool shrinks, bool repeats = false)
    {
        gpu.BindTexture(unit, handle);
        if (shrinks && !hasMipmaps)
            MakeMipmaps();

        var mipmapFilter = gpu.IsSoftware ? GLEnum.LinearMipmapNearest : GLEnum.LinearMipmapLinear;
        var filter = shrinks ? mipmapFilter : GLEnum.Linear;
        var wrap = repeats ? GLEnum.Repeat : GLEnum.ClampToEdge;
        if ((filter, wrap) != sampling)
            gpu.SetSampling(filter, wrap);
        sampling = (filter, wrap);
    }

    public override void Dispose() => gpu.Gl.DeleteTexture(handle);

    private void Upload(Texture picture, ReadOnlySpan<byte> pixels)
    {
        var (width, height) = ((uint)picture.Width, (uint)picture.Height);
        gpu.BindTexture(TextureUnits.Loading, handle);
        if (picture.Size == Size)
            gpu.Gl.TexSubImage2D(GLEnum.Texture2D, 0, 0, 0, width, height, GLEnum.Rgba, Channel, pixels);
        else
            gpu.Gl.TexImage2D(GLEnum.Texture2D, 0, (int)GLEnum.Rgba8, width, height, 0, GLEnum.Rgba, Channel, pixels);
        gpu.SetTexture(GLEnum.TextureSwizzleA, picture.HasAlpha ? GLEnum.Alpha : GLEnum.One);
        (Size, Bytes, hasMipmaps) = (picture.Size, pixels.Length, false);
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

using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Fossaro.Desktop;

/// <summary>Makes mipmaps by hand, which is several times quicker than a software driver's own way.</summary>
internal static class Mipmaps
{
    /// <summary>For the texture that was bound last.</summary>
    public static unsafe void Make(GL gl, int width, int height)
    {
        void* memory = NativeMemory.Alloc((nuint)(width * height), Texture.BytesPerPixel);
        var pixels = new Span<uint>(memory, width * height);
        gl.GetTexImage(GLEnum.Texture2D, 0, GLEnum.Rgba, GLEnum.UnsignedByte, memory);
        for (int level = 1; width > 1 || height > 1; level++)
        {
            (width, height) = Halve(pixels, width, height);
            gl.TexImage2D(
                GLEnum.Texture2D, level, (int)GLEnum.Rgba8, (uint)width, (uint)height, 0, GLEnum.Rgba, GLEnum.UnsignedByte, memory);
        }

        NativeMemory.Free(memory);
    }

    /// <summary>In place. An odd row or column is dropped from the middle, so that the edges stay where they are.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static (int Width, int Height) Halve(Span<uint> pixels, int width, int height)
    {
        var (newWidth, newHeight) = (Math.Max(1, width / 2), Math.Max(1, height / 2));
        int right = width > 1 ? 1 : 0;
        int up = height > 1 ? width : 0;
        for (int y = 0; y < newHeight; y++)
        {
            int row = (2 * y + (2 * y > newHeight ? height % 2 : 0)) * width;
            for (int x = 0; x < newWidth; x++)
            {
                int first = row + 2 * x + (2 * x > newWidth ? width % 2 : 0);
                pixels[y * newWidth + x] = Mean(pixels[first], pixels[first + right], pixels[first + up], pixels[first + up + right]);
            }
        }

        return (newWidth, newHeight);
    }

    /// <summary>Two channels at a time, each with a spare byte to carry into.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static uint Mean(uint a, uint b, uint c, uint d)
    {
        const uint Two = 0x00ff00ff;
        const uint Rounding = 0x00020002;
        uint even = (a & Two) + (b & Two) + (c & Two) + (d & Two) + Rounding;
        uint odd = (a >> 8 & Two) + (b >> 8 & Two) + (c >> 8 & Two) + (d >> 8 & Two) + Rounding;
        return (even >> 2 & Two) | (odd >> 2 & Two) << 8;
    }
}

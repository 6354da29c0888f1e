using System.Runtime.InteropServices;
using Fossaro.Engine;

namespace Fossaro.Tools.Harness;

/// <summary>Draws nothing: it keeps the description of the last frame, and every picture of it is one colour.</summary>
public sealed class HeadlessGraphics : IGraphics
{
    /// <summary>Valid until the next step.</summary>
    public FrameDescription LastFrame { get; private set; } = new();

    private readonly Random noise = new(1);

    public Color ScreenColor { get; set; } = new(0.4f, 0.3f, 0.2f);

    /// <summary>
    /// How many pixels of each picture, in one band, are noise, which no compression shrinks, so that a photo takes
    /// room on a disk as a real one does. By default none.
    /// </summary>
    public int NoisyPixels { get; set; }

    public void Draw(FrameDescription frame) => LastFrame = frame;

    public void ReadScreen(int x, int y, Texture into) => Fill(into);

    public void DrawInto(FrameDescription frame, Texture into) => Fill(into);

    private void Fill(Texture picture)
    {
        picture.SetPixel(0, 0, ScreenColor);
        var pixels = MemoryMarshal.Cast<byte, uint>(picture.Pixels.AsSpan());
        pixels.Fill(pixels[0]);
        AddNoise(pixels[^Math.Min(NoisyPixels, pixels.Length)..]);
        picture.Apply();
    }

    /// <summary>Opaque, as a screen is.</summary>
    private void AddNoise(Span<uint> pixels)
    {
        const uint Opaque = 0xFF000000;
        foreach (ref uint pixel in pixels)
            pixel = (uint)noise.Next() | Opaque;
    }
}

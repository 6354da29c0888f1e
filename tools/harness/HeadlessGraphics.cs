using System.Runtime.InteropServices;
using Fossaro.Engine;

namespace Fossaro.Tools.Harness;

/// <summary>Draws nothing: it keeps the description of the last frame, and every picture of it is one colour.</summary>
public sealed class HeadlessGraphics : IGraphics
{
    /// <summary>Valid until the next step.</summary>
    public FrameDescription LastFrame { get; private set; } = new();

    public Color ScreenColor { get; set; } = new(0.4f, 0.3f, 0.2f);

    public void Draw(FrameDescription frame) => LastFrame = frame;

    public void ReadScreen(int x, int y, Texture into) => Fill(into);

    public void DrawInto(FrameDescription frame, Texture into) => Fill(into);

    private void Fill(Texture picture)
    {
        picture.SetPixel(0, 0, ScreenColor);
        var pixels = MemoryMarshal.Cast<byte, uint>(picture.Pixels.AsSpan());
        pixels.Fill(pixels[0]);
        picture.Apply();
    }
}

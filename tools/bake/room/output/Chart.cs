using SkiaSharp;

namespace Fossaro.Tools.Bake.Room;

/// <summary>A patch's own rectangle of texture: first painted, then lit.</summary>
public sealed class Chart
{
    private const float Gamma = 2.2f;

    /// <summary>
    /// Above this brightness, light is rolled off as a camera does, so that sunlit things keep their detail.
    /// </summary>
    private const float Knee = 0.6f;

    private static readonly float[] Linear = [.. Enumerable.Range(0, 256).Select(i => MathF.Pow(i / 255f, Gamma))];

    private readonly SKColor[] pixels;

    public Chart(Patch patch)
    {
        Patch = patch;
        Width = Math.Clamp((int)(patch.Size.X * patch.Finish.Density), 4, Atlas.LargestChart);
        Height = Math.Clamp((int)(patch.Size.Y * patch.Finish.Density), 4, Atlas.LargestChart);

        using var bitmap = new SKBitmap(Width, Height);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(patch.Finish.Colour);
        canvas.Translate(0, Height);
        canvas.Scale(Width / patch.Size.X, -Height / patch.Size.Y);
        patch.Finish.Art?.Invoke(new Brush(canvas, patch.Size.X, patch.Size.Y));
        pixels = bitmap.Pixels;
    }

    public Patch Patch { get; }

    public int Width { get; }

    public int Height { get; }

    /// <summary>The pixel in a column and a row from the top; beyond the border, the nearest one.</summary>
    public SKColor this[int x, int y] => pixels[Math.Clamp(y, 0, Height - 1) * Width + Math.Clamp(x, 0, Width - 1)];

    public Vector3 ColourAt(Vector2 uv) => ToLinear(this[(int)(uv.X * Width), (int)((1 - uv.Y) * Height)]);

    /// <param name="lightAt">The light at a u and v, given a seed.</param>
    public void Light(Func<Vector2, int, Vector3> lightAt) => Parallel.For(0, Height, y =>
    {
        for (int x = 0; x < Width; x++)
        {
            int index = y * Width + x;
            var uv = new Vector2((x + 0.5f) / Width, 1 - (y + 0.5f) / Height);
            var lit = ToLinear(pixels[index]) * lightAt(uv, index);
            pixels[index] = new SKColor(Expose(lit.X), Expose(lit.Y), Expose(lit.Z));
        }
    });

    private static Vector3 ToLinear(SKColor colour) =>
        new(Linear[colour.Red], Linear[colour.Green], Linear[colour.Blue]);

    private static byte Expose(float value)
    {
        if (value > Knee)
            value = 1 - (1 - Knee) * (1 - Knee) / (value + 1 - 2 * Knee);
        return (byte)MathF.Round(255 * MathF.Pow(value, 1 / Gamma));
    }
}

using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Fossaro.Engine;

// Resampling, in whole numbers because a photo has to be reduced within one frame.
public sealed partial class Texture
{
    private const uint WholeWeight = 256;

    /// <summary>A copy at another size, resampled bilinearly.</summary>
    public Texture Rescaled(int width, int height)
    {
        var scaled = new Texture(width, height) { Name = Name, HasAlpha = HasAlpha };
        var source = MemoryMarshal.Cast<byte, uint>(Pixels.AsSpan());
        var target = MemoryMarshal.Cast<byte, uint>(scaled.Pixels.AsSpan());
        var columns = Taps(Width, scaled.Width);
        int next = 0;
        foreach (var row in Taps(Height, scaled.Height))
        {
            var lower = source.Slice(row.First * Width, Width);
            var upper = source.Slice(row.Second * Width, Width);
            foreach (var (left, right, weight) in columns)
            {
                uint below = Mix(lower[left], lower[right], weight);
                uint above = Mix(upper[left], upper[right], weight);
                target[next++] = Mix(below, above, row.Weight);
            }
        }
        return scaled;
    }

    /// <summary>For each new row or column, the two old ones that it lies between and the second's weight.</summary>
    private static (int First, int Second, uint Weight)[] Taps(int oldCount, int newCount) =>
    [
        .. Enumerable.Range(0, newCount)
            .Select(index => Math.Clamp((index + 0.5f) * oldCount / newCount - 0.5f, 0, oldCount - 1))
            .Select(at => ((int)at, Math.Min((int)at + 1, oldCount - 1), (uint)MathF.Round(at % 1 * WholeWeight))),
    ];

    /// <summary>Blends two channels at a time, each with a spare byte above it for the product.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static uint Mix(uint from, uint to, uint weight)
    {
        const uint EvenBytes = 0x00FF00FF;
        const uint Halves = 0x00800080;
        uint rest = WholeWeight - weight;
        uint redAndBlue = (from & EvenBytes) * rest + (to & EvenBytes) * weight + Halves;
        uint greenAndAlpha = (from >> 8 & EvenBytes) * rest + (to >> 8 & EvenBytes) * weight + Halves;
        return (redAndBlue >> 8 & EvenBytes) | (greenAndAlpha & ~EvenBytes);
    }
}

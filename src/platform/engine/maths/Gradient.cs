/*
 * Finds the first stop at or beyond the position and blends to it from the stop before; with no
 * stops the colour is white.
 */
namespace Fossaro.Engine;

/// <summary>Colours blended along 0..1. The stops are given in order.</summary>
public sealed class Gradient(params (float At, Color Color)[] stops) : Asset
{
    public Color Evaluate(float at)
    {
        if (stops.Length == 0)
            return Color.White;

        for (int next = 1; next < stops.Length; next++)
        {
            var (from, to) = (stops[next - 1], stops[next]);
            if (at <= to.At)
                return Color.Lerp(from.Color, to.Color, Maths.Progress(at - from.At, to.At - from.At));
        }

        // Reached past the last stop, or with a single one.
        return stops[^1].Color;
    }
}

namespace Fossaro.Tools.Bake.Modelling;

/// <summary>Soft versions of min, max and step, which keep modelled surfaces free of creases.</summary>
public static class Blend
{
    /// <summary>The union of two distances, filleted where they are within <paramref name="radius"/>.</summary>
    public static float Min(float a, float b, float radius)
    {
        float overlap = radius - MathF.Abs(a - b);
        return overlap <= 0 ? MathF.Min(a, b) : MathF.Min(a, b) - overlap * overlap / (4 * radius);
    }

    public static float Max(float a, float b, float radius) => -Min(-a, -b, radius);

    /// <summary>Eases from 0 at <paramref name="from"/> to 1 at <paramref name="to"/>, in either direction.</summary>
    public static float Step(float from, float to, float value) =>
        Engine.Maths.SmoothStep((value - from) / (to - from));
}

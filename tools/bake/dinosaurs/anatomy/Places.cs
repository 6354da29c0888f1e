namespace Fossaro.Tools.Bake.Figures;

/// <summary>Evenly spaced numbers, for rows of things.</summary>
public static class Places
{
    public static IEnumerable<float> Between(float first, float last, int count) =>
        Enumerable.Range(0, count).Select(index => float.Lerp(first, last, index / MathF.Max(count - 1, 1)));
}

/*
 * Interpolates between keys sorted by time, holding the first value before them and the last after
 * them. Each stretch is a smooth step plus a correction that gives it the slopes at its two keys.
 */
namespace Fossaro.Tools.Bake.Figures;

/// <summary>Smooth motion through keys. It comes to rest at every peak and never swings past a key.</summary>
public sealed class Curve((float Time, float Value)[] keys)
{
    public float At(float time)
    {
        int next = Array.FindIndex(keys, key => key.Time > time);
        if (next <= 0)
            return next == 0 ? keys[0].Value : keys[^1].Value;

        var (start, from) = keys[next - 1];
        var (end, to) = keys[next];
        float span = end - start, t = (time - start) / span;
        float eased = float.Lerp(from, to, Engine.Maths.SmoothStep(t));
        return eased + span * t * (1 - t) * (Slope(next - 1) * (1 - t) - Slope(next) * t);
    }

    /// <summary>
    /// The harmonic mean leans to the gentler side: rates of 1 and 3 give 1.5. Opposite signs mean
    /// a peak, so the slope is 0.
    /// </summary>
    private float Slope(int key)
    {
        if (key == 0 || key == keys.Length - 1)
            return 0;
        float before = Rate(key - 1), after = Rate(key);
        return before * after <= 0 ? 0 : 2 * before * after / (before + after);
    }

    private float Rate(int key) => (keys[key + 1].Value - keys[key].Value) / (keys[key + 1].Time - keys[key].Time);
}

namespace Fossaro.Engine;

/// <summary>A smooth function through keys given in order of time, level beyond its ends.</summary>
public sealed class Curve(params Curve.Key[] keys)
{
    /// <summary>A point of the curve, with its slope on either side.</summary>
    public record struct Key(float Time, float Value, float InTangent = 0, float OutTangent = 0);

    public Key[] Keys { get; set; } = keys;

    public float Evaluate(float time)
    {
        if (Keys.Length == 0)
            return 0;
        if (time <= Keys[0].Time)
            return Keys[0].Value;

        for (int next = 1; next < Keys.Length; next++)
        {
            if (time <= Keys[next].Time)
                return Between(Keys[next - 1], Keys[next], time);
        }

        return Keys[^1].Value;
    }

    private static float Between(Key from, Key to, float time)
    {
        float span = to.Time - from.Time;
        float t = Maths.Progress(time - from.Time, span);
        float slopes = t * (1 - t) * ((1 - t) * from.OutTangent - t * to.InTangent);
        return float.Lerp(from.Value, to.Value, Maths.SmoothStep(t)) + slopes * span;
    }
}

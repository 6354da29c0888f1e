namespace Fossaro.Engine;

public enum AnimatedProperty
{
    Position,
    Rotation,
    Scale,
}

/// <summary>The keys of one local property of one transform, blended linearly.</summary>
/// <param name="Path">From the animated object; see <see cref="Transform.FindByPath"/>.</param>
/// <param name="Property">What the values are.</param>
/// <param name="Times">Rising, in seconds.</param>
/// <param name="Values">A vector or a quaternion for each time.</param>
public sealed record AnimationTrack(string Path, AnimatedProperty Property, float[] Times, Vector4[] Values)
{
    public Vector4 Sample(float time)
    {
        int found = Array.BinarySearch(Times, time);
        int next = found >= 0 ? found : ~found;
        if (next == 0 || next == Times.Length)
            return Values[Math.Min(next, Times.Length - 1)];

        float t = Maths.Progress(time - Times[next - 1], Times[next] - Times[next - 1]);
        return Blend(Property, Values[next - 1], Values[next], t);
    }

    internal static Vector4 Blend(AnimatedProperty property, Vector4 from, Vector4 to, float t) =>
        property == AnimatedProperty.Rotation
            ? Quaternion.Lerp(from.AsQuaternion(), to.AsQuaternion(), t).AsVector4()
            : Vector4.Lerp(from, to, t);
}

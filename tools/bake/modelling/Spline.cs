namespace Fossaro.Tools.Bake.Modelling;

/// <summary>A smooth path through knots, each a position (xyz) with a radius (w).</summary>
public sealed class Spline(params Vector4[] knots)
{
    public int LastKnot => knots.Length - 1;

    /// <summary>The position and radius at a place counted in knots, from 0.</summary>
    public Vector4 At(float place)
    {
        int index = Math.Clamp((int)place, 0, LastKnot - 1);
        float t = place - index;
        Vector4 from = knots[index], to = knots[index + 1];
        Vector4 leaving = Slope(index), arriving = Slope(index + 1);
        var square = 3 * (to - from) - 2 * leaving - arriving;
        var cube = 2 * (from - to) + leaving + arriving;
        return from + t * (leaving + t * (square + t * cube));
    }

    public Vector3 Position(float place) => At(place).AsVector3();

    public Vector3 Tangent(float place) => Vector3.Normalize(Position(place + 0.01f) - Position(place - 0.01f));

    private Vector4 Slope(int index)
    {
        int before = Math.Max(index - 1, 0), after = Math.Min(index + 1, LastKnot);
        return (knots[after] - knots[before]) / (after - before);
    }
}

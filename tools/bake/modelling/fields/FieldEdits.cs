namespace Fossaro.Tools.Bake.Modelling;

/// <summary>Ways to make one solid out of another.</summary>
public static class FieldEdits
{
    public static Field Turned(this Field field, Vector3 pivot, Quaternion rotation)
    {
        var back = Quaternion.Inverse(rotation);
        return point => field(pivot + Vector3.Transform(point - pivot, back));
    }

    /// <summary>Scales the solid about the origin, then moves that origin.</summary>
    public static Field Placed(this Field field, Vector3 origin, float scale) =>
        point => field((point - origin) / scale) * scale;

    /// <summary>The solid's +x half together with its mirror image.</summary>
    public static Field Paired(this Field field) => point => field(point with { X = MathF.Abs(point.X) });

    /// <summary>The solid's outline at x = 0, drawn out sideways without end.</summary>
    public static Field SeenFromSide(this Field field) => point => field(point with { X = 0 });

    public static Field Grown(this Field field, float margin) => point => field(point) - margin;

    public static Field With(this Field field, Field other, float blend = 0) =>
        point => Blend.Min(field(point), other(point), blend);

    public static Field Within(this Field field, Field other, float blend = 0) =>
        point => Blend.Max(field(point), other(point), blend);

    public static Field Without(this Field field, Field other, float blend = 0) =>
        point => Blend.Max(field(point), -other(point), blend);
}

namespace Fossaro.Tools.Bake.Modelling;

/// <summary>Colours are modelled as sRGB vectors, the space that the engine shades in.</summary>
public static class Rgb
{
    public static Vector3 Hex(int rgb) => Engine.Color.Hex(rgb).ToVector().AsVector3();

    public static Vector3 ToLinear(Vector3 colour) => new(ToLinear(colour.X), ToLinear(colour.Y), ToLinear(colour.Z));

    /// <summary>Darkens a colour towards a deeper shade of itself, so that hollows do not go grey.</summary>
    public static Vector3 Occlude(Vector3 colour, float openness) =>
        colour * Vector3.Lerp(colour * 0.6f, Vector3.One, openness);

    private static float ToLinear(float value) =>
        value <= 0.04045f ? value / 12.92f : MathF.Pow((value + 0.055f) / 1.055f, 2.4f);
}

/*
 * Names the colours that props and grounds are painted with, each a vector made from a hex code,
 * and mixes paler ones on demand.
 */
using Fossaro.Tools.Bake.Modelling;

namespace Fossaro.Tools.Bake.Terrains;

/// <summary>The one box of paints that all the dioramas share.</summary>
public static class Hues
{
    public static readonly Vector3 White = Rgb.Hex(0xfffaf0);
    public static readonly Vector3 Cream = Rgb.Hex(0xfdecc4);
    public static readonly Vector3 Yellow = Rgb.Hex(0xffcd2e);
    public static readonly Vector3 Orange = Rgb.Hex(0xff8a26);
    public static readonly Vector3 Red = Rgb.Hex(0xf0433c);
    public static readonly Vector3 Pink = Rgb.Hex(0xff7fb0);
    public static readonly Vector3 Purple = Rgb.Hex(0x9a66e8);
    public static readonly Vector3 Blue = Rgb.Hex(0x2f8fe8);
    public static readonly Vector3 Sky = Rgb.Hex(0x9adcf7);
    public static readonly Vector3 Teal = Rgb.Hex(0x1fb8ae);
    public static readonly Vector3 Lime = Rgb.Hex(0x9bdc45);
    public static readonly Vector3 Green = Rgb.Hex(0x3fb54d);
    public static readonly Vector3 Forest = Rgb.Hex(0x1c8449);
    public static readonly Vector3 Wood = Rgb.Hex(0xd2934f);
    public static readonly Vector3 Bark = Rgb.Hex(0x8f5a32);
    public static readonly Vector3 Stone = Rgb.Hex(0x9a9cab);
    public static readonly Vector3 Ink = Rgb.Hex(0x30344a);

    /// <summary>
    /// Static initialisers run from top to bottom, so this list must stay below the six colours it
    /// copies; above them it would pick up zero vectors.
    /// </summary>
    public static readonly Vector3[] Rainbow = [Red, Orange, Yellow, Green, Blue, Purple];

    /// <summary>
    /// A share of 0 gives the colour itself and 1 gives White, which is a warm off-white, so pale
    /// mixes turn slightly creamy.
    /// </summary>
    public static Vector3 Lighter(Vector3 colour, float share = 0.3f) => Vector3.Lerp(colour, White, share);
}

/*
 * Holds the shared opaque colours and the helpers that turn a colour into a translucent one. Shade
 * gives a dark brown for shadows and Sheen a white for highlights, both by way of Faint, while Toy
 * picks from a fixed cycle.
 */
using SkiaSharp;

namespace Fossaro.Tools.Bake.Room;

/// <summary>The room's colours: all a little dusty, so that a dinosaur is the brightest thing in it.</summary>
public static class Palette
{
    public static readonly SKColor Chalk = new(0xFFF4F0E8);
    public static readonly SKColor Cream = new(0xFFF0E4CE);
    public static readonly SKColor Oat = new(0xFFD8C8AE);
    public static readonly SKColor Birch = new(0xFFE0C398);
    public static readonly SKColor Oak = new(0xFFC49E74);
    public static readonly SKColor Walnut = new(0xFF8A6446);
    public static readonly SKColor Mist = new(0xFFA3BDC4);
    public static readonly SKColor Denim = new(0xFF6688A6);
    public static readonly SKColor Night = new(0xFF3C4C68);
    public static readonly SKColor Sage = new(0xFF9CB394);
    public static readonly SKColor Fern = new(0xFF5E8C5C);
    public static readonly SKColor Mustard = new(0xFFE0B458);
    public static readonly SKColor Clay = new(0xFFCC7A5C);
    public static readonly SKColor Blush = new(0xFFE4B0A0);
    public static readonly SKColor Slate = new(0xFF3E4644);

    /// <summary>
    /// Must stay below the colours: static fields are set in textual order, so higher up it would
    /// copy unset values. Toy(6) wraps round to Clay; the index must not be negative.
    /// </summary>
    private static readonly SKColor[] Toys = [Clay, Mustard, Sage, Denim, Blush, Mist];

    /// <summary>The toy colours, over and over.</summary>
    public static SKColor Toy(int index) => Toys[index % Toys.Length];

    public static SKColor Shade(float strength) => new SKColor(0x30, 0x1C, 0x10).Faint(strength);

    public static SKColor Sheen(float strength) => SKColors.White.Faint(strength);

    /// <summary>
    /// Replaces the alpha rather than scaling it, and drops the fraction: 0.5 gives 127. Keep
    /// opacity within 0 to 1, the range that fits a byte.
    /// </summary>
    public static SKColor Faint(this SKColor colour, float opacity) => colour.WithAlpha((byte)(opacity * 255));
}

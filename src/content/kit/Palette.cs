namespace Fossaro.Content;

/// <summary>The colours of the interface, which are also those of its pictures.</summary>
internal static class Palette
{
    public static readonly Color DeepJungle = Color.Hex(0x14492F);
    public static readonly Color Jungle = Color.Hex(0x1F7A45);
    public static readonly Color Leaf = Color.Hex(0x4DB552);
    public static readonly Color Lime = Color.Hex(0xA5D94A);
    public static readonly Color Sun = Color.Hex(0xFFC93C);
    public static readonly Color Amber = Color.Hex(0xF29D1F);
    public static readonly Color Cream = Color.Hex(0xFFF6DF);
    public static readonly Color Sand = Color.Hex(0xF3E2B8);
    public static readonly Color Bark = Color.Hex(0x5B3A1E);
    public static readonly Color Coral = Color.Hex(0xD9482F);
    public static readonly Color Sky = Color.Hex(0x6CCBF0);

    /// <summary>What shadows and dimmers are made of.</summary>
    public static readonly Color Shade = Color.Hex(0x0A2417);
}

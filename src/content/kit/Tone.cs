namespace Fossaro.Content;

/// <summary>The colours of a button. The ink has a contrast of at least 4.5:1 on the face.</summary>
internal sealed record Tone(Color Face, Color Edge, Color Ink)
{
    /// <summary>The way forward.</summary>
    public static readonly Tone Sun = new(Palette.Sun, Palette.Amber.Scaled(0.9f), Palette.Bark);

    public static readonly Tone Jungle = new(Palette.Jungle, Palette.DeepJungle, Color.White);

    /// <summary>The quiet choice, and the ground for coloured pictures.</summary>
    public static readonly Tone Cream = new(Color.Hex(0xFFFCF2), Color.Hex(0xD6BC82), Palette.DeepJungle);

    /// <summary>Closing and deleting. The palette's coral is a little too light for white words.</summary>
    public static readonly Tone Coral = new(Palette.Coral.Scaled(0.94f), Palette.Coral.Scaled(0.66f), Color.White);

    public static readonly Tone Sky = new(Palette.Sky, Color.Hex(0x3596C4), Palette.DeepJungle);

    public static readonly Tone Lime = new(Palette.Lime, Color.Hex(0x6BA32A), Palette.DeepJungle);
}

namespace Fossaro.Content;

/// <summary>Where the pieces of the logo lie, from its middle, and where all of it ends up on the title.</summary>
internal static class LogoLayout
{
    public const float Scale = 0.88f;
    public const float TitleHeight = 140;

    public static readonly Vector2 Size = new(980, 464);
    public static readonly Vector2 Emblem = new(0, 72);
    public static readonly Vector2 EmblemSize = new(560, 320);
    public static readonly Vector2 LetterSize = new(180, 200);

    public static readonly Vector2[] Letters =
    [
        new(-390, -130), new(-268, -118), new(-140, -112), new(-22, -110),
        new(113, -112), new(251, -118), new(384, -128),
    ];

    public static string LetterName(int index) => $"Letter{index + 1}";
}

namespace Fossaro.Content;

/// <summary>A pale disc on which a dinosaur's portrait stands out from the valley.</summary>
internal static class DinosaurStage
{
    private static readonly Color[] Tints = [Palette.Sun, Palette.Lime, Palette.Sky];

    /// <param name="turn">Neighbours get different tints.</param>
    public static SceneObject Of(float size, int turn, SceneObject portrait)
    {
        var tint = Tints[turn % Tints.Length];
        return Box("Stage", size, size,
            Shadow(FullyRound, blur: 28),
            Shape("Disc", Color.Lerp(tint, Color.White, 0.5f), FullyRound).Bordered(Color.White, 10),
            Shape("Glow", Color.White.WithAlpha(0.75f), FullyRound)
                .Filling(size * 0.08f)
                .Styled<UiImage>(glow => glow.Softness = size / 4),
            portrait.Filling(size * 0.05f));
    }

    public static SceneObject Portrait(Sprite? sprite) =>
        Group("Portrait").With(new UiImage { Sprite = sprite }).Breathing();
}

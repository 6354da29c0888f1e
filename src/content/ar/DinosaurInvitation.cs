namespace Fossaro.Content;

/// <summary>
/// Covers the dinosaur button until a dinosaur is chosen. It beats, glows and has an arrow pointing at it,
/// so that a child who cannot read knows where to begin.
/// </summary>
internal static class DinosaurInvitation
{
    private const float BeatSeconds = 1.4f;
    private const float PointerHeight = 72;

    public static SceneObject Over(float buttonSize) =>
        Group("Invitation",
            Shape("Glow", Palette.Cream.WithAlpha(0.75f), FullyRound).Styled<UiImage>(glow => glow.Softness = 14),
            Raised(Tone.Sun, FullyRound, Picture("UI/Characters/Tyrannosaurus").Filling(buttonSize * 0.11f)),
            Pointer().At(Anchor.BottomLeft, (buttonSize - PointerHeight) / 2, buttonSize + 40))
        .Looping(BeatSeconds,
            Motion.Scale("Glow", BeatSeconds, time => new Vector2(1.14f + 0.2f * Beat(time))),
            Motion.Scale("Face", BeatSeconds, time => new Vector2(1 + 0.08f * Beat(time))),
            Motion.Position("Pointer/Nudge", BeatSeconds, time => new Vector2(0, 12 * Beat(time))));

    private static SceneObject Pointer() => Box("Pointer", 390, PointerHeight,
        Group("Nudge",
            Shadow(FullyRound),
            Shape("Pill", Palette.Cream, FullyRound).Bordered(Color.White, 4).CatchingTouches(),
            Shape("Disc", Palette.Jungle, FullyRound).Sized(60, 60).At(Anchor.Left, 6, 0)
                .Containing(Icon("Back", 40, Color.White).Tilted(90)),
            Label("ARView.Choose").FontSized(28).Colored(Palette.DeepJungle).Filling(72, 6, 20, 6)));

    /// <summary>From 0 up to 1 and back, smoothly.</summary>
    private static float Beat(float time) => (1 - MathF.Cos(time / BeatSeconds * MathF.Tau)) / 2;
}

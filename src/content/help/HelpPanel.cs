namespace Fossaro.Content;

/// <summary>
/// The gestures side by side, each by finger and by mouse, above how to get about the room, and at the foot the key
/// that fills the screen and leaves full screen.
/// </summary>
internal static class HelpPanel
{
    private const float ColumnWidth = 168;
    private const float Gap = 12;
    private const float WideWidth = (5 * ColumnWidth + 3 * Gap) / 2;
    private const float GestureHeight = 386;
    private const float FootHeight = 40;
    private const float FootMargin = 12;

    /// <summary>Each names its pictures in UI/Help and its texts.</summary>
    private static readonly string[] Gestures = ["Tap", "Drag", "Pinch", "Twist", "Both"];

    /// <summary>Only the room's camera has a gyroscope, and only it is moved by mouse and keys.</summary>
    private static bool IsInTheRoom => Host.Current.Gyroscope != null;

    public static SceneObject With(SceneObject closeButton)
    {
        var gestures = Row(Gap, Gestures.Select(Gesture)).At(Anchor.Top, 0, 64);
        return IsInTheRoom
            ? Panel("Panel", "Help.Title", 940, 640, gestures, GettingAbout(), FullScreen(), closeButton)
            : Panel("Panel", "Help.Title", 940, 64 + GestureHeight + 8 + FootHeight + FootMargin,
                gestures, FullScreen(), closeButton);
    }

    private static SceneObject GettingAbout() =>
        Row(Gap, InTheRoom("Look", "LookMouse"), InTheRoom("Walk", "WalkKeys"))
            .At(Anchor.Bottom, 0, FootMargin + FootHeight + 6);

    private static SceneObject Gesture(string name) =>
        Well(name, ColumnWidth, GestureHeight,
            Shape("Heading", Palette.Sun, cornerRadius: 22).Sized(ColumnWidth - 16, 48).At(Anchor.Top, 0, 8)
                .Containing(Label($"Help.{name}").Filling(8, 2, 8, 2).FontSized(25)),
            Way($"{name}Touch").At(Anchor.Top, 0, 64),
            Shape("Rule", Tone.Cream.Edge, FullyRound).Sized(ColumnWidth - 48, 3).At(Anchor.Top, 0, 220),
            Way($"{name}Mouse").At(Anchor.Top, 0, 228));

    private static SceneObject Way(string name) =>
        Column(2, Picture($"UI/Help/{name}", 150, 120), Label($"Help.{name}", ColumnWidth - 12, 28).FontSized(21));

    private static SceneObject InTheRoom(string name, string picture) =>
        Well(name, WideWidth, 120,
            Picture($"UI/Help/{picture}", 135, 108).At(Anchor.Left, 24, 0),
            Label($"Help.{name}", 250, 38).FontSized(27).Colored(Palette.DeepJungle).At(Anchor.TopRight, 12, 10),
            Label($"Help.{picture}", 250, 60).FontSized(21).At(Anchor.BottomRight, 12, 8))
        .Colored(Color.Lerp(Palette.Sky, Color.White, 0.7f));

    /// <summary>A desktop's way out of full screen, where a phone's screen has none to leave.</summary>
    private static SceneObject FullScreen() =>
        Row(10, Picture("UI/Help/FullScreenKey", 64, FootHeight), Label("Help.FullScreen", 520, FootHeight)
            .FontSized(21).Aligned(Anchor.Left)).At(Anchor.Bottom, 0, FootMargin);
}

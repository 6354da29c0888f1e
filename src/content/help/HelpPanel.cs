namespace Fossaro.Content;

/// <summary>The gestures side by side, each by finger and by mouse, above how to get about the room.</summary>
internal static class HelpPanel
{
    private const float ColumnWidth = 168;
    private const float Gap = 12;
    private const float WideWidth = (5 * ColumnWidth + 3 * Gap) / 2;

    /// <summary>Each names its pictures in UI/Help and its texts.</summary>
    private static readonly string[] Gestures = ["Tap", "Drag", "Pinch", "Twist", "Both"];

    /// <summary>Only the room's camera has a gyroscope, and only it is moved by mouse and keys.</summary>
    private static bool IsInTheRoom => Host.Current.Gyroscope != null;

    public static SceneObject With(SceneObject closeButton)
    {
        var gestures = Row(Gap, Gestures.Select(Gesture)).At(Anchor.Top, 0, 64);
        return IsInTheRoom
            ? Panel("Panel", "Help.Title", 940, 640, gestures, GettingAbout(), closeButton)
            : Panel("Panel", "Help.Title", 940, 484, gestures, closeButton);
    }

    private static SceneObject GettingAbout() =>
        Row(Gap, InTheRoom("Look", "LookMouse"), InTheRoom("Walk", "WalkKeys")).At(Anchor.Bottom, 0, 26);

    private static SceneObject Gesture(string name) =>
        Well(name, ColumnWidth, 394,
            Shape("Heading", Palette.Sun, cornerRadius: 22).Sized(ColumnWidth - 16, 48).At(Anchor.Top, 0, 8)
                .Containing(Label($"Help.{name}").Filling(8, 2, 8, 2).FontSized(25)),
            Way($"{name}Touch").At(Anchor.Top, 0, 64),
            Shape("Rule", Tone.Cream.Edge, FullyRound).Sized(ColumnWidth - 48, 3).At(Anchor.Top, 0, 224),
            Way($"{name}Mouse").At(Anchor.Top, 0, 234));

    private static SceneObject Way(string name) =>
        Column(2, Picture($"UI/Help/{name}", 150, 120), Label($"Help.{name}", ColumnWidth - 12, 28).FontSized(21));

    private static SceneObject InTheRoom(string name, string picture) =>
        Well(name, WideWidth, 144,
            Picture($"UI/Help/{picture}", 155, 124).At(Anchor.Left, 14, 0),
            Label($"Help.{name}", 250, 38).FontSized(27).Colored(Palette.DeepJungle).At(Anchor.TopRight, 12, 20),
            Label($"Help.{picture}", 250, 60).FontSized(21).At(Anchor.BottomRight, 12, 22))
        .Colored(Color.Lerp(Palette.Sky, Color.White, 0.7f));
}

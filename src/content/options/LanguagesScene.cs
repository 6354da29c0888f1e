namespace Fossaro.Content;

/// <summary>Two dinosaurs, each of which says hello in its own language whatever the current one is.</summary>
internal sealed class LanguagesScene() : SceneContent(nameof(Scenes.Names.LanguagesScreen))
{
    protected override IEnumerable<SceneObject> Build()
    {
        var screen = new LanguagesScreen();
        var english = Choice("English", "English", "Hello!", "Tyrannosaurus", out screen.borderEnglish);
        var french = Choice("French", "Français", "Bonjour\u00A0!", "Triceratops", out screen.borderFrench);
        yield return OnTop(screen, Panel("Panel", "ARView.Languages", 820, 560,
            Row(44,
                english.OnClick(screen.SetLocalizationToEnglish, screen.PlayButtonSound),
                french.OnClick(screen.SetLocalizationToFrench, screen.PlayButtonSound)).At(0, -16),
            CloseButton(screen.PlayCloseSound, screen.GoToMainMenu)));
    }

    private static SceneObject Choice(string name, string ownName, string hello, string speaker, out SceneObject border) =>
        TileButton(name, 330, 410,
            Picture($"UI/Characters/{speaker}", 230, 210).At(Anchor.Top, 0, 108),
            Bubble(hello).At(Anchor.Top, 0, 26),
            Picture($"UI/Flags/{name}", 72, 50).At(Anchor.BottomLeft, 40, 26),
            PlainText(ownName, 180, 50).FontSized(38).Colored(Palette.DeepJungle).At(Anchor.BottomRight, 30, 26),
            Border().As(out border));

    private static SceneObject Bubble(string words) =>
        Box("Bubble", 220, 64,
            Shape("Tail", Palette.Sun, cornerRadius: 4).Sized(26, 26).At(30, -30).Tilted(45),
            Shape("Pill", Palette.Sun, FullyRound),
            PlainText(words, 190, 50).FontSized(32));

    private static SceneObject Border() =>
        Shape("Border", Palette.Jungle.WithAlpha(0), cornerRadius: 38)
            .Bordered(Palette.Jungle, 9)
            .Filling(-8, -8, -8, -14)
            .Containing(Badge("Check", Tone.Jungle, 68).Bordered(Color.White, 4).At(Anchor.TopLeft, -20, -20));
}

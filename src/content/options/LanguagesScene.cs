/*
 * Builds the language panel from two tiles, each with a character, a speech bubble, a flag and the
 * language's own name. Choice makes a tile and hands out the border behind it, which the
 * LanguagesScreen component receives along with the clicks.
 */
namespace Fossaro.Content;

/// <summary>Two dinosaurs, each of which says hello in its own language whatever the current one is.</summary>
internal sealed class LanguagesScene() : SceneContent(nameof(Scenes.Names.LanguagesScreen))
{
    protected override IEnumerable<SceneObject> Build()
    {
        var screen = new LanguagesScreen();
        var english = Choice("English", "English", "Hello!", "Tyrannosaurus", out screen.borderEnglish);
        var french = Choice("French", "Français", "Salut\u00A0!", "Triceratops", out screen.borderFrench);
        yield return OnTop(screen, Panel("Panel", "ARView.Languages", 840, 620,
            Row(52,
                english.OnClick(screen.SetLocalizationToEnglish, screen.PlayButtonSound),
                french.OnClick(screen.SetLocalizationToFrench, screen.PlayButtonSound)).At(0, -48),
            CloseButton(screen.PlayCloseSound, screen.GoToMainMenu)));
    }

    /// <summary>
    /// The name also picks the flag's picture, so it must match that file. The greeting and the
    /// language's own name are plain texts rather than text ids, which keeps them the same in
    /// either language.
    /// </summary>
    private static SceneObject Choice(string name, string ownName, string hello, string speaker, out SceneObject border)
    {
        var tile = TileButton(name, 330, 400,
            Picture($"UI/Characters/{speaker}", 230, 210).At(Anchor.Top, 0, 104),
            Bubble(hello).At(Anchor.Top, 0, 26),
            Picture($"UI/Flags/{name}", 72, 50).At(Anchor.BottomLeft, 40, 24),
            PlainText(ownName, 180, 50).FontSized(38).Colored(Palette.DeepJungle).At(Anchor.BottomRight, 30, 24));
        // The border comes first so that it lies behind the tile, and only its overhang and tick
        // show.
        return Box("Choice", 330, 400, Border().As(out border), tile);
    }

    /// <summary>
    /// The tail is a square turned by 45 degrees, and the pill after it covers its upper part. Its
    /// middle is 30 below the bubble's and its half diagonal about 18, so the tip peeps out some 16
    /// units under the pill's edge at 32.
    /// </summary>
    private static SceneObject Bubble(string words) =>
        Box("Bubble", 220, 64,
            Shape("Tail", Palette.Sun, cornerRadius: 4).Sized(26, 26).At(30, -30).Tilted(45),
            Shape("Pill", Palette.Sun, FullyRound),
            PlainText(words, 190, 50).FontSized(32));

    /// <summary>Lies behind its tile, with a tick that peeps out above it.</summary>
    private static SceneObject Border() =>
        Shape("Border", Palette.Jungle, cornerRadius: 42)
            .Filling(-12, -12, -12, -19)
            .Containing(Badge("Check", Tone.Jungle, 76).At(Anchor.Top, 0, -56));
}

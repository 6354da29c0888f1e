/*
 * Builds the options panel as a column of three rows, made by Settings, Screens and Links, and
 * wires each button to the OptionsScreen component. The value texts of the settings are exposed to
 * that component, so that it can change them. The question about saving to the gallery has a
 * launcher of its own, which must exist before the rows because the third setting calls it.
 */
using static Fossaro.PopUpConstants;

namespace Fossaro.Content;

/// <summary>Three rows: the settings, the other screens, and the links that leave the app.</summary>
internal sealed class OptionsScene() : SceneContent(nameof(Scenes.Names.OptionsScreen))
{
    private const float Gap = 16;
    private const float RowWidth = 874;
    private const float ThirdWidth = (RowWidth - 2 * Gap) / 3;
    /// <summary>
    /// Five tiles of 162 and four gaps of 16 add up to the row's 874, just as three thirds and two
    /// gaps do.
    /// </summary>
    private const float FifthWidth = (RowWidth - 4 * Gap) / 5;

    protected override IEnumerable<SceneObject> Build()
    {
        var screen = new OptionsScreen();
        yield return PopUpLauncher.For(PopUpTypes.SaveToGallery, out var launcher);
        screen.saveToGalleryPopUp = launcher;
        // The rows are 140, 140 and 168 high, which with two gaps of 30 makes 508. Starting 78
        // below the top, they end 34 above the panel's bottom edge.
        yield return OnTop(screen, Panel("Panel", "ARView.Options", 940, 620,
            Column(30, Settings(screen, launcher), Screens(screen), Links(screen)).At(Anchor.Top, 0, 78),
            CloseButton(screen.PlayCloseSound, screen.UnloadScene)));
    }

    /// <summary>
    /// The values are exposed before Setting sizes and colours them, which works because those
    /// calls change the same object. SoundSign gets the tile's icon, so the picture follows the
    /// sound as well as the word.
    /// </summary>
    private static SceneObject Settings(OptionsScreen screen, LoadScenePopUp galleryQuestion) =>
        Row(Gap,
            Setting("Sound", "SoundOn", Tone.Sun, Label("On").Exposing(out screen.soundText))
                .Exposing("Icon", out UiImage loudspeaker)
                .With(new SoundSign(loudspeaker))
                .OnClick(screen.ToggleSound, screen.PlayButtonSound),
            Setting("Language", "Language", Tone.Sky, PlainText("", 0, 0).Exposing(out screen.languageText))
                .OnClick(screen.PlayButtonSound, screen.ShowLanguages),
            Setting("SaveToGallery", "Save", Tone.Lime, Label("Not Allowed").Exposing(out screen.saveToGalleryText))
                .OnClick(screen.PlayButtonSound, galleryQuestion.Load));

    /// <summary>
    /// The name also forms the text id, so a new setting needs a text called Options. followed by
    /// its name. The value may come in any size, even zero, as it is resized here.
    /// </summary>
    private static SceneObject Setting(string name, string icon, Tone tone, SceneObject value)
    {
        const float TextWidth = ThirdWidth - 116;
        return TileButton(name, ThirdWidth, 140,
            Badge(icon, tone).At(Anchor.Left, 16, 0),
            Label($"Options.{name}", TextWidth, 32).FontSized(22).At(Anchor.Right, 12, 22),
            value.Sized(TextWidth, 40).FontSized(27).Colored(Palette.Jungle).At(Anchor.Right, 12, -16));
    }

    private static SceneObject Screens(OptionsScreen screen)
    {
        // Takes the whole text id, unlike Setting and Link, because these labels come from two
        // groups, ARView and Options.
        SceneObject Tile(string name, string icon, string labelId, Tone tone, Action open) =>
            BadgeTile(name, icon, labelId, tone, FifthWidth, 140).OnClick(screen.PlayButtonSound, open);

        return Row(Gap,
            Tile("Help", "Help", "ARView.Help", Tone.Sun, screen.ShowHelp).As(out screen.helpPopUpObject),
            Tile("Markers", "Marker", "ARView.Markers", Tone.Lime, screen.PrintVuforiaMarkers),
            Tile("Merchandise", "Star", "Options.Merchandise", Tone.Sky, screen.ShowMerch),
            Tile("WhereToBuy", "Shop", "ARView.WhereToBuy", Tone.Sun, screen.ShowBuyScreen),
            Tile("Credits", "Credits", "ARView.Credits", Tone.Coral, screen.ShowCredits));
    }

    private static SceneObject Links(OptionsScreen screen)
    {
        // A gap narrower than a third, so that three links and two gaps take 826 units and leave
        // 24 at either side of the well.
        SceneObject Link(string name, string icon, Action open) =>
            PillButton(name, icon, $"Options.{name}", Tone.Jungle, ThirdWidth - Gap, height: 76)
                .Styled<UiText>(label => label.FontSize = 25)
                .OnClick(screen.PlayButtonSound, open);

        return Well("ForGrownUps", RowWidth, 168,
            Label("Options.ForGrownUps", RowWidth - 48).At(Anchor.Top, 0, 14),
            Row(Gap,
                Link("Support", "Mail", screen.EmailSupport),
                Link("ToyShop", "Shop", screen.OpenToyShopLink),
                Link("BrandSite", "Web", screen.OpenBrandSiteLink)).At(Anchor.Bottom, 0, 30));
    }
}

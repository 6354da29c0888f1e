/*
 * Builds the options button and its side panel around view.Options, the menu component that ARView
 * creates itself. The gallery and dinosaur menus refer to that same instance, so it is filled in
 * here and not replaced. The panel holds a grid of tiles and, below it, the switch to the other
 * scene.
 */
namespace Fossaro.Content;

/// <summary>The options button, and the panel that it slides in from the right.</summary>
internal static class OptionsPopIn
{
    private const float TileWidth = 186;
    private const float TileHeight = 138;
    private const float TileGap = 18;

    public static void AddTo(ARView view)
    {
        var menu = view.Options;
        view.AddControl(ARPlace.Options,
            IconButton("Options", "Options", Tone.Jungle, ARPlace.Options.Size)
                .OnClick(menu.PlayButtonSound, menu.OpenMenu));

        // The tiles take 3 × 138 + 2 × 18 = 450 units from 66 down, so they end at 516. The switch
        // is 84 high and 28 from the bottom, so it starts at 540. Another row of tiles would need
        // a taller panel.
        var panel = Panel("Panel", "ARView.Options", 446, 652,
            Tiles(view).At(Anchor.Top, 0, 66),
            ModeSwitch(view).At(Anchor.Bottom, 0, 28),
            CloseButton(menu.PlayCloseSound, menu.CloseMenu).As(out menu.closeButton));
        // The frame is 80 wider than the panel, which leaves room for the shadow and the close
        // button.
        view.Menus.Containing(ARView.SideMenu("OptionsMenu", Anchor.Right, 526, panel).With(menu));
    }

    private static SceneObject Tiles(ARView view)
    {
        var menu = view.Options;
        // The name also picks the label, so "Help" reads "ARView.Help". The click sound is passed
        // ahead of the tile's own action.
        SceneObject Tile(string name, string icon, Tone tone, Action open, params IEnumerable<SceneObject> badges) =>
            BadgeTile(name, icon, $"ARView.{name}", tone, TileWidth, TileHeight)
                .Containing(badges)
                .OnClick(menu.PlayButtonSound, open);

        return Grid(2, TileGap,
            Tile("Help", "Help", Tone.Sun, menu.ShowHelp),
            Tile("Languages", "Language", Tone.Sky, menu.ShowLanguages),
            Tile("Markers", "Marker", Tone.Lime, menu.PrintVuforiaMarkers, MarkersNeededBadge(menu)),
            Tile("WhereToBuy", "Shop", Tone.Sun, view.Scene.ShowBuyScreen),
            Tile("Credits", "Credits", Tone.Coral, menu.ShowCredits),
            Tile("MoreOptions", "Options", Tone.Jungle, () => SecondaryScreen.Open(Scenes.Names.OptionsScreen)));
    }

    /// <summary>Singles the markers out where they are the only way to play.</summary>
    private static SceneObject MarkersNeededBadge(OptionsMenuPopIn menu) =>
        Group("Android",
            Icon("Star", 40, Palette.Amber).Named("MarkersNeeded").At(Anchor.TopRight, 10, 10)
                .Inactive().As(out menu.vuforiaAndroidObject))
        .As(out menu.androidStuff);

    private static SceneObject ModeSwitch(ARView view)
    {
        // As wide as both tile columns with their gap: 2 × 186 + 18 = 390.
        static SceneObject Pill(string labelId) =>
            PillButton("ModeSwitch", "Switch", labelId, Tone.Cream, 2 * TileWidth + TileGap, height: 84);
        // Relies on the pill having a descendant called "Label"; without one this throws while the
        // scene is built.
        static SceneObject LabelOf(SceneObject pill) => pill.Transform.FindDescendant("Label")!.Owner;

        var button = Pill("Scan_Dino_Markers");
        var wording = LabelOf(button).Add<LoadDVDScannerScene>();
        // The two alternative labels are taken from pills built only for this purpose, so they
        // share the styling and layout of the button's own label. Both start inactive and are
        // handed to the component on that label.
        button.Get<UiButton>()!.Face!.Owner.Containing(
            LabelOf(Pill("Scan_Dino_Markers")).Inactive().As(out wording.toDvdLabel),
            LabelOf(Pill("Markers.BackToMarker")).Inactive().As(out wording.fromDvdLabel));
        return button.OnClick(view.Options.PlayButtonSound, view.Scene.LoadOtherScene);
    }
}

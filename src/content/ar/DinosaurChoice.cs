/*
 * Builds the dinosaur button and the menu behind it, with one tile per roster entry. AddTo creates
 * the menu component first and stores it on the scene, because Menu and Tile read it back from
 * there to fill its fields and bind their clicks. A DinoARSceneUI on the root collects the
 * button's portrait and invitation, then the grid and its tiles.
 */
namespace Fossaro.Content;

/// <summary>The dinosaur button, and the menu of all the dinosaurs that it opens.</summary>
internal static class DinosaurChoice
{
    private const int Columns = 5;
    private const float TileWidth = 166;
    private const float TileHeight = 232;

    /// <summary>The discs behind the dinosaurs, in turn.</summary>
    private static readonly Color[] DiscColors = [Palette.Sun, Palette.Sky, Palette.Lime];

    public static void AddTo(ARView view)
    {
        var menu = view.Scene.dinoSelectionMenu = new DinoSelectionMenuInGameToys
        {
            slideOutDirection = SlideInMenu.SlideDirection.UP,
            optionMenu = view.Options,
        };
        view.Options.dinoMenu = menu;

        var icons = view.Scene.dinoUI = view.Root.Add<DinoARSceneUI>();
        view.AddControl(ARPlace.Dinosaur, MenuButton(icons).OnClick(menu.PlayButtonSound, menu.OpenMenu));
        // Menu fills the component's scroll and close fields before With attaches it to the
        // finished object.
        view.Menus.Containing(Menu(view.Scene, icons).With(menu), Blocker().Inactive().As(out menu.touchShield));
    }

    private static SceneObject MenuButton(DinoARSceneUI icons)
    {
        float size = ARPlace.Dinosaur.Size;
        // Shows the first roster entry, so the roster must not be empty. At 148 units the portrait
        // is about 124 wide, just inside the disc, which an inset of 11 leaves at 126.
        var portrait = Portrait(Roster.All[0], size * 0.84f).Exposing(out icons.dinoMenuImage);
        var invitation = DinosaurInvitation.Over(size).As(out icons.invitation);
        var disc = Shape("Disc", Palette.Cream, FullyRound).Filling(11);
        return Button("DinoSelection", size, size, Raised(Tone.Sun, FullyRound, disc, portrait, invitation));
    }

    private static SceneObject Menu(DinoARScene scene, DinoARSceneUI icons)
    {
        var menu = scene.dinoSelectionMenu;
        // Five tiles of 166 and four gaps of 12 make 878, which leaves 19 units free on either
        // side of the 916-wide page.
        var grid = Grid(Columns, 12, Roster.All.Select((dinosaur, index) => Tile(dinosaur, index, scene)));
        icons.dinoIconParent = grid;
        icons.dinoList = grid.GetAllInChildren<DinoIconButton>(includeInactive: true);

        // The window is a little larger than the tiles, or it would cut off their shadows.
        var page = Box("Page", 916, 520, grid.At(Anchor.Top, 0, 12));
        // The insets take 24 from the panel's width of 940 and 80 from its height of 600, which
        // gives the page's 916 by 520. Resize panel, insets and page together.
        var scroller = Scroller("Icons", Axis.Vertical, page).Filling(12, 64, 12, 16).Exposing(out menu.scrollRect);
        menu.scrollRectTransform = scroller.Rect;

        return Group("DinoSelectionMenu",
            Dimmer(),
            Panel("Panel", "ARView.Choose", 940, 600,
                scroller,
                CloseButton(menu.PlayCloseSound, menu.CloseMenu).As(out menu.closeButton)));
    }

    private static SceneObject Tile(RosterEntry dinosaur, int index, DinoARScene scene)
    {
        var icon = new DinoIconButton
        {
            dinoName = dinosaur.Name,
            sceneMaster = scene,
            _dinoSelectionMenu = scene.dinoSelectionMenu,
        };
        // The colours repeat every three tiles, so index 3 is back at the first. As five columns
        // are no multiple of three, tiles five apart differ too: index 0 takes colour 0 and index
        // 5 takes colour 2.
        var discColor = Color.Lerp(DiscColors[index % DiscColors.Length], Color.White, 0.55f);
        return TileButton($"Icon {dinosaur.Name}", TileWidth, TileHeight,
                Shape("Disc", discColor, FullyRound).Sized(138, 138).At(Anchor.Top, 0, 16),
                Portrait(dinosaur, 154).At(Anchor.Top, 0, 9).Exposing(out icon.myImage),
                Label($"Dinosaur.{dinosaur.Name}", TileWidth - 12, 58).FontSized(21).At(Anchor.Bottom, 0, 10),
                CheckMark().Exposing(out icon.myImageCheckmark))
            .With(icon)
            .OnClick(scene.dinoSelectionMenu.PlayButtonSound, icon.PressButton);
    }

    /// <summary>
    /// The negative offsets push it a little past the tile's corner, into the free space around the
    /// grid.
    /// </summary>
    private static SceneObject CheckMark() =>
        Shape("Checkmark", Palette.Jungle, FullyRound)
            .Bordered(Color.White, 4)
            .Sized(52, 52)
            .At(Anchor.TopRight, -4, -6)
            .Containing(Icon("Check", 32, Color.White))
            .Inactive();

    private static SceneObject Portrait(RosterEntry dinosaur, float size) =>
        Box("Picture", size, size).With(new UiImage { Sprite = dinosaur.Icon });
}

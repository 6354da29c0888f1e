/*
 * Builds the gallery button, the thumbnail menu and the full-screen pages around one
 * GalleryPopUpVersion controller. AddTo first creates and links the controller, menu, thumbnail
 * keeper and button updater; the building methods then write the objects they make into the fields
 * of these components. Tiles, frames, pictures and pages are given to the controller as templates
 * and not placed in the view. The returned updater lets the photo camera find the gallery button,
 * so the album has to be built before the camera.
 */
using static Fossaro.PopUpConstants;

namespace Fossaro.Content;

/// <summary>The gallery button, the menu of thumbnails that it opens, and the pages that a thumbnail opens.</summary>
internal static class PhotoAlbum
{
    private const int Columns = 3;
    private const float TileGap = 34;

    private static readonly Vector2 TileSize = new(208, 172);

    /// <summary>Gives the part of the button that shows the newest photo.</summary>
    public static GalleryButtonUpdater AddTo(ARView view)
    {
        var gallery = Controller();
        var menu = new GalleryMenu
        {
            slideOutDirection = SlideInMenu.SlideDirection.RIGHT,
            optionMenu = view.Options,
            gallery = gallery,
        };
        // The controller and the button updater share this one keeper, so give both the same
        // instance.
        var thumbnails = new ThumbnailKeeper();
        var updater = gallery.galleryUpdater = new GalleryButtonUpdater { thumbnails = thumbnails };
        gallery.thumbnails = thumbnails;

        view.Root.Containing(
            new SceneObject("GalleryController").With(gallery, thumbnails),
            PopUpLauncher.For(PopUpTypes.DeletePhoto, out gallery.deletePhotoPopUp));
        view.AddControl(ARPlace.Gallery, MenuButton(updater).OnClick(menu.PlayButtonSound, menu.OpenMenu));
        // The pages are a sibling of the menu and not its child, as they must cover the whole view
        // and not just the menu's frame.
        view.Menus.Containing(Menu(menu).With(menu), PageView(gallery, menu));
        return updater;
    }

    /// <summary>
    /// Tile, frame and picture all come from Layer and so have the same size, which lets them lie
    /// exactly over one another. Only their corners differ.
    /// </summary>
    private static GalleryPopUpVersion Controller() => new()
    {
        placeholderSprite = PhotoParts.Placeholder,
        waitingSprite = PhotoParts.Waiting,
        photoButtonTemplate = new Template(Tile()),
        photoFrameTemplate = new Template(Layer("Frame", cornerRadius: 18)),
        photoPictureTemplate = new Template(Layer("Picture", cornerRadius: 12)),
        photoPageTemplate = new Template(PhotoParts.Print("Page")),
    };

    /// <summary>A plain sign until there is a photo to cover it.</summary>
    private static SceneObject MenuButton(GalleryButtonUpdater updater)
    {
        float size = ARPlace.Gallery.Size;
        var newest = Shape("Newest", Color.White, FullyRound)
            .Filling(6)
            .Styled<UiImage>(photo => photo.Fit = PictureFit.Cover)
            .Exposing(out updater.galleryButton);
        var sign = Icon("Gallery", size * 0.58f, Tone.Cream.Ink);
        // The newest photo comes after the sign, which is what lets it cover the sign; in the
        // other order the sign would lie on top.
        return Button("Gallery", size, size, Raised(Tone.Cream, FullyRound, sign, newest)).With(updater);
    }

    private static SceneObject Menu(GalleryMenu menu)
    {
        var gallery = menu.gallery;
        // The size of 0 by 0 is only a start, as Filling below sizes the well from the panel.
        var content = Well("Photos", 0, 0,
            Thumbnails(gallery),
            PhotoParts.EmptyAlbum().Named("NoPhotos").As(out gallery.noImagesBG));
        // As with the options, the frame is 80 wider than the panel, for the shadow and the close
        // button.
        return ARView.SideMenu("GalleryMenu", Anchor.Right, 880,
            Panel("Panel", "Gallery.Title", 800, 652,
                content.Filling(24, 64, 24, 24).As(out menu.GalleryContent),
                CloseButton(menu.PlayCloseSound, menu.CloseMenu).As(out menu.closeButton)));
    }

    /// <summary>The tiles' frames reach beyond the grid, so what cuts them off is larger than what scrolls.</summary>
    private static SceneObject Thumbnails(GalleryPopUpVersion gallery)
    {
        var layout = new GridLayout
        {
            CellSize = TileSize,
            Spacing = new Vector2(TileGap),
            ConstraintCount = Columns,
            GrowsToFit = true,
        };
        // Three tiles and two gaps need 3 × 208 + 2 × 34 = 692 units. The box is 726 wide, one gap
        // more, which leaves room for frames at the sides. Its height starts at 0 and is left to
        // GrowsToFit.
        var grid = Box("Grid", Columns * (TileSize.X + TileGap), 0).With(layout).As(out gallery.photoContainer);
        // The scroller's own mask is switched off and the window around it cuts off instead, 24
        // and 34 units further out. With the inner mask on, the frames would be clipped at the
        // scroller's edge.
        var scroller = Scroller("Thumbnails", Axis.Vertical, grid).Styled<UiMask>(mask => mask.Enabled = false);
        return Group("Window", scroller.Filling(0, 24, 0, 34)).With(new UiMask());
    }

    private static SceneObject Tile()
    {
        // Put together by hand from a plain layer, so it has to bring its own UiButton, with the
        // whole tile as the face.
        var tile = Layer("Tile", cornerRadius: 18).CatchingTouches();
        var icon = new PhotoIconButton { myImage = tile.Get<UiImage>() };
        return tile.With(icon, new UiButton { Face = tile.Transform }).WithClickSound().OnClick(icon.LoadPhoto);
    }

    private static SceneObject Layer(string name, float cornerRadius) =>
        Shape(name, Color.White, cornerRadius).Sized(TileSize.X, TileSize.Y);

    /// <summary>It covers the whole view. The photo on show also tints the ground behind the pages.</summary>
    private static SceneObject PageView(GalleryPopUpVersion gallery, GalleryMenu menu) =>
        Blocker().Named("Pages").Colored(Palette.DeepJungle).Containing(
            Shape("Echo", Palette.Jungle.WithAlpha(0.45f))
                .Styled<UiImage>(echo => echo.Fit = PictureFit.Cover)
                .Exposing(out gallery.currentImage),
            Foliage(),
            Group("Strip").As(out gallery.photoContainerFullScreen),
            PhotoParts.Previous(gallery).As(out gallery.prevButton),
            PhotoParts.Next(gallery).As(out gallery.nextButton),
            PhotoParts.DeleteAndShare(gallery),
            IconButton("ClosePhoto", "Close", Tone.Cream, size: 84)
                .At(Anchor.TopRight)
                .OnClick(menu.PlayCloseSound, gallery.HideMainPhoto))
        .As(out gallery.photoParentFullScreen);
}

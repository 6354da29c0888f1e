namespace Fossaro;

// The grid of tiles. Only the tiles in view exist: as the grid scrolls, they are given the photos that come into view,
// so that an album of thousands costs no more than one of a few pages. A tile shows a calm stand-in until the
// thumbnail of its photo is held, and the broken picture only once its photo is known to be unreadable.
public sealed partial class GalleryPopUpVersion
{
    private const int FramesForLayout = 4;
    private const float FrameOverhang = 15;
    private const float TileDrop = 5;

    /// <summary>The grid, which is the content of a scroll view.</summary>
    public SceneObject photoContainer = null!;

    /// <summary>An image with a <see cref="PhotoIconButton"/>.</summary>
    public Template photoButtonTemplate = null!;
    public Template photoFrameTemplate = null!;
    public Template photoPictureTemplate = null!;

    /// <summary>The tiles, which show the photos from <see cref="_firstTile"/> on, in the grid's order.</summary>
    private readonly List<Tile> _tiles = [];

    /// <summary>The names that have a full-size file; a thumbnail alone is shown as a placeholder.</summary>
    private readonly HashSet<string> _fullSizeNames = [];

    /// <summary>The place in the album of the first tile's photo.</summary>
    private int _firstTile;

    private static SceneObject AddLayer(SceneObject tile, Template template, float overhang)
    {
        var layer = template.Instantiate(tile.Transform);
        layer.Rect.Size = tile.Rect.Size + new Vector2(overhang);
        layer.Rect.LocalPosition = new Vector3(0, -TileDrop, 0);
        return layer;
    }

    /// <summary>Gives the tiles the photos from that place on, with as many tiles as there are photos up to count.</summary>
    private void PlaceTiles(int first, int count)
    {
        _firstTile = Math.Clamp(first, 0, _photoNames.Count);
        int needed = Math.Clamp(count, 0, _photoNames.Count - _firstTile);
        while (_tiles.Count < needed)
            _tiles.Add(AddTile());
        while (_tiles.Count > needed)
            RemoveLastTile();

        for (int index = 0; index < _tiles.Count; index++)
            _tiles[index].Show(_photoNames[_firstTile + index]);
        if (photoContainer.Get<GridLayout>() is { } grid)
            (grid.FirstCell, grid.CellCount) = (_firstTile, _photoNames.Count);
        ShowOnTiles();
    }

    private Tile AddTile()
    {
        var owner = photoButtonTemplate.Instantiate(photoContainer.Transform);
        var tile = new Tile(owner, owner.Get<PhotoIconButton>()!, owner.Get<UiImage>()!);
        tile.Button.gallery = this;
        StartRoutine(FrameTile(tile));
        return tile;
    }

    /// <summary>Waits until the grid has given the tile its size.</summary>
    private IEnumerable<WaitFor> FrameTile(Tile tile)
    {
        for (int frame = 0; frame < FramesForLayout; frame++)
            yield return WaitFor.EndOfFrame;
        if (!tile.Owner.Exists())
            yield break;

        AddLayer(tile.Owner, photoFrameTemplate, FrameOverhang);
        tile.Picture = AddLayer(tile.Owner, photoPictureTemplate, overhang: 0).Get<UiImage>()!;
        ShowOnTile(tile);
    }

    /// <summary>Allocates nothing, as it runs in every frame.</summary>
    private void ShowOnTiles()
    {
        foreach (var tile in _tiles)
            ShowOnTile(tile);
    }

    /// <summary>
    /// Gives the tile its thumbnail; while it is on its way, the calm stand-in; and the broken picture once the photo
    /// is known to be unreadable.
    /// </summary>
    private void ShowOnTile(Tile tile)
    {
        string name = tile.Button.photoName;
        bool isBroken = IsBroken(name);
        var thumbnail = isBroken ? null : thumbnails.Lend(name);
        var (sprite, fit) = thumbnail != null ? (thumbnail, PictureFit.Cover)
            : isBroken ? (placeholderSprite, PictureFit.Contain)
            : (waitingSprite, PictureFit.Cover);
        Show(tile.Image, sprite, fit);
        Show(tile.Picture, sprite, fit);
    }

    /// <summary>
    /// A photo without its full-size file, or whose full-size picture or thumbnail could not be read (a thumbnail
    /// that the keeper could not show is one that it could not make again from its photo either).
    /// </summary>
    private bool IsBroken(string name) =>
        !_fullSizeNames.Contains(name) || IsKnownUnreadable(name) || thumbnails.IsUnshowable(name);

    private static void Show(UiImage? image, Sprite? sprite, PictureFit fit)
    {
        if (image != null)
            (image.Sprite, image.Fit) = (sprite, fit);
    }

    /// <summary>The photo is known to be unreadable from now on in the run, so it is neither read nor told of again.</summary>
    private void ShowUnreadable(string name)
    {
        ThumbnailMaker.OfTheRun.NoteUnreadable(name);
        ShowOnTiles();
    }

    private void RemoveLastTile()
    {
        _tiles[^1].Owner.DestroyNow();
        _tiles.RemoveAt(_tiles.Count - 1);
    }

    private void RemoveTiles()
    {
        while (_tiles.Count > 0)
            RemoveLastTile();
    }

    /// <summary>
    /// Scrolls the grid as little as brings the photo's tile wholly into view, so that the user, back from the pages,
    /// finds the photo that was last on show.
    /// </summary>
    private void ScrollToTile(string name)
    {
        if (!_placeOf.TryGetValue(name, out int place)
            || photoContainer.Get<GridLayout>() is not { } grid
            || photoContainer.Transform.Parent is not UiRect view)
            return;

        float pitch = grid.CellSize.Y + grid.Spacing.Y;
        float top = place / Math.Max(1, grid.ConstraintCount) * pitch;
        float scrolled = photoContainer.Rect.AnchoredPosition.Y;
        float shown = Math.Clamp(scrolled, top + grid.CellSize.Y - view.Size.Y, top);
        float travel = Math.Max(0, photoContainer.Rect.Size.Y - view.Size.Y);
        photoContainer.Rect.AnchoredPosition = photoContainer.Rect.AnchoredPosition with
        {
            Y = Math.Clamp(shown, 0, travel),
        };
    }

    /// <summary>A grid that shrinks could stay scrolled past its end, so it goes back to its top.</summary>
    private void ScrollToTop() =>
        photoContainer.Rect.AnchoredPosition = photoContainer.Rect.AnchoredPosition with { Y = 0 };

    /// <summary>A tile of the grid, named after the photo that it shows, so that it can be found by it.</summary>
    private sealed class Tile(SceneObject owner, PhotoIconButton button, UiImage image)
    {
        public SceneObject Owner { get; } = owner;

        public PhotoIconButton Button { get; } = button;

        public UiImage Image { get; } = image;

        /// <summary>The picture over the tile's frame, once the grid has sized the tile.</summary>
        public UiImage? Picture { get; set; }

        public void Show(string name) => (Owner.Name, Button.photoName) = (name, name);
    }
}

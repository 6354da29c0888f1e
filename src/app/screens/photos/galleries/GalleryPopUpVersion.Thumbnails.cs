namespace Fossaro;

// What the gallery shows follows the view. After the scroll view has moved the grid for the frame, the tiles are given
// the photos in view, and the gallery claims the thumbnails of those tiles, of the page of tiles either way, and of the
// page on show and its neighbours, so that scrolling or turning a page seldom shows a placeholder. The keeper frees
// the rest.
public sealed partial class GalleryPopUpVersion
{
    /// <summary>For a grid whose layout is not known: as many tiles as a window could show.</summary>
    private const int TilesWithoutGrid = 24;

    /// <summary>Holds the thumbnails, which the gallery only borrows.</summary>
    public ThumbnailKeeper thumbnails = null!;

    /// <summary>The place of each name in <see cref="_photoNames"/>.</summary>
    private readonly Dictionary<string, int> _placeOf = [];

    /// <summary>The tiles in view and the photo on show when the tiles were last placed.</summary>
    private (int First, int Count, string? Shown)? _followed;

    /// <summary>True while thumbnails are being decoded, or wait to be taken in at the next frame.</summary>
    public bool IsDecodingThumbnails => thumbnails.IsDecoding;

    /// <summary>Waits a while for the thumbnails being decoded, for a caller that steps no real time.</summary>
    /// <returns>False when they are still being decoded.</returns>
    public bool FinishDecodingThumbnails(TimeSpan within) => thumbnails.Finish(within);

    private void NumberPhotos()
    {
        _placeOf.Clear();
        for (int place = 0; place < _photoNames.Count; place++)
            _placeOf[_photoNames[place]] = place;
    }

    /// <summary>After the scroll view has moved the grid for the frame.</summary>
    protected override void OnLateUpdate() => FollowTheView();

    /// <summary>Places the tiles and claims the thumbnails anew when the view has moved; shows what has landed.</summary>
    private void FollowTheView()
    {
        if (_photoNames.Count == 0)
            return;

        var (first, count) = TilesInView();
        if (_followed != (first, count, ShownPhoto))
        {
            _followed = (first, count, ShownPhoto);
            PlaceTiles(first, count);
            var pages = NamesAroundShownPage();
            var tiles = NamesOfTiles(first, 2 * count).Concat(NamesOfTiles(first - count, count));
            thumbnails.Claim(this, pages.Concat(tiles));
        }

        thumbnails.TakeLanded();
        ShowOnTiles();
        ShowOnPages();
    }

    /// <summary>Places the tiles again at the next frame, for a list of photos that has changed.</summary>
    private void RefollowTheView() => _followed = null;

    /// <summary>The first tile in view, and how many tiles a view holds, from the grid's scrolling.</summary>
    private (int First, int Count) TilesInView()
    {
        if (photoContainer.Get<GridLayout>() is not { } grid || photoContainer.Transform.Parent is not UiRect view)
            return (0, TilesWithoutGrid);

        float pitch = Math.Max(1, grid.CellSize.Y + grid.Spacing.Y);
        int columns = Math.Max(1, grid.ConstraintCount);
        float scrolled = Math.Max(0, photoContainer.Rect.AnchoredPosition.Y);
        int rows = (int)MathF.Ceiling(view.Size.Y / pitch) + 1;
        return ((int)(scrolled / pitch) * columns, rows * columns);
    }

    private IEnumerable<string> NamesOfTiles(int first, int count)
    {
        int start = Math.Clamp(first, 0, _photoNames.Count);
        int end = Math.Clamp(first + count, start, _photoNames.Count);
        return _photoNames.Skip(start).Take(end - start);
    }

    /// <summary>The photo on show, the next and the previous.</summary>
    private List<string> NamesAroundShownPage()
    {
        if (ShownPhoto == null || !_placeOf.TryGetValue(ShownPhoto, out int place))
            return [];
        return [ShownPhoto, .. NamesOfTiles(place + 1, 1), .. NamesOfTiles(place - 1, 1)];
    }
}

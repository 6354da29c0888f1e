namespace Fossaro;

// Which thumbnails are held. Those of the tiles on show and of the page of tiles below them are wanted, and so are
// those of the page on show and its neighbours; they are decoded off the frame and taken in here. A page of tiles
// either way beyond is kept too, so that scrolling back shows no placeholders; the rest are released.
public sealed partial class GalleryPopUpVersion
{
    /// <summary>For a grid whose layout is not known: as many tiles as a window could show.</summary>
    private const int TilesWithoutGrid = 24;

    /// <summary>The place of each name in <see cref="_photoNames"/>.</summary>
    private readonly Dictionary<string, int> _placeOf = [];

    private ThumbnailLoader? _thumbnailLoader;

    /// <summary>True while thumbnails are being decoded, or wait to be taken in at the next frame.</summary>
    public bool IsDecodingThumbnails => _thumbnailLoader?.IsBusy == true;

    /// <summary>Waits a while for the thumbnails being decoded, for a caller that steps no real time.</summary>
    /// <returns>False when they are still being decoded.</returns>
    public bool FinishDecodingThumbnails(TimeSpan within) => _thumbnailLoader?.Finish(within) ?? true;

    private void StartThumbnails()
    {
        _thumbnailLoader = new ThumbnailLoader();
        NumberPhotos();
    }

    private void StopThumbnails()
    {
        _thumbnailLoader?.Stop();
        _thumbnailLoader = null;
    }

    private void NumberPhotos()
    {
        _placeOf.Clear();
        for (int place = 0; place < _photoNames.Count; place++)
            _placeOf[_photoNames[place]] = place;
    }

    /// <summary>After the scroll view has moved the grid for the frame.</summary>
    protected override void OnLateUpdate() => TakeInThumbnails();

    private void TakeInThumbnails()
    {
        if (_thumbnailLoader == null)
            return;

        var (first, count) = TilesInView();
        var pages = NamesAroundShownPage();
        _thumbnailLoader.Want(pages.Concat(NamesOfTiles(first, 2 * count)));
        var failures = new List<string>();
        foreach (var landed in _thumbnailLoader.TakeLanded())
            Land(landed, failures);
        if (failures.Count == 1)
            Log.Warning($"A thumbnail cannot be shown: {failures[0]}");
        else if (failures.Count > 1)
            Log.Warning($"{failures.Count} thumbnails cannot be shown, among them: {failures[0]}");

        var kept = NamesOfTiles(first - count, 4 * count).Concat(pages).ToHashSet();
        foreach (string name in spriteListSmall.Keys.Where(name => !kept.Contains(name)).ToList())
            ReleaseThumbnail(name);
    }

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

    private List<string> NamesAroundShownPage()
    {
        if (ShownPhoto == null || !_placeOf.TryGetValue(ShownPhoto, out int place))
            return [];
        return [ShownPhoto, .. NamesOfTiles(place + 1, 1), .. NamesOfTiles(place - 1, 1)];
    }

    private void Land(ThumbnailLoader.Landed landed, List<string> failures)
    {
        if (landed.Picture == null)
        {
            failures.Add(landed.Failure ?? landed.Name);
            return;
        }
        if (!photoIconsDictionary.ContainsKey(landed.Name))
        {
            landed.Picture.Destroy();
            _thumbnailLoader?.Forget(landed.Name);
            return;
        }

        spriteListSmall[landed.Name] = new Sprite(landed.Picture);
        ShowOnTile(landed.Name);
        ShowStandIn(landed.Name);
    }

    private void ReleaseThumbnail(string name)
    {
        _thumbnailLoader?.Forget(name);
        if (!spriteListSmall.Remove(name, out var thumbnail))
            return;

        ShowOnTile(name);
        ShowStandIn(name);
        thumbnail.Release();
    }

    /// <summary>A page without its full-size picture shows what there is of its photo.</summary>
    private void ShowStandIn(string name)
    {
        if (CompletePictureOf(name) == null)
            photosFullScreenDictionary.GetValueOrDefault(name)?.Sprite = StandInFor(name);
    }
}

namespace Fossaro;

// The grid of tiles. A tile shows the placeholder until its thumbnail has arrived, and again once it is released.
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

    /// <summary>The thumbnails held: only those of the tiles near the view, and of the pages near the one on show.</summary>
    private readonly Dictionary<string, Sprite> spriteListSmall = [];
    private readonly Dictionary<string, UiImage> photoIconsDictionary = [];

    /// <summary>The picture that a tile wears over its frame, once the grid has sized the tile.</summary>
    private readonly Dictionary<string, UiImage> _tilePictures = [];

    /// <summary>The names whose full-size picture could not be read. Their tiles keep the placeholder.</summary>
    private readonly HashSet<string> _unreadable = [];

    /// <summary>The names that have a full-size file; a thumbnail alone is shown as a placeholder.</summary>
    private readonly HashSet<string> _fullSizeNames = [];

    private static SceneObject AddLayer(SceneObject tile, Template template, float overhang)
    {
        var layer = template.Instantiate(tile.Transform);
        layer.Rect.Size = tile.Rect.Size + new Vector2(overhang);
        layer.Rect.LocalPosition = new Vector3(0, -TileDrop, 0);
        return layer;
    }

    private void AddTile(string name)
    {
        var tile = photoButtonTemplate.Instantiate(photoContainer.Transform);
        tile.Name = name;
        var button = tile.Get<PhotoIconButton>()!;
        (button.gallery, button.photoName) = (this, name);
        var image = photoIconsDictionary[name] = tile.Get<UiImage>()!;
        ShowOnTile(name);
        StartRoutine(FrameTile(name, image));
    }

    /// <summary>Waits until the grid has given the tile its size.</summary>
    private IEnumerable<WaitFor> FrameTile(string name, UiImage tile)
    {
        for (int frame = 0; frame < FramesForLayout; frame++)
            yield return WaitFor.EndOfFrame;
        if (!tile.Exists())
            yield break;

        AddLayer(tile.Owner, photoFrameTemplate, FrameOverhang);
        _tilePictures[name] = AddLayer(tile.Owner, photoPictureTemplate, overhang: 0).Get<UiImage>()!;
        ShowOnTile(name);
    }

    /// <summary>Gives the tile its thumbnail, or the placeholder when it has none to show.</summary>
    private void ShowOnTile(string name)
    {
        bool isShowable = _fullSizeNames.Contains(name) && !_unreadable.Contains(name);
        var thumbnail = isShowable ? spriteListSmall.GetValueOrDefault(name) : null;
        var (sprite, fit) = thumbnail != null ? (thumbnail, PictureFit.Cover) : (placeholderSprite, PictureFit.Contain);
        foreach (var image in new[] { photoIconsDictionary.GetValueOrDefault(name), _tilePictures.GetValueOrDefault(name) })
        {
            if (image != null)
                (image.Sprite, image.Fit) = (sprite, fit);
        }
    }

    private void ShowPlaceholderTile(string name)
    {
        _unreadable.Add(name);
        ShowOnTile(name);
    }

    /// <summary>A grid that shrinks could stay scrolled past its end, so it goes back to its top.</summary>
    private void RemoveTile(string name)
    {
        _tilePictures.Remove(name);
        if (photoIconsDictionary.Remove(name, out var tile))
            tile.Owner.DestroyNow();
        photoContainer.Rect.AnchoredPosition = photoContainer.Rect.AnchoredPosition with { Y = 0 };
    }
}

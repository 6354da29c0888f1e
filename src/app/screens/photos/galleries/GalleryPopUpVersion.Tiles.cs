namespace Fossaro;

// The grid of thumbnails.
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

    private readonly Dictionary<string, Sprite> spriteListSmall = [];
    private readonly Dictionary<string, UiImage> photoIconsDictionary = [];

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

        var thumbnail = PhotoSprites.From(photoManager.LoadPhotoSmall(name));
        if (thumbnail != null)
            spriteListSmall[name] = thumbnail;
        if (thumbnail != null && photoManager.photoFilesList.Contains(name))
            (image.Sprite, image.Fit) = (thumbnail, PictureFit.Cover);
        else
            ShowPlaceholderTile(name);
        StartRoutine(FrameTile(image));
    }

    /// <summary>Waits until the grid has given the tile its size.</summary>
    private IEnumerable<WaitFor> FrameTile(UiImage tile)
    {
        for (int frame = 0; frame < FramesForLayout; frame++)
            yield return WaitFor.EndOfFrame;
        if (!tile.Exists())
            yield break;

        AddLayer(tile.Owner, photoFrameTemplate, FrameOverhang);
        var picture = AddLayer(tile.Owner, photoPictureTemplate, overhang: 0).Get<UiImage>()!;
        (picture.Sprite, picture.Fit) = (tile.Sprite, tile.Fit);
    }

    private void ShowPlaceholderTile(string name)
    {
        var tile = photoIconsDictionary[name];
        var shown = tile.Sprite;
        foreach (var image in tile.Owner.GetAllInChildren<UiImage>(includeInactive: true))
        {
            if (image.Sprite == shown)
                (image.Sprite, image.Fit) = (placeholderSprite, PictureFit.Contain);
        }
    }

    /// <summary>A grid that shrinks could stay scrolled past its end, so it goes back to its top.</summary>
    private void RemoveTile(string name)
    {
        Log.Info(name);
        if (photoIconsDictionary.Remove(name, out var tile))
            tile.Owner.DestroyNow();
        photoContainer.Rect.AnchoredPosition = photoContainer.Rect.AnchoredPosition with { Y = 0 };
    }

    private void ReleaseThumbnail(string name)
    {
        if (!spriteListSmall.Remove(name, out var thumbnail))
            return;

        Log.Warning("UNLOADING SPRITE SMALL");
        thumbnail.Release();
    }
}

namespace Fossaro;

/// <summary>Shows the newest photo's thumbnail on the gallery button, decoded off the frame.</summary>
public sealed class GalleryButtonUpdater : Component
{
    /// <summary>Drawn only while it has a photo.</summary>
    public UiImage galleryButton = null!;

    private Sprite? _icon;
    private string? _photoName;
    private ThumbnailLoader? _loader;

    /// <summary>The photo whose thumbnail is on its way.</summary>
    private string? _awaited;

    /// <inheritdoc cref="GalleryPopUpVersion.IsDecodingThumbnails"/>
    public bool IsDecodingThumbnails => _loader?.IsBusy == true;

    /// <inheritdoc cref="GalleryPopUpVersion.FinishDecodingThumbnails"/>
    public bool FinishDecodingThumbnails(TimeSpan within) => _loader?.Finish(within) ?? true;

    /// <summary>
    /// Reloads the store's list, and leaves its cursor on the newest photo. The button keeps its picture until the
    /// thumbnail has arrived, and when it cannot be read.
    /// </summary>
    public void LoadGalleryIcon()
    {
        var store = TKManagers.PhotoFile;
        if (!store.Exists())
            return;

        store.LoadPhotoList();
        if (store.GoToFirstPhotoName() is not { } newest)
            return;

        _loader ??= new ThumbnailLoader();
        _awaited = newest;
        _loader.Forget(newest);
        _loader.Want([newest]);
    }

    /// <summary>A deleted photo must not live on in the button.</summary>
    public void Forget(string photoName)
    {
        if (photoName == _awaited)
        {
            _awaited = null;
            _loader?.Want([]);
        }
        if (photoName != _photoName)
            return;

        Show(null, null);
        LoadGalleryIcon();
    }

    protected override void OnCreated()
    {
        Show(null, null);
        LoadGalleryIcon();
    }

    protected override void OnUpdate()
    {
        foreach (var (name, picture, _) in _loader?.TakeLanded() ?? [])
        {
            _loader!.Forget(name);
            if (name != _awaited)
            {
                picture?.Destroy();
                continue;
            }

            _awaited = null;
            _loader.Want([]);
            if (PhotoSprites.From(picture) is { } icon)
                Show(icon, name);
        }
    }

    protected override void OnDestroyed()
    {
        _loader?.Stop();
        _icon?.Release();
    }

    private void Show(Sprite? icon, string? photoName)
    {
        _icon?.Release();
        (_icon, _photoName) = (icon, photoName);
        galleryButton.Sprite = icon;
        galleryButton.Enabled = icon != null;
    }
}

namespace Fossaro;

/// <summary>Shows the newest photo on the gallery button.</summary>
public sealed class GalleryButtonUpdater : Component
{
    /// <summary>Drawn only while it has a photo.</summary>
    public UiImage galleryButton = null!;

    private Sprite? _icon;
    private string? _photoName;

    /// <summary>Reloads the store's list, and leaves its cursor on the newest photo.</summary>
    public void LoadGalleryIcon()
    {
        var store = TKManagers.PhotoFile;
        if (!store.Exists())
            return;

        store.LoadPhotoList();
        if (store.GoToFirstPhotoName() is { } newest && PhotoSprites.From(store.LoadPhoto(newest)) is { } icon)
            Show(icon, newest);
    }

    /// <summary>A deleted photo must not live on in the button.</summary>
    public void Forget(string photoName)
    {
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

    protected override void OnDestroyed() => _icon?.Release();

    private void Show(Sprite? icon, string? photoName)
    {
        _icon?.Release();
        (_icon, _photoName) = (icon, photoName);
        galleryButton.Sprite = icon;
        galleryButton.Enabled = icon != null;
    }
}

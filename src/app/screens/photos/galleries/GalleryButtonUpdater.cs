namespace Fossaro;

/// <summary>Shows the newest photo's thumbnail on the gallery button, borrowed from the keeper of the thumbnails.</summary>
public sealed class GalleryButtonUpdater : Component
{
    /// <summary>Drawn only while it has a photo.</summary>
    public UiImage galleryButton = null!;

    /// <summary>The same keeper as the gallery's, so the newest thumbnail is decoded and held once for both.</summary>
    public ThumbnailKeeper thumbnails = null!;

    /// <summary>The photo whose thumbnail is on show.</summary>
    private string? _photoName;

    /// <summary>The photo whose thumbnail is on its way.</summary>
    private string? _awaited;

    /// <summary>What the button last claimed, so that a frame with nothing new claims nothing.</summary>
    private (string?, string?) _claimed;

    /// <inheritdoc cref="GalleryPopUpVersion.IsDecodingThumbnails"/>
    public bool IsDecodingThumbnails => thumbnails.IsDecoding;

    /// <inheritdoc cref="GalleryPopUpVersion.FinishDecodingThumbnails"/>
    public bool FinishDecodingThumbnails(TimeSpan within) => thumbnails.Finish(within);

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

        _awaited = newest;
        thumbnails.ForgetFailure(newest);
        ClaimAndShow();
    }

    /// <summary>A deleted photo must not live on in the button.</summary>
    public void Forget(string photoName)
    {
        if (photoName == _awaited)
            _awaited = null;
        if (photoName == _photoName)
        {
            _photoName = null;
            LoadGalleryIcon();
        }

        ClaimAndShow();
    }

    protected override void OnCreated()
    {
        ClaimAndShow();
        LoadGalleryIcon();
    }

    /// <summary>Before the frame is drawn, so the button never shows a picture that the keeper has freed.</summary>
    protected override void OnUpdate()
    {
        thumbnails.TakeLanded();
        if (_awaited != null && thumbnails.Lend(_awaited) != null)
            (_photoName, _awaited) = (_awaited, null);
        else if (_awaited != null && thumbnails.IsUnshowable(_awaited))
            _awaited = null;
        ClaimAndShow();
    }

    protected override void OnDestroyed()
    {
        if (thumbnails.Exists())
            thumbnails.Claim(this, []);
    }

    private void ClaimAndShow()
    {
        if (_claimed != (_awaited, _photoName))
        {
            _claimed = (_awaited, _photoName);
            thumbnails.Claim(this, new[] { _awaited, _photoName }.OfType<string>());
        }

        var icon = _photoName == null ? null : thumbnails.Lend(_photoName);
        if (galleryButton.Sprite != icon)
            galleryButton.Sprite = icon;
        galleryButton.Enabled = icon != null;
    }
}

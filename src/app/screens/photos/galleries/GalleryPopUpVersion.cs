using CoreLib;
using Hollowmere;

namespace Fossaro;

/// <summary>
/// The gallery inside the AR view: a grid of thumbnails, and over it a strip of pages with one photo each.
/// Keep it on an object that stays active, because it loads its pictures in routines.
/// </summary>
public sealed partial class GalleryPopUpVersion : PhotoViewer
{
    public SceneObject? noImagesBG;

    /// <summary>Is told of deleted photos.</summary>
    public GalleryButtonUpdater? galleryUpdater;

    /// <summary>The photos of the album, newest first, each of which can be given a tile and a page.</summary>
    private readonly List<string> _photoNames = [];
    private MultiPlatformInputManager? _gestures;

    public bool IsDisplayingPhotos => photoParentFullScreen.IsActive;

    /// <summary>Builds the tiles afresh from the store. Their thumbnails follow as they are decoded.</summary>
    public void LoadAllPhotos()
    {
        photoManager.LoadPhotoList();
        HideAllPhotos();

        // Either half of a photo is enough for a tile, or what is left of it could never be deleted.
        var names = photoManager.photoFilesList.Union(photoManager.photoFilesListSmall);
        _photoNames.AddRange(names.OrderDescending(StringComparer.Ordinal));
        _fullSizeNames.UnionWith(photoManager.photoFilesList);
        noImagesBG?.SetActive(_photoNames.Count == 0);
        Log.Info($"The gallery holds {_photoNames.Count} photos");
        if (_photoNames.Count == 0)
            return;

        NumberPhotos();
        thumbnails.ForgetFailures();
        RefollowTheView();
        FollowTheView();
    }

    /// <summary>Back from the pages to the grid, which shows the photo that was last on show.</summary>
    public void HideMainPhoto()
    {
        if (ShownPhoto != null)
            ScrollToTile(ShownPhoto);
        ReleaseAllPictures();
        HidePageView();
    }

    public void HideAllPhotos()
    {
        RemoveTiles();
        ScrollToTop();
        thumbnails.Release(this);
        RefollowTheView();
        _photoNames.Clear();
        _placeOf.Clear();
        _fullSizeNames.Clear();
        HideMainPhoto();
    }

    /// <summary>Does nothing until the full-size picture of the photo on show has arrived.</summary>
    public override void EmailButton()
    {
        if (ShownPhoto == null || !IsAtRest)
            return;

        Log.Info("Email");
        if (CompletePictureOf(ShownPhoto) is not { } picture)
            return;

        Share(picture, chooserTitle: ShownPhoto);
        var permissions = Host.Current.Permissions;
        bool isGranted = permissions.IsGranted(IPermissions.ReadStorage);
        if (!isGranted)
            permissions.Request(IPermissions.ReadStorage);
        Log.Info(isGranted ? "HAS PERMISSION" : "NO PERMISSION YET");
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        CheckConfiguration(noImagesBG);
        photoParentFullScreen.SetActive(false);
        widthRatio = PageWidthInWindow;
    }

    protected override void OnStart()
    {
        _gestures = MultiPlatformInputManager.instance;
        _gestures.AddDragHandler(OnDrag);
    }

    protected override void PreLoad(SceneConfig config, Action? preLoadCompleteCallback)
    {
        base.PreLoad(config, preLoadCompleteCallback);
        LoadAllPhotos();
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        _gestures?.RemoveDragHandler(OnDrag);
        foreach (var picture in textureSpriteList.Values)
            picture.Sprite.Release();
    }

    /// <summary>The photo that followed takes the place of the deleted one; after the last, the one before.</summary>
    protected override void AfterDeletion(string name, bool isGone)
    {
        int index = _photoNames.IndexOf(name);
        if (!isGone || index < 0)
            return;

        Remove(name);
        galleryUpdater?.Forget(name);
        if (_photoNames.Count == 0)
        {
            noImagesBG?.SetActive(true);
            HideMainPhoto();
        }
        else if (ShownPhoto != null)
        {
            SwitchToPhoto(ShownPhoto == name ? _photoNames[Math.Min(index, _photoNames.Count - 1)] : ShownPhoto);
        }
    }

    private void Remove(string name)
    {
        if (CompletePictureOf(name) != null)
        {
            Log.Warning("UNLOADING SPRITE");
            _numLoadedPhotos--;
        }
        ReleasePicture(name);
        RemovePage(name);
        _photoNames.Remove(name);
        NumberPhotos();
        thumbnails.Drop(name);
        ScrollToTop();
        RefollowTheView();
        FollowTheView();
        ResourceStore.ReleaseUnusedAndCollect();
    }
}

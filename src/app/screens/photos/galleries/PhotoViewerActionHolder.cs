namespace Fossaro;

/// <summary>Lets a button run one operation of a gallery.</summary>
public abstract class PhotoViewerActionHolder<TGallery> : BaseActionHolder
    where TGallery : PhotoViewer
{
    public TGallery? GalleryScene;
    public GalleryActions action;

    public enum GalleryActions
    {
        NONE = 0,
        PREV_PHOTO = 1,
        NEXT_PHOTO = 2,

        /// <summary>Deletes without asking, so bind no button that a child can reach to it.</summary>
        DELETE_PHOTO = 3,

        MAIL = 4,
    }

    public override void ExecuteAction()
    {
        base.ExecuteAction();
        switch (action)
        {
            case GalleryActions.PREV_PHOTO:
                GalleryScene?.PrevButton();
                break;
            case GalleryActions.NEXT_PHOTO:
                GalleryScene?.NextButton();
                break;
            case GalleryActions.DELETE_PHOTO:
                GalleryScene?.DeleteButton();
                break;
            case GalleryActions.MAIL:
                GalleryScene?.EmailButton();
                break;
        }
    }

    /// <summary>Where the gallery is looked for when none is set.</summary>
    protected abstract TGallery? FindGallery();

    protected override void OnCreated()
    {
        GalleryScene ??= FindGallery();
        Log.ErrorIfMissing(GalleryScene, "Could not find Gallery component");
    }
}

namespace Fossaro;

public sealed class GalleryPopUpVersionActionHolder : PhotoViewerActionHolder<GalleryPopUpVersion>
{
    protected override GalleryPopUpVersion? FindGallery() => Find.First<GalleryPopUpVersion>();
}

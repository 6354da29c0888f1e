namespace Fossaro;

/// <summary>For the gallery of the AR view, which by default is looked for in the loaded scenes.</summary>
public sealed class GalleryPopUpVersionActionHolder : PhotoViewerActionHolder<GalleryPopUpVersion>
{
    protected override GalleryPopUpVersion? FindGallery() => Find.First<GalleryPopUpVersion>();
}

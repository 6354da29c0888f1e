namespace Fossaro;

public sealed class GalleryActionHolder : PhotoViewerActionHolder<Gallery>
{
    protected override Gallery? FindGallery() => Owner.Get<Gallery>();
}

namespace Fossaro;

/// <summary>For the gallery screen, which by default is on the same object.</summary>
public sealed class GalleryActionHolder : PhotoViewerActionHolder<Gallery>
{
    protected override Gallery? FindGallery() => Owner.Get<Gallery>();
}

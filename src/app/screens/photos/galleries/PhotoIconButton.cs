namespace Fossaro;

/// <summary>A tile of the gallery's grid, which opens its photo.</summary>
public sealed class PhotoIconButton : Component
{
    public GalleryPopUpVersion gallery = null!;
    public string photoName = "";
    public UiImage? myImage;

    public void LoadPhoto() => gallery.SwitchToPhoto(photoName);
}

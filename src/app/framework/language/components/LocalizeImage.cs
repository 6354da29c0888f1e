namespace Hollowmere;

/// <summary>Localizes the image on its own object.</summary>
public sealed class LocalizeImage : PictureLocalizer
{
    protected override void LocalizePictures() => Localize(Owner.Get<UiImage>(), subfolder: null);
}

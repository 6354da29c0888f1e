namespace Hollowmere;

/// <summary>Localizes every active image on its object and below.</summary>
public sealed class LocalizeImageForAllChildren : PictureLocalizer
{
    public string? subfolder;

    protected override void LocalizePictures() =>
        Owner.GetAllInChildren<UiImage>().ForEach(image => Localize(image, subfolder));
}

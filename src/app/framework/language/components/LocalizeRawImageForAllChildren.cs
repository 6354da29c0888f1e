namespace Hollowmere;

/// <summary>Localizes every active raw image on its object and below.</summary>
public sealed class LocalizeRawImageForAllChildren : PictureLocalizer
{
    public string? subfolder;

    protected override void LocalizePictures() =>
        Owner.GetAllInChildren<UiRawImage>().ForEach(image => Localize(image, subfolder));
}

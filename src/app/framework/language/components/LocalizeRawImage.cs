namespace Hollowmere;

/// <summary>Localizes the raw image on its own object.</summary>
public sealed class LocalizeRawImage : PictureLocalizer
{
    public string? subfolder;

    protected override void LocalizePictures() => Localize(Owner.Get<UiRawImage>(), subfolder);
}

using Hollowmere.Utils;

namespace Hollowmere;

/// <summary>
/// Swaps pictures for the current language's copies of the same name, when it starts and at every change of language.
/// A picture without such a copy stays.
/// </summary>
public abstract class PictureLocalizer : Component
{
    /// <summary>Whether to show a copy of the picture, rather than the shared asset.</summary>
    public bool instantiateInstance;

    public void OnLocalizationChange()
    {
        if (GraphicsLocalizer.LocalizationFolder != "")
            LocalizePictures();
    }

    protected override void OnStart() => OnLocalizationChange();

    protected override void OnEnabled() =>
        EventManager.RegisterEvent(GraphicsLocalizer.LANGUAGE_CHANGED, OnLocalizationChange);

    protected override void OnDisabled() =>
        EventManager.UnregisterEvent(GraphicsLocalizer.LANGUAGE_CHANGED, OnLocalizationChange);

    protected abstract void LocalizePictures();

    protected void Localize(UiImage? image, string? subfolder)
    {
        if (image?.Sprite?.Name is { } name
            && GraphicsLocalizer.GetSpriteFromResources(name, subfolder, instantiateInstance) is { } localized)
        {
            image.Sprite = localized;
        }
    }

    protected void Localize(UiRawImage? image, string? subfolder)
    {
        if (image?.Texture?.Name is { } name
            && GraphicsLocalizer.GetTextureFromResources(name, subfolder, instantiateInstance) is { } localized)
        {
            image.Texture = localized;
        }
    }
}

namespace Fossaro;

/// <summary>Gives an image one of a list of sprites, by the language at the time it starts.</summary>
public sealed class LocalizeImageSprite : Component
{
    /// <summary>By default the image on its own object.</summary>
    public UiImage? image;

    public List<LanguageSprite> languageSpriteList = [];

    protected override void OnStart()
    {
        if (!image.Exists())
            image = Owner.Get<UiImage>();
        if (languageSpriteList.FindLast(IsInCurrentLanguage) is { } entry)
            image?.Sprite = entry.sprite;
    }

    private static bool IsInCurrentLanguage(LanguageSprite entry) =>
        entry.language.ToString().ToLowerInvariant() == App.instance.language;

    public sealed record LanguageSprite(App.LANGUAGES language, Sprite? sprite);
}

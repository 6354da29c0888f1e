using Hollowmere.Utils;

namespace Hollowmere;

/// <summary>Finds the current language's copy of a picture that carries words: each language has a folder.</summary>
public static class GraphicsLocalizer
{
    public const string LANGUAGE_CHANGED = "GraphicsLocalizerLanguageChanged";

    private static readonly PerRun<string> _language = new(() => "");
    private static readonly PerRun<string> _localizationFolderBasePath = new(() => "");

    /// <summary>A change raises <see cref="LANGUAGE_CHANGED"/>.</summary>
    public static string language
    {
        get => _language.Value;
        set
        {
            if (value == language)
                return;

            _language.Value = value;
            Log.Info($"[GraphicsLocalizer] - Setting language to: {value}");
            EventManager.ExecuteEvent(LANGUAGE_CHANGED);
        }
    }

    /// <summary>The folder under which the language folders lie.</summary>
    public static string localizationFolderBasePath
    {
        get => _localizationFolderBasePath.Value;
        set
        {
            _localizationFolderBasePath.Value = value;
            Log.Info($"[GraphicsLocalizer] - Setting localizer folder base path to: {LocalizationFolder}");
        }
    }

    /// <summary>Empty until a language or a base path has been set.</summary>
    internal static string LocalizationFolder => Join(localizationFolderBasePath, language);

    public static Sprite? GetSpriteFromResources(
        string in_name, string? in_subfolder = null, bool in_instantiateInstance = false)
    {
        string path = Join(LocalizationFolder, in_subfolder, in_name);
        Log.Info($"loading sprite from; {path}");
        var sprite = ResourceStore.Find<Sprite>(path);
        return in_instantiateInstance && sprite != null ? new Sprite(sprite.Texture) : sprite;
    }

    public static Texture? GetTextureFromResources(
        string in_name, string? in_subfolder = null, bool in_instantiateInstance = false)
    {
        string path = Join(LocalizationFolder, in_subfolder, in_name);
        Log.Info($"loading texture from; {path}");
        var texture = ResourceStore.Find<Texture>(path);
        return in_instantiateInstance && texture != null ? Copy(texture) : texture;
    }

    /// <summary>The copy keeps the name, by which the next change of language finds its counterpart.</summary>
    private static Texture Copy(Texture texture)
    {
        var copy = new Texture(texture.Width, texture.Height) { Name = texture.Name };
        copy.CopyFrom(texture);
        return copy;
    }

    private static string Join(params string?[] parts) =>
        string.Join('/', parts.Where(part => !string.IsNullOrEmpty(part)));
}

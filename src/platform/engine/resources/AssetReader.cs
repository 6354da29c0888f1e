/*
 * Turns a type and a resource path into an asset, or null when nothing is found or the file cannot
 * be read. Templates come from the catalogue, sprites wrap the texture of the same path, and other
 * types go through a table of file endings. Nothing is cached here: the resource store calls in
 * when it has no live asset, and a sprite's texture goes back through that store.
 */
using System.Text;

namespace Fossaro.Engine;

/// <summary>Finds the file behind a resource path and turns it into an asset.</summary>
internal static class AssetReader
{
    private static readonly (Type Type, string Ending, Reader Read)[] Formats =
    [
        (typeof(Texture), ".png", Texture.FromFile),
        (typeof(Texture), ".jpg", Texture.FromFile),
        (typeof(Texture), ".svg", (file, _) => Texture.FromSvg(file)),
        (typeof(AudioClip), ".ogg", AudioClip.FromOgg),
        (typeof(Model), ".glb", Model.FromGlb),
        (typeof(TextAsset), ".xml", (file, _) => ReadText(file)),
        (typeof(TextAsset), ".json", (file, _) => ReadText(file)),
        (typeof(TextAsset), ".txt", (file, _) => ReadText(file)),
    ];

    /// <param name="onDamage">For damage past the header, which shows when the asset is decoded.</param>
    private delegate Asset Reader(byte[] file, Action onDamage);

    public static Asset? Read(Type type, string path)
    {
        try
        {
            var asset = type == typeof(Template) ? Run.Current.Catalogue.BuildTemplate(path)
                : type == typeof(Sprite) ? ReadSprite(path)
                : ReadFile(type, path);
            if (asset is { Name: "" })
                asset.Name = asset is AudioClip ? path : Path.GetFileName(path);
            return asset;
        }
        catch (Exception exception) when (exception is InvalidDataException || exception.IsFileError())
        {
            Log.Error($"The asset '{path}' cannot be read: {exception.Message}");
            return null;
        }
    }

    private static Sprite? ReadSprite(string path) =>
        ResourceStore.Find<Texture>(path) is { } texture ? new Sprite(texture) : null;

    private static Asset? ReadFile(Type type, string path)
    {
        if (!StaysInsideAssets(path))
            return null;

        // Table order decides: with both "icon.png" and "icon.svg" present, a texture comes from
        // the .png, and a reader that throws ends the search.
        foreach (var format in Formats.Where(format => format.Type == type))
        {
            string file = Path.Combine(Host.Current.AssetsFolder, path + format.Ending);
            if (File.Exists(file))
                return format.Read(File.ReadAllBytes(file), ResourceStore.DamageAlarm(path));
        }

        return null;
    }

    /// <summary>
    /// An empty part is refused too, so "a//b" and "a/" find nothing, just as "../a" does.
    /// </summary>
    private static bool StaysInsideAssets(string path) =>
        !Path.IsPathRooted(path) && !path.Contains('\0') && path.Split('/', '\\').All(part => part is not ("" or ".."));

    /// <summary>
    /// Decoding keeps a leading byte order mark, which would otherwise become the text's first
    /// character.
    /// </summary>
    private static TextAsset ReadText(byte[] file) => new(Encoding.UTF8.GetString(file).TrimStart('\uFEFF'));
}

namespace Fossaro.Content;

// Pictures and plain shapes.
internal static partial class Kit
{
    /// <summary>A corner radius that makes any rectangle a circle or a pill.</summary>
    public const float FullyRound = 1000;

    public static Sprite? LoadSprite(string path) => ResourceStore.Load<Sprite>(path);

    /// <summary>The picture at a resource path, at its own size and named after its file.</summary>
    public static SceneObject Picture(string path)
    {
        var sprite = LoadSprite(path);

        // A missing picture still has proportions, since layouts divide by them.
        var size = sprite?.Texture.Size ?? Vector2.One;
        return Box(Path.GetFileName(path), size.X, size.Y).With(new UiImage { Sprite = sprite });
    }

    /// <summary>The picture at a resource path, as large as fits in that size.</summary>
    public static SceneObject Picture(string path, float width, float height) => Picture(path).Sized(width, height);

    /// <summary>One of the plain signs in UI/Icons.</summary>
    public static SceneObject Icon(string icon, float size, Color color) =>
        Picture($"UI/Icons/{icon}", size, size).Named("Icon").Colored(color);

    /// <summary>A patch of colour that fills its parent.</summary>
    public static SceneObject Shape(string name, Color color, float cornerRadius = 0) =>
        Group(name).With(new UiImage { Color = color, CornerRadius = cornerRadius });

    /// <summary>The soft shadow of its parent. Declare it before what casts it.</summary>
    public static SceneObject Shadow(float cornerRadius, float blur = 16)
    {
        float reach = blur * 0.6f;
        float drop = blur * 0.4f;
        return Shape("Shadow", Palette.Shade.WithAlpha(0.32f), cornerRadius + reach)
            .Styled<UiImage>(shadow => shadow.Softness = blur)
            .Filling(-reach, drop - reach, -reach, -drop - reach);
    }
}

using Hollowmere;

namespace Fossaro.Content;

// Texts wrap in their rectangle and shrink somewhat to fit it. Those given by id follow the language.
internal static partial class Kit
{
    public static SceneObject Title(string id, float width = 600, float height = 64) =>
        Localized("Title", id, width, height).FontSized(44).Colored(Palette.DeepJungle);

    public static SceneObject Body(string id, float width = 600, float height = 120) =>
        Localized("Body", id, width, height).FontSized(30);

    public static SceneObject Label(string id, float width = 200, float height = 36) =>
        Localized("Label", id, width, height).FontSized(24);

    /// <summary>Words that are the same in every language, or that code fills in.</summary>
    public static SceneObject PlainText(string text, float width, float height) =>
        Box("Text", width, height).With(new UiText { Text = text, FontSize = 30, Color = Palette.Bark });

    /// <summary>White words on a dark pill, which can be read over any picture.</summary>
    public static SceneObject Caption(string id, float width = 600, float height = 72) => Box("Caption", width, height,
        Shape("Pill", Palette.DeepJungle.WithAlpha(0.9f), cornerRadius: 36),
        Body(id).Filling(28, 6, 28, 6).Colored(Color.White));

    private static SceneObject Localized(string name, string id, float width, float height) =>
        PlainText(StringLocalizer.GetString(id), width, height)
            .Named(name)
            .With(new LocalizeTextInstance { localizationID = id });
}

namespace Fossaro.Content;

// Chunky buttons that sink in while they are held. Wire them up with OnClick.
internal static partial class Kit
{
    /// <summary>No target for a small finger is smaller.</summary>
    public const float SmallestButton = 72;

    private const float ButtonSize = 96;
    private const float BevelDepth = 7;

    /// <summary>A round button with one of the signs in UI/Icons; sunny unless told otherwise.</summary>
    public static SceneObject IconButton(string name, string icon, Tone? tone = null, float size = ButtonSize)
    {
        tone ??= Tone.Sun;
        return Button(name, size, size, Raised(tone, FullyRound, Icon(icon, size * 0.58f, tone.Ink)));
    }

    /// <summary>A round cream button with a coloured picture, which covers that share of it.</summary>
    public static SceneObject PictureButton(string name, string path, float size = 112, float share = 0.78f) =>
        Button(name, size, size,
            Raised(Tone.Cream, FullyRound, Picture(path, size * share, size * share).Named("Picture")));

    /// <summary>A long button with a sign and a few words.</summary>
    public static SceneObject PillButton(
        string name, string icon, string labelId, Tone? tone = null, float width = 300, float height = 88) =>
        Button(name, width, height, PillFace(icon, labelId, tone ?? Tone.Sun, height));

    /// <summary>The look of a <see cref="PillButton"/>, which fills a parent of that height.</summary>
    public static SceneObject PillFace(string icon, string labelId, Tone tone, float height)
    {
        float iconSize = height * 0.56f;
        float inset = height * 0.26f;
        return Raised(tone, FullyRound,
            Icon(icon, iconSize, tone.Ink).At(Anchor.Left, inset, 0),
            Label(labelId).Filling(inset + iconSize + 8, 8, inset + 6, 8).FontSized(30).Colored(tone.Ink));
    }

    /// <summary>A rounded cream button that holds anything.</summary>
    public static SceneObject TileButton(
        string name, float width, float height, params IEnumerable<SceneObject> content) =>
        Button(name, width, height, Raised(Tone.Cream, cornerRadius: 30, content));

    /// <summary>The cross, named "Close", astride the top right corner of a card.</summary>
    public static SceneObject CloseButton(params Action[] handlers) =>
        IconButton("Close", "Close", Tone.Coral, size: 84).At(Anchor.TopRight, -24, -30).OnClick(handlers);

    /// <summary>Makes a button of any face. The area that takes touches stays put while the face sinks in.</summary>
    public static SceneObject Button(string name, float width, float height, SceneObject face) =>
        Blocker()
            .Named(name)
            .Sized(MathF.Max(width, SmallestButton), MathF.Max(height, SmallestButton))
            .With(new UiButton { Face = face.Transform })
            .Containing(face);

    /// <summary>A bevelled slab with a shadow, which fills its parent.</summary>
    public static SceneObject Raised(Tone tone, float cornerRadius, params IEnumerable<SceneObject> content) =>
        Group("Face",
            Shadow(cornerRadius),
            Shape("Edge", tone.Edge, cornerRadius).Filling(0, BevelDepth / 2, 0, -BevelDepth),
            Shape("Top", tone.Face, cornerRadius)
                .Bordered(Color.Lerp(tone.Face, Color.White, 0.35f), 4)
                .Styled<UiImage>(top => top.BottomShade = new Color(0.98f, 0.95f, 0.92f)))
        .Containing(content);
}

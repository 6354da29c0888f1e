namespace Fossaro.Content;

// What the secondary screens and the menus share.
internal static partial class Kit
{
    /// <summary>A secondary screen: its panel over a dimmer, above whatever was open before.</summary>
    public static SceneObject OnTop(SecondaryScreenController screen, SceneObject panel) =>
        Canvas(screen.GetType().Name, SortOrder.Secondary, Dimmer(), panel.As(out screen.parentObject)).With(screen);

    /// <summary>One of the signs in UI/Icons on a coloured disc.</summary>
    public static SceneObject Badge(string icon, Tone tone, float size = 76) =>
        Shape("Disc", tone.Face, FullyRound).Sized(size, size).Containing(Icon(icon, size * 0.63f, tone.Ink));

    /// <summary>A tile with a badge above a word or two.</summary>
    public static SceneObject BadgeTile(
        string name, string icon, string labelId, Tone tone, float width, float height) =>
        TileButton(name, width, height,
            Badge(icon, tone).At(Anchor.Top, 0, 14),
            Label(labelId, width - 16).FontSized(23).At(Anchor.Bottom, 0, 9));
}

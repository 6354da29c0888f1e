namespace Fossaro.Content;

// The cream surfaces that words and pictures lie on.
internal static partial class Kit
{
    private const float CardRadius = 44;
    private const float BannerHeight = 88;

    /// <summary>
    /// A card with its title on a banner. The banner takes its top 50 units and reaches 44 above it, so 940 by 640
    /// is the most that fits on every screen.
    /// </summary>
    public static SceneObject Panel(
        string name, string titleId, float width, float height, params IEnumerable<SceneObject> children) =>
        Card(name, width, height, [Banner(titleId, width), .. children]).At(0, -BannerHeight / 4);

    /// <summary>A raised cream surface, which stops touches.</summary>
    public static SceneObject Card(string name, float width, float height, params IEnumerable<SceneObject> children) =>
        Box(name, width, height,
            Shadow(CardRadius, blur: 40),
            Shape("Edge", Tone.Cream.Edge, CardRadius).Filling(0, 10, 0, -10),
            Shape("Surface", Palette.Cream, CardRadius).Bordered(Color.White, 6).CatchingTouches())
        .Containing(children);

    /// <summary>A hollow in a card, which sets some of its content apart.</summary>
    public static SceneObject Well(string name, float width, float height, params IEnumerable<SceneObject> children) =>
        Shape(name, Palette.Sand, cornerRadius: 28).Sized(width, height).Containing(children);

    /// <summary>A title astride the top edge of a card of that width, clear of its close button.</summary>
    public static SceneObject Banner(string titleId, float cardWidth) =>
        Box("Banner", MathF.Min(cardWidth - 180, 600), BannerHeight,
            Raised(Tone.Jungle, FullyRound, Title(titleId).Filling(32, 8, 32, 8).FontSized(40).Colored(Color.White)))
        .At(Anchor.Top, 0, -BannerHeight / 2);
}

namespace Fossaro.Content;

/// <summary>
/// The parts that every screen is made of. Each is a dormant object, which <see cref="Placing"/>,
/// <see cref="Styling"/> and <see cref="Clicking"/> then adjust. The screen is 768 units high and, at 4:3, 1024 wide.
/// </summary>
/// <example><code>
/// Canvas("Languages", SortOrder.Secondary,
///     Dimmer(),
///     Panel("Panel", "Languages", 760, 420,
///         PillButton("English", "Language", "English").OnClick(screen.SetLocalizationToEnglish),
///         CloseButton(screen.GoToMainMenu)).As(out screen.parentObject));
/// </code></example>
internal static partial class Kit
{
    public static SceneObject Canvas(string name, SortOrder order, params IEnumerable<SceneObject> children) =>
        Part(name).With(new UiCanvas { Order = (int)order }).Containing(children);

    /// <summary>A screen that stands on its own: the valley, with a camera behind it.</summary>
    public static SceneObject JungleScreen(string name, params IEnumerable<SceneObject> children) =>
        Canvas(name, SortOrder.Screen, [FlatCamera(), Backdrop(), .. children]);

    /// <summary>The main camera of a flat scene, for which a world unit is an interface unit.</summary>
    public static SceneObject FlatCamera() =>
        new SceneObject("Camera", new Transform { LocalPosition = new Vector3(0, 0, -500) })
            .Tagged(Camera.MainTag)
            .With(new Camera
            {
                IsOrthographic = true,
                Far = 1000,
                OrthographicSize = UiCanvas.ReferenceHeight / 2,
                BackgroundColor = Palette.DeepJungle,
            });

    /// <summary>The valley, "Jungle" or "Dusk", which covers the screen and stops touches.</summary>
    public static SceneObject Backdrop(string scenery = "Jungle") =>
        Picture($"UI/Backgrounds/{scenery}")
            .Named("Backdrop")
            .Filling()
            .Styled<UiImage>(image => image.Fit = PictureFit.Cover)
            .CatchingTouches()
            .Containing(Foliage());

    /// <summary>Leaves in the bottom corners, which frame the valley however much of it is cropped.</summary>
    public static SceneObject Foliage() => Group("Foliage",
        Picture("UI/Backgrounds/FoliageLeft", 270, 300).At(Anchor.BottomLeft, 0, 0),
        Picture("UI/Backgrounds/FoliageRight", 270, 300).At(Anchor.BottomRight, 0, 0));

    /// <summary>Invisible; it keeps touches from everything beneath.</summary>
    public static SceneObject Blocker() => Shape("Blocker", Color.Clear).CatchingTouches();

    /// <summary>A blocker that also darkens what is beneath.</summary>
    public static SceneObject Dimmer() => Blocker().Colored(Palette.Shade.WithAlpha(0.72f)).With(new FadeIn());

    private static SceneObject Part(string name) => new(name, new UiRect());
}

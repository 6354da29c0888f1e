using static Fossaro.WeatherAndLighting;

namespace Fossaro.Content;

/// <summary>The weather button, and the narrow menu that it slides in beside the dinosaur.</summary>
internal static class WeatherMenu
{
    private const int Columns = 3;
    private const float ChoiceSize = 90;
    private const float SectionWidth = 284;
    private const float SectionHeight = 358;

    public static void AddTo(ARView view)
    {
        var menu = new WeatherSelectionMenu { optionMenu = view.Options };
        view.AddControl(ARPlace.Weather,
            IconButton("Weather", "Weather", Tone.Sky, ARPlace.Weather.Size)
                .OnClick(menu.PlayButtonSound, menu.OpenMenu));

        var close = CloseButton(menu.PlayCloseSound, menu.CloseMenu)
            .At(Anchor.TopRight, -62, 6)
            .As(out menu.closeButton);
        var card = Card("Panel", SectionWidth + 32, 2 * SectionHeight + 26,
            Weathers(view).At(Anchor.Top, 0, 14),
            TerrainMenu.Section(view).At(Anchor.Bottom, 0, 10),
            close);
        view.Menus.Containing(ARView.SideMenu("WeatherMenu", Anchor.Left, 414, card.At(Anchor.Left, 16, 4)).With(menu));
    }

    /// <summary>Half of the menu: a button that steps to the next choice, over a picture of each.</summary>
    public static SceneObject Section(string name, SceneObject stepButton, IEnumerable<SceneObject> choices) =>
        Box(name, SectionWidth, SectionHeight,
            stepButton.At(Anchor.Top, 0, 0),
            Grid(Columns, 2, choices).At(Anchor.Bottom, 0, 2));

    public static SceneObject StepButton(string name, string icon, string labelId, Tone tone) =>
        PillButton(name, icon, labelId, tone, SectionWidth - 24, SmallestButton);

    /// <summary>
    /// A button whose whole face is a round picture, which is half faded unless it is chosen. A faint print beneath
    /// keeps the night skies from turning grey.
    /// </summary>
    public static SceneObject Choice(string name, string picture, out UiImage image)
    {
        var face = Group("Face",
            Shape("Edge", Tone.Cream.Edge, FullyRound).Filling(2, 4, 2, -1),
            Shape("Paper", Color.White, FullyRound).Filling(1),
            Picture(picture).Filling().Colored(Color.White.WithAlpha(0.5f)),
            Picture(picture).Filling().Exposing(out image),
            Ring().Inactive().As(out var ring));
        return Button(name, ChoiceSize, ChoiceSize, face).With(new ChosenMark { picture = image, mark = ring });
    }

    /// <summary>Covers every button while something is changing over. It is off at first.</summary>
    public static UiImage AddBlocker(ARView view, string name)
    {
        view.Root.Containing(
            Canvas(name, SortOrder.ARCover, Blocker().Inactive().Exposing<UiImage>(out var blocker)));
        return blocker;
    }

    private static SceneObject Ring() => Group("Chosen",
        Picture("UI/Icons/Ring").Filling(-3).Colored(Palette.Jungle),
        Badge("Check", Tone.Jungle, size: 34).Bordered(Color.White, 3).At(Anchor.TopRight, -4, -4));

    private static SceneObject Weathers(ARView view)
    {
        var weather = new WeatherAndLighting { uiBlocker = AddBlocker(view, "WeatherBlocker") };
        view.Root.With(weather, new PixelAmbientLightChanger()).Containing(Rain.OnLens(), Snow.OnLens());

        SceneObject ChoiceOf(WeatherType type)
        {
            var button = Choice($"Weather {type}", $"UI/Weather/{type}", out var image);
            weather.weatherImageList.Add(image);
            return button.OnClick(weather.PlayButtonSound, () => weather.ChangeToWeatherNum((int)type));
        }

        return Section("Weathers",
            StepButton("NextWeather", "Weather", "ARView.Weather", Tone.Sky)
                .OnClick(weather.PlayButtonSound, weather.ToggleWeather),
            Enum.GetValues<WeatherType>().Select(ChoiceOf));
    }
}

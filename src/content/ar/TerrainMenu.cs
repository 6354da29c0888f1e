/*
 * Builds the terrain half of the weather menu around one DinoTerrain, which is put on the AR
 * view's root and receives the clicks of the step button and of each picture button.
 */
using static Fossaro.DinoTerrain;

namespace Fossaro.Content;

/// <summary>The lower half of the weather menu.</summary>
internal static class TerrainMenu
{
    public static SceneObject Section(ARView view)
    {
        var terrain = new DinoTerrain
        {
            uiBlocker = WeatherMenu.AddBlocker(view, "TerrainBlocker"),
            terrainSpriteEnabled = ResourceStore.Load<Sprite>("UI/Icons/Terrain"),
            terrainSpriteDisabled = ResourceStore.Load<Sprite>("UI/Icons/TerrainOff"),
        };
        view.Root.With(terrain);

        SceneObject ChoiceOf(TerrainType type)
        {
            var button = WeatherMenu.Choice($"Terrain {type}", $"UI/Terrain/{type}", out var image);
            // Select is lazy, so the list fills only as Section's grid enumerates the choices, in
            // the order of the enum's values. Enumerating them twice would add a second set of
            // images.
            terrain.weatherImageList.Add(image);
            return button.OnClick(terrain.PlayButtonSound, () => terrain.ChangeToTerrainNumber((int)type));
        }

        return WeatherMenu.Section("Terrains",
            WeatherMenu.StepButton("NextTerrain", "Terrain", "ARView.Terrain", Tone.Jungle)
                .Exposing("Icon", out terrain.weatherImage)
                .OnClick(terrain.PlayButtonSound, terrain.ToggleWeather),
            Enum.GetValues<TerrainType>().Select(ChoiceOf));
    }
}

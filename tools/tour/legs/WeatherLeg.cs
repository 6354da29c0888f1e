/*
 * Pictures the weathers with a dinosaur on the floor, then the open menu. ShowEach does the main
 * work and is shared with MarkerWeatherLeg, which passes its own prefix to keep the picture names
 * apart. It needs a running scene that holds a WeatherAndLighting.
 */
using Fossaro.Engine;
using Fossaro.Tools.Harness;
using static Fossaro.WeatherAndLighting;

namespace Fossaro.Tools.Touring;

/// <summary>The weather menu, then every weather on the floor: as it arrives, and once it has settled.</summary>
public sealed class WeatherLeg : ITourLeg
{
    private const float SettlingSeconds = 4;

    /// <summary>How long after it is chosen each transition is at its height.</summary>
    private static readonly Dictionary<WeatherType, float> Transitions = new()
    {
        [WeatherType.RAIN] = 1.9f,
        [WeatherType.SNOW] = 1.4f,
        [WeatherType.LEAF] = 1.5f,
        [WeatherType.SAKURA] = 1.5f,
        [WeatherType.LIGHTSPEED] = 1.3f,
        [WeatherType.NORMAL] = 1.7f,
    };

    public string Name => "weather";

    public void Walk(Tour tour)
    {
        using var app = tour.Start(tour.Options with { Scene = "ChooseScene" }).ToARScene();
        app.Choose(Creatures.DinoNames.TOY_TREX);
        ShowEach(tour, app, "weather");
        tour.Save(app.Tap("Weather").Tap("Weather SAKURA").Wait(SettlingSeconds), "weather-menu");
    }

    internal static void ShowEach(Tour tour, AppRun app, string prefix)
    {
        // Leaves out the lowest enum value and puts NORMAL at the end, where it is seen as a
        // change back from another weather.
        foreach (var type in Enum.GetValues<WeatherType>().Skip(1).Append(WeatherType.NORMAL))
        {
            string name = $"{prefix}-{type.ToString().ToLowerInvariant()}";
            Find.First<WeatherAndLighting>()!.ChangeToWeatherNum((int)type);
            // A weather without an entry gets only its settled picture. The waits add up: RAIN is
            // saved at 1.9 s and again at 5.9 s.
            if (Transitions.TryGetValue(type, out float seconds))
                tour.Save(app.Wait(seconds), $"{name}-arriving");
            tour.Save(app.Wait(SettlingSeconds), name);
        }
    }
}

using Fossaro.Engine;
using Fossaro.Tools.Harness;
using static Fossaro.Creatures;
using static Fossaro.DinoTerrain;
using static Fossaro.WeatherAndLighting;

namespace Fossaro.Tools.Benches;

/// <summary>What the benches do in the AR view.</summary>
internal static class Play
{
    private const float SwayDegrees = 3;
    private const int FramesOfASway = 15;

    public static readonly DinoNames[] Roster =
        [.. Enum.GetValues<DinoNames>().Where(name => Dinosaurs.GetDinoPrefabNameFromDinoName(name) != null)];
    public static readonly WeatherType[] Weathers = Enum.GetValues<WeatherType>();
    public static readonly TerrainType[] Terrains = Enum.GetValues<TerrainType>();

    /// <summary>Turns to and fro, so that every frame of the camera is a new one.</summary>
    public static AppRun Sway(this AppRun app, int times)
    {
        for (int time = 0; time < times; time++)
            app.Look(-SwayDegrees, frames: FramesOfASway).Look(SwayDegrees, frames: FramesOfASway);
        return app;
    }

    /// <summary>Changes weather and terrain, and waits until both have settled.</summary>
    public static AppRun Show(this AppRun app, WeatherType weather, TerrainType terrain, float seconds = 4)
    {
        Find.First<WeatherAndLighting>()!.ChangeToWeatherNum((int)weather);
        Find.First<DinoTerrain>()!.ChangeToTerrainNumber((int)terrain);
        return app.Wait(seconds);
    }

    public static AppRun SwitchMode(this AppRun app) => app.Tap("Options").Tap("ModeSwitch").Wait(1).ToARScene();
}

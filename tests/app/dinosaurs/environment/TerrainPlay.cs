using Fossaro.Engine;
using Fossaro.Tools.Harness;
using static Fossaro.DinoTerrain;

namespace Fossaro.Tests;

/// <summary>What the tests of the terrains do and look at.</summary>
internal static class TerrainPlay
{
    public const float ChangeSeconds = 1.1f;

    public static DinoTerrain Switcher => Find.First<DinoTerrain>()!;

    /// <summary>Every diorama in the run, wherever it is.</summary>
    public static List<SceneObject> Dioramas =>
        [.. Find.Objects().Where(part => part.Name == "Props").Select(props => props.Transform.Parent!.Owner)];

    public static AppRun On(this AppRun app, TerrainType terrain)
    {
        Switcher.ChangeToTerrainNumber((int)terrain);
        return app.Wait(ChangeSeconds);
    }

    public static int Splashes(this AppRun app) => app.Machine.Sounds.Count(sound => sound.EndsWith("Splash"));
}

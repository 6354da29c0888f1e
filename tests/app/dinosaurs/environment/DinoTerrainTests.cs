/*
 * Drives the terrain switcher through its button and through direct calls, and checks the diorama,
 * the marked icon and the state of the controls. The helpers from TerrainPlay find the switcher
 * and the dioramas in the run. A diorama hangs under the dinosaur, so there is none without an
 * animal, and a new animal has to be given its own. Tests wait ChangeSeconds where a transition
 * has to be over first.
 */
using Fossaro.Engine;
using Fossaro.Tools.Harness;
using static Fossaro.Creatures;
using static Fossaro.DinoTerrain;
using static Fossaro.Tests.TerrainPlay;

namespace Fossaro.Tests;

public sealed class DinoTerrainTests
{
    /// <summary>
    /// The chosen icon is the one with full alpha. Assert.Single makes this fail when no icon or
    /// more than one is marked.
    /// </summary>
    private static int MarkedIcon =>
        Assert.Single(Switcher.weatherImageList.Index(), icon => icon.Item.Color.A == 1).Index;

    [Fact]
    public void TheButtonStepsThroughEveryDioramaAndBackToNone()
    {
        using var app = FloorPlay.WithDinosaur().Tap("Weather");
        string[] names = ["JungleFloor", "Badlands", "Park", "Beach", "Sidewalk", "Snowfield", "Playground"];
        foreach (var (index, name) in names.Index())
        {
            app.Tap("NextTerrain").Wait(ChangeSeconds);

            var diorama = Assert.Single(Dioramas);
            Assert.Contains(name, diorama.Name);
            // Number 0 means no terrain, so the first name is number 1 and the last is number 7.
            Assert.Equal(index + 1, MarkedIcon);
            Assert.Equal(app.Dinosaur!.Transform.LocalToWorld, diorama.Transform.LocalToWorld);
            Assert.DoesNotContain(diorama.SelfAndDescendants(), part => part.Layer == Layer.Dinosaur);
            // The diorama's renderers are below the dinosaur too, but a search for the first
            // renderer must still find the body.
            Assert.Equal("Body", app.Dinosaur.GetInChildren<Renderer>()!.Owner.Name);
        }

        // The eighth tap wraps round from 7 to 0.
        app.Tap("NextTerrain").Wait(ChangeSeconds);
        Assert.Empty(Dioramas);
        Assert.Equal((0, 0, false), (Switcher.currentTerrainNum, MarkedIcon, Switcher.weatherOn));
    }

    [Fact]
    public void NothingCanBeChosenUntilThereIsADinosaur()
    {
        using var app = FloorPlay.Choosing().ToARScene().On(TerrainType.PARK);
        var button = Find.Named("NextTerrain")!.Get<UiButton>()!;
        // The park was asked for before there was a dinosaur, so the request must have left the
        // number at 0.
        Assert.Equal((0, 0, false), (Switcher.currentTerrainNum, MarkedIcon, button.Interactable));
        Assert.Same(Switcher.terrainSpriteDisabled, Switcher.weatherImage.Sprite);

        app.Choose(DinoNames.TREX);
        Assert.True(button.Interactable);
        Assert.Same(Switcher.terrainSpriteEnabled, Switcher.weatherImage.Sprite);
    }

    [Fact]
    public void ATransitionHoldsBackTheToggleButNotAChangeByNumber()
    {
        using var app = FloorPlay.WithDinosaur();
        Switcher.ToggleWeather();
        // This second toggle falls into the transition started by the first and is dropped, so the
        // mark stays at 1 instead of reaching 2.
        Switcher.ToggleWeather();
        Assert.True(Switcher.uiBlocker.Owner.IsActive);
        Assert.Equal(1, MarkedIcon);

        // These changes come 0.1 seconds apart, well inside a transition, and none is refused. The
        // last number wins: 3 is the park.
        foreach (int number in new[] { 2, 4, 3 })
        {
            Switcher.ChangeToTerrainNumber(number);
            app.Wait(0.1f);
        }

        app.Wait(ChangeSeconds);
        Assert.Contains("Park", Assert.Single(Dioramas).Name);
        Assert.False(Switcher.uiBlocker.Owner.IsActive);

        Switcher.IncrementToNextTerrain();
        app.Step();
        // After a single step the beach has already replaced the park, without waiting for the
        // transition to end.
        Assert.Contains("Beach", Assert.Single(Dioramas).Name);
    }

    [Fact]
    public void ANewDinosaurGetsTheSameTerrainAndRainWetsIt()
    {
        using var app = FloorPlay.WithDinosaur();
        // Rain starts before the terrain is chosen, so each diorama must pick up the weather
        // already in force when it is made.
        Find.First<WeatherAndLighting>()!.ChangeToWeatherNum((int)WeatherAndLighting.WeatherType.RAIN);
        app.Wait(1).On(TerrainType.BEACH);
        AssertIsWet();

        app.Choose(DinoNames.TOY_STEGO_BABY);
        Assert.Same(app.Dinosaur!.Transform, Assert.Single(Dioramas).Transform.Parent);
        AssertIsWet();

        static void AssertIsWet()
        {
            var ground = Dioramas[0].GetInChildren<MeshRenderer>()!.Material;
            // Wet ground is shinier than dry by 0.6: a dry value of 0.2 would become 0.8.
            Assert.Equal(ground.GetFloat("_DryGlossiness") + 0.6f, ground.GetFloat("_Glossiness"), tolerance: 0.001);
        }
    }
}

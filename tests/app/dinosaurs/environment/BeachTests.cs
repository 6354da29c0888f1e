/*
 * Puts several dinosaurs on the beach and counts splash sounds, to show that feet splash when an
 * action brings them down and stay silent while the animal idles.
 */
using Fossaro.Engine;
using static Fossaro.Creatures;
using static Fossaro.DinoTerrain;

namespace Fossaro.Tests;

public sealed class BeachTests
{
    [Theory]
    [InlineData(DinoNames.TREX, "STOMP")]
    [InlineData(DinoNames.TOY_TREX, "STOMP")]
    [InlineData(DinoNames.TOY_TREX_BABY, "JUMP")]
    [InlineData(DinoNames.TOY_STEGO_BABY, "STOMP")]
    [InlineData(DinoNames.TOY_QUETZAL_BABY, "JUMP")]
    public void FeetSplashWhenTheyComeDownButNotWhileTheyStand(DinoNames dinosaur, string action)
    {
        using var app = FloorPlay.Choosing().ToARScene().Choose(dinosaur).On(TerrainType.BEACH);

        // A marker can be held at any angle, with the whole beach on it.
        app.Dinosaur!.Transform.Rotate(new Vector3(35, 40, 0));
        // Splashes made while settling in are the baseline: five idle seconds must add none, and
        // the action must add between 1 and 12.
        int onArrival = app.Splashes();
        Assert.Equal(onArrival, app.Wait(5).Splashes());

        app.Dinosaur.GetInChildren<Animator>()!.SetTrigger(action);
        Assert.InRange(app.Wait(4).Splashes() - onArrival, 1, 12);
    }
}

/*
 * Plays the normal course of placing a dinosaur on the room's real planes: finding the floor, the
 * first landing, hops to a tapped point, and swaps for another dinosaur. Most tests reach their
 * starting state through the FloorPlay helpers, act by taps or by SelectDinosaur, then wait
 * HopSeconds before they check the resting place. Counts of thumps tell a landing from a move or
 * swap that makes no sound.
 */
using Fossaro.Engine;
using Fossaro.Tools.Harness;
using static Fossaro.Creatures;
using static Fossaro.Tests.FloorPlay;

namespace Fossaro.Tests;

public sealed class PlacementTests
{
    [Theory]
    [InlineData(Device.Android)]
    [InlineData(Device.AndroidNeedsInstall)]
    [InlineData(Device.Ios)]
    public void FromTheLaunchTheFirstDinosaurLandsInTheMiddleFacingTheUser(Device device)
    {
        // The turn to the right makes the facing check depend on where the user really is, not on
        // the heading at launch.
        using var app = AppRun.Start(device).ToARScene().Look(right: 20).Wait(1).Choose(DinoNames.TOY_TREX);

        var toUser = app.Eye.Position - app.Dinosaur!.Transform.Position;
        app.AssertStandsAt(Screen.Center);
        // The height is taken out because the dinosaur turns to the user but stays upright.
        Assert.InRange(Vectors.Angle(app.Dinosaur.Transform.Forward, toUser with { Y = 0 }), 0, 1);
        // The size grows with the distance, so the dinosaur fills the same part of the view: 0.02
        // at 2.5 units, 0.04 at 5.
        Assert.Equal(0.02 * toUser.Length() / 2.5, app.Scale(), tolerance: 1e-4);
        Assert.Equal(1, app.Thumps());
        Assert.NotNull(app.Dinosaur.GetInChildren<OutlineDistanceModifier>());
        Assert.DoesNotContain(app.Machine.Logged(LogLevel.Warning), line => line.StartsWith("Could not find dinosaur"));
    }

    [Theory]
    [InlineData(App.English)]
    [InlineData(App.French)]
    public void TheHintToFindTheFloorFitsInEitherLanguage(string language)
    {
        // From the title, which takes the system's language on a first start.
        using var app = AppRun.Start(new AppRunOptions { Language = language });
        // A negative angle down looks up, which keeps the floor out of view. The camera must have
        // delivered a frame before the look starts.
        app.PastSafetyWarning().WaitFor(() => Host.Current.Camera?.Frame != null).Look(right: 0, down: -70, frames: 2);
        app.ToARScene().Wait(0.5f);

        var hint = Assert.Single(Find.Named("SearchingHint")!.GetAllInChildren<UiText>());
        Assert.StartsWith(language == App.French ? "Regarde doucement" : "Look around slowly", hint.Text);
        Assert.False(hint.Overflows);
    }

    [Theory]
    [InlineData(Device.Android)]
    [InlineData(Device.Ios)]
    public void ADinosaurChosenBeforeTheFloorIsFoundWaitsForIt(Device device)
    {
        using var app = Choosing(device);
        app.WaitFor(() => Host.Current.Camera?.Frame != null).Look(right: 0, down: -70, frames: 2).ToARScene();

        // The half second after each choice lets its load end; a second choice made during the
        // load would be dropped. The later dinosaur replaces the first, yet stays inactive while
        // there is no floor to stand on.
        PlaneScene.SelectDinosaur(DinoNames.TOY_TREX, useScreenPos: false);
        app.Wait(0.5f);
        PlaneScene.SelectDinosaur(DinoNames.TOY_STEGO_BABY, useScreenPos: false);
        Assert.False(app.Wait(0.5f).Dinosaur!.IsActive);
        Assert.NotNull(Find.Named("SearchingHint"));

        // Turning 70 degrees back down undoes the look upwards and brings the floor into view,
        // which is what activates the waiting dinosaur.
        app.Look(right: 0, down: 70).WaitFor(() => app.Dinosaur!.IsActive);
        Assert.InRange(app.Step(4).Dinosaur!.Transform.Position.Z, 2, 3);
        app.Wait(HopSeconds).AssertStandsAt(Screen.Center);
        Assert.Contains("Stegosaurus", app.Dinosaur!.Name);
        Assert.Equal(0.022, app.Scale(), tolerance: 0.001);
        Assert.Null(Find.Named("SearchingHint"));
    }

    [Theory]
    [InlineData(Device.Android)]
    [InlineData(Device.Ios)]
    public void ATapOnTheFloorIsOneHopOverAShadowThatStaysDown(Device device)
    {
        using var app = WithDinosaur(device).Resize(900, 700);

        // After 0.2 seconds the hop is under way: the dinosaur is about half a unit up while its
        // shadow is still at floor height.
        app.TapAt(OpenFloor).Wait(0.2f);
        Assert.Equal(FloorHeight + 0.5, app.Dinosaur!.Transform.Position.Y, tolerance: 0.05);
        Assert.Equal(FloorHeight, Find.First<ContactShadow>()!.Transform.Position.Y, tolerance: 0.01);

        app.Wait(HopSeconds).AssertStandsAt(OpenFloor);
        // One thump comes from the first landing and one from this hop. The dust is still there
        // when the hop ends and must be gone two seconds later.
        Assert.Equal(2, app.Thumps());
        Assert.Single(Find.Objects(), member => member.Name.Contains(DinoHop.DustResource));
        app.Wait(2);
        Assert.DoesNotContain(Find.Objects(), member => member.Name.Contains(DinoHop.DustResource));
    }

    [Fact]
    public void ASwapDuringAHopOrAGrowthEndsAtTheFullSizeOnTheFloor()
    {
        // Pinching to 0.6 moves the size away from its starting value, so a swap that fell back to
        // that value would show.
        using var app = WithDinosaur().Pinch(Screen.Center, factor: 0.6f);
        float scale = app.Scale();

        app.TapAt(OpenFloor).Wait(0.1f);
        // This choice comes 0.1 seconds into the hop, and the next one 0.1 seconds later, before
        // HopSeconds have passed. The last dinosaur must still finish the hop at the tapped point.
        PlaneScene.SelectDinosaur(DinoNames.TOY_STEGO_BABY, useScreenPos: false);
        app.Wait(0.1f);
        PlaneScene.SelectDinosaur(DinoNames.TOY_SPINO_BABY, useScreenPos: false);
        app.Wait(HopSeconds).AssertStandsAt(OpenFloor);
        Assert.Equal(scale, app.Scale());

        PlaneScene.SelectDinosaur(DinoNames.TOY_TREX_BABY, useScreenPos: false);
        // Here the order is reversed: the tap comes three frames after the swap, so the hop begins
        // while the new dinosaur is growing.
        app.Step(3).TapAt(Screen.Center).Wait(HopSeconds).AssertStandsAt(Screen.Center);
        Assert.Equal(scale, app.Scale());
        // The replaced dinosaurs must be gone, not just hidden behind the last one.
        Assert.Single(Find.All<DinoProperties>());
    }

    [Fact]
    public void ADinosaurChosenWithAFingerDownAppearsUnderIt()
    {
        using var app = WithDinosaur().Press(OpenFloor);

        // With useScreenPos the swap takes the finger's place instead of the old dinosaur's. The
        // thump count stays at the one from the first landing.
        app.ARScene.SelectDinosaur(DinoNames.TOY_STEGO_BABY, useScreenPos: true);

        app.Wait(HopSeconds).AssertStandsAt(OpenFloor);
        Assert.Equal(1, app.Thumps());
    }

    [Fact]
    public void AChoiceDuringALoadIsDroppedButNoneHoldsNothingUp()
    {
        using var app = Choosing().ToARScene();

        // All three choices fall in the same frame. NONE starts no load, so the Stegosaurus gets
        // through; its load is then pending, and the third choice is dropped.
        PlaneScene.SelectDinosaur(DinoNames.NONE, useScreenPos: false);
        PlaneScene.SelectDinosaur(DinoNames.TOY_STEGO_BABY, useScreenPos: false);
        PlaneScene.SelectDinosaur(DinoNames.TOY_TREX, useScreenPos: false);

        Assert.Contains("Stegosaurus", app.Wait(1).Dinosaur!.Name);
    }

    [Theory]
    [InlineData(Device.Android, 14)]
    [InlineData(Device.Ios, 13)]
    public void BeyondThePlanesTheGroundGoesOnAndShadowsReachFarther(Device device, float shadowDistance)
    {
        using var app = WithDinosaur(device);
        // Projects a floor-level point, 2 units left and 7 ahead, to the screen, so that the tap
        // aims at ground where no plane was detected.
        var behindTheWall = Camera.Main!.WorldToScreen(new Vector3(-2, FloorHeight, 7)).XY();

        app.TapAt(behindTheWall).Wait(HopSeconds).AssertStandsAt(behindTheWall);

        Assert.Equal(shadowDistance, Quality.ShadowDistance);
    }
}

/*
 * Follows a dinosaur from marker to camera and back as markers come and go. A lost marker first
 * hides its dinosaur; after five seconds without any marker the dinosaur floats in front of the
 * camera, until a marker takes it back. The tests force what the tracker sees, let time pass, and
 * check which dinosaurs are drawn and what holds them. Further tests cover switching dinosaurs,
 * failed loads and the settings of the two spawners.
 */
using Fossaro.Engine;
using Fossaro.Room;
using Fossaro.Tools.Harness;
using static Fossaro.Creatures;
using static Fossaro.Tests.MarkerPlay;

namespace Fossaro.Tests;

public sealed class MarkerSpawningTests
{
    private const string ToyTrex = "NewToyTrex";
    private const string Stegosaurus = "NewToyStegosaurusBaby";
    private const string DvdDinosaur = "NewTyrannosaurusRex";

    [Fact]
    public void TheDinosaurStandsUprightOnThePrintInEveryFrameOfAWalk()
    {
        using var app = OnMarker();
        Assert.Equal((Main, 0.01f), (app.Holder(), app.Scale()));
        Assert.Equal(180, app.Yaw(), tolerance: 0.01);

        var print = RoomSpace.ToWorld(FloorPlan.MainMarker.Centre);
        // The key stays down for the whole loop, so the eye is in a new place in each frame.
        app.LookAt(print).Run.Input.SetKey(Key.Right, isDown: true);
        for (int frame = 0; frame < 20; frame++)
        {
            var dinosaur = app.Step().Dinosaur!.Transform;
            var drawnAt = SecondaryCamera.Transform.InverseTransformPoint(dinosaur.Position);
            // Only directions are compared: the dinosaur as the secondary camera sees it and the
            // print as the eye sees it must lie on the same line. A camera updated one frame late
            // would show up here as an angle.
            Assert.InRange(Vectors.Angle(drawnAt, app.Eye.Inverse.TransformPoint(print)), 0, 0.01);
            Assert.InRange(Vectors.Angle(dinosaur.Up, Vectors.Up), 0, 0.01);
            Assert.Equal(Host.Current.Camera!.Frame!.Value.FieldOfView, SecondaryCamera.FieldOfView, tolerance: 0.001);
        }
    }

    [Fact]
    public void AShortLossHidesItAndALongOneMakesItFloatUntilTheMarkerIsBack()
    {
        using var app = OnMarker();
        var first = app.Dinosaur;

        app.Hide(Main).Wait(4);
        Assert.Empty(Visible);
        Assert.True(IsShown("FindMarker"));
        // Four seconds is short of the limit, so the very same object must come back, not a new
        // copy.
        Assert.Same(first, app.Show(Main).Dinosaur);
        Assert.False(IsShown("FindMarker"));

        // The count starts again with this loss. At 4.8 s nothing is drawn yet, and at 5.5 s the
        // dinosaur floats.
        app.Hide(Main).Wait(4.8f);
        Assert.Empty(Visible);
        app.Wait(0.7f).Look(right: 40);
        Assert.Equal([ToyTrex], Visible);
        Assert.Equal(("ARCamera", 2f), (app.Holder(), app.Dinosaur!.Transform.LocalPosition.Z));
        // Floating turns the dinosaur to 210 degrees relative to the camera, and the marker below
        // sets it back to 180.
        Assert.Equal(210, app.Yaw(), tolerance: 0.01);
        Assert.Equal(40, Camera.Main!.Transform.EulerAngles.Y, tolerance: 1);

        app.Show(Main);
        Assert.Equal((Main, Vector3.Zero), (app.Holder(), app.Dinosaur.Transform.LocalPosition));
        Assert.Equal(180, app.Yaw(), tolerance: 0.01);
    }

    [Fact]
    public void WithoutEverSeeingAMarkerTheChosenDinosaurFloatsAndPerforms()
    {
        // The marker is hidden before the AR scene is entered, so there is no loss to start the
        // count from.
        using var app = FloorPlay.Choosing(Device.AndroidNoPlanes).Hide(Main).ToARScene().Choose(DinoNames.TOY_TREX);

        app.Tap("Action 2").Wait(0.2f);

        Assert.Equal("ARCamera", app.Holder());
        Assert.Equal("STOMP", app.Dinosaur!.Get<CreatureController>()!.CreatureAnimator!.CurrentClip!.Name);
    }

    [Fact]
    public void ADinosaurThatWaitedForItsMarkerArrivesComplete()
    {
        using var app = OnMarker().Hide(Main);
        // Terrain and dinosaur both change while no marker is in sight. The new dinosaur loads
        // unseen and must have its ground, outline and shadow when it first appears.
        Find.First<DinoTerrain>()!.ChangeToTerrainNumber((int)DinoTerrain.TerrainType.JUNGLE);
        app.ARScene.SelectDinosaur(DinoNames.TOY_STEGO_BABY, useScreenPos: false);
        app.Wait(1);
        Assert.Empty(Visible);

        var dinosaur = app.Show(Main).Dinosaur!;

        Assert.Equal([Stegosaurus], Visible);
        Assert.Single(dinosaur.Transform.Children, child => child.Owner.Name.Contains("JungleFloor"));
        Assert.NotNull(dinosaur.GetInChildren<DinoOutlineController>()!.myAnimator);
        Assert.NotNull(dinosaur.GetInChildren<ContactShadow>());
    }

    [Fact]
    public void TheDvdCaseShowsItsOwnDinosaurAndGivesTheOtherBackAsItWas()
    {
        using var app = OnMarker();
        var parts = app.Dinosaur!.GetAllInChildren<Component>();
        // Reads the same components each time, so the two lists can be compared place by place.
        bool[] Switches() => [.. parts.Select(part => part.Enabled)];
        bool[] before = Switches();

        app.Show(Dvd);
        // A change from one tracked state to another must not count as finding or losing the
        // marker.
        Find.Named(Dvd)!.Get<ImageTarget>()!.Report(MarkerStatus.ExtendedTracked);
        app.Step();
        Assert.Equal([DvdDinosaur], Visible);

        app.Hide(Dvd);
        Assert.Equal([ToyTrex], Visible);
        // Parts that were off before must be off again, so switching everything on would not pass.
        Assert.Equal(before, Switches());
    }

    [Fact]
    public void LosingOneMarkerLeavesTheDinosaurOnTheOther()
    {
        // The DVD case has been gone for 5.5 s, but the main marker is still in sight and keeps
        // its dinosaur.
        using var app = OnMarker().Show(Dvd).Hide(Dvd).Wait(GivingUpSeconds);
        Assert.Equal(Main, app.Holder());
        Assert.True(app.Wheel(1).Scale() > 0.01f);
        Assert.Equal(Main, app.Choose(DinoNames.TOY_STEGO_BABY).Holder());

        app.Show(Dvd).Hide(Main).Wait(GivingUpSeconds);
        Assert.Equal([DvdDinosaur], Visible);

        // The five seconds count from the last marker that was seen.
        app.Hide(Dvd).Wait(3).Show(Main).Hide(Main).Wait(3);
        // Six seconds have passed since the DVD case was lost, but only three since the main
        // marker was, so nothing floats yet.
        Assert.Empty(Visible);
        app.Wait(3);
        Assert.Equal([Stegosaurus], Visible);
    }

    [Fact]
    public void OnlyTheLatestLossIsTimed()
    {
        using var app = OnMarker().Hide(Main).Wait(3);
        int givenUp = 0;
        var registry = Hollowmere.EventManager2.instance;
        Hollowmere.EventManager2.RegisterEvent<ImageTarget>(
            registry, VuforiaEvents.TARGET_LOST_LATER, target => givenUp += target.TrackableName == Main ? 1 : 0);

        // A second loss comes three seconds into the first. Twelve seconds are enough for both
        // counts to run out, so a single event shows that the earlier one was dropped.
        Find.Named(Main)!.Get<ImageTarget>()!.Report(MarkerStatus.Limited);
        app.Wait(12);

        Assert.Equal(1, givenUp);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void OfTwoSwitchesAtOnceOnlyTheLaterIsShown(bool isTracked)
    {
        using var app = isTracked ? OnMarker() : Floating();

        // No frame passes between the two choices, so the first is still pending when the second
        // replaces it.
        app.ARScene.SelectDinosaur(DinoNames.TREX, useScreenPos: false);
        app.ARScene.SelectDinosaur(DinoNames.TOY_STEGO_BABY, useScreenPos: false);
        app.Wait(1);

        // Inactive objects are searched too, so a hidden leftover of the first choice would be
        // found.
        Assert.Equal(Stegosaurus, Assert.Single(Find.All<CreatureController>(includeInactive: true)).Owner.Name);
        Assert.DoesNotContain($"Prefab: {DvdDinosaur}", app.Machine.Logged());
    }

    [Fact]
    public void AFailedLoadShowsNothingAndCanBeTriedAgain()
    {
        using var app = OnMarker();
        bool isDamaged = true;
        // The template looks at the flag on each load, so clearing it later repairs the same entry
        // without registering it again.
        app.Catalogue.AddTemplate(Dinosaurs.ResourceFolder + Stegosaurus,
            () => isDamaged ? throw new FileNotFoundException() : new SceneObject(Stegosaurus));

        app.ARScene.SelectDinosaur(DinoNames.TOY_STEGO_BABY, useScreenPos: false);
        // The former dinosaur is gone as well, although its successor failed to load.
        Assert.Null(app.Wait(1).Dinosaur);
        Assert.Contains("Prefab not found", app.Machine.Logged(LogLevel.Warning));

        isDamaged = false;
        app.ARScene.SelectDinosaur(DinoNames.TOY_STEGO_BABY, useScreenPos: false);
        Assert.Equal(Stegosaurus, app.Wait(1).Dinosaur!.Name);
    }

    [Fact]
    public void ASpawnerMayLetItsDinosaurGlideOffOrForgetIt()
    {
        using var app = OnMarker();
        (Spawner.LerpToCenter, DvdSpawner.DoCache) = (true, false);

        app.Hide(Main).Wait(1.1f);
        // After 1.1 s, well before the marker is given up, the feet have reached the middle of the
        // screen at a third of its height.
        Assert.InRange(Vector2.Distance(app.Feet(), Screen.Size * new Vector2(0.5f, 0.33f)), 0, 1);

        app.Show(Dvd).Hide(Dvd).Wait(GivingUpSeconds);
        // Without its cache the spawner holds nothing once the marker is given up, and showing the
        // case again has to spawn anew.
        Assert.Null(DvdSpawner.TargetSpawn);
        app.Show(Dvd);
        Assert.Equal([DvdDinosaur], Visible);
    }

    [Fact]
    public void AMarkerIsNotFoundWhileItsPartnerIsTracked()
    {
        using var app = OnMarker();
        // The main marker is tracked at this moment, so as its partner the DVD case must not take
        // over.
        DvdSpawner.myTrackableEvents!.TrackablePartner = Spawner.myTrackableEvents;

        app.Show(Dvd);

        Assert.Equal([ToyTrex], Visible);
    }
}

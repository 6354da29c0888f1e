/*
 * Runs small scene components against a live AR view and checks what they change in it. Each test
 * opens the view, puts a component on a scene object of its own through Add, and then either calls
 * ExecuteAction or lets frames pass. The results are read from the app or the main camera, not
 * from the component alone.
 */
using Fossaro.Engine;
using static Fossaro.Creatures;
using static Fossaro.Tests.MarkerPlay;

namespace Fossaro.Tests;

/// <summary>The holders and followers that a scene can add to the AR view.</summary>
public sealed class ARHolderTests
{
    /// <summary>
    /// The holders only refer to an icon and a button that the view already has. The second between
    /// them lets the chosen dinosaur arrive before its action is asked for.
    /// </summary>
    [Fact]
    public void HoldersPressAnIconAndAnActionButton()
    {
        using var app = FloorPlay.WithDinosaur();
        var icon = app.ARScene.dinoUI!.dinoList.Find(icon => icon.dinoName == DinoNames.TOY_SPINO_BABY);
        var button = app.ARScene.dinoActionManager!.dinoActionButtonList![0];

        Add(new DinoIconActionHolder { dinoIcon = icon }).ExecuteAction();
        app.Wait(1);
        Add(new DinoActionButtonActionHolder { dinoAction = button }).ExecuteAction();

        Assert.Equal("SWIPE", app.Step(2).Dinosaur!.GetInChildren<Animator>()!.CurrentClip!.Name);
    }

    [Fact]
    public void ThePlacementHintStaysUntilTheNextTouch()
    {
        using var app = FloorPlay.WithDinosaur(Device.Ios);
        var manager = Find.First<ZeppaARKitManager>()!;

        // The hint has to outlast a second without touches, so that only the tap can be what hides
        // it.
        Add(new ArKitDinoAction { manager = manager }).ExecuteAction();
        app.Wait(1);
        Assert.True(manager.placementText.IsActive);

        app.TapAt(FloorPlay.OpenFloor);
        Assert.False(manager.placementText.IsActive);
    }

    [Fact]
    public void WithMarkersOffTheDinosaurFloatsAndItsFollowerKeepsUp()
    {
        using var app = OnMarker();
        // The follower starts without a target here; the tracker has to supply the dinosaur's
        // transform.
        var follower = Add(new StayInFrontOfObject());
        Add(new DinosaurReferenceTracker { stayInFrontOfObject = follower });

        Add(new EnableMarkerAction { dinoARScene = app.ARScene, enableMarker = false }).ExecuteAction();
        app.Wait(0.5f);

        Assert.Same(Camera.Main!.Transform, app.Dinosaur!.Transform.Parent);
        Assert.Same(app.Dinosaur.Transform, follower.targetTransform);
    }

    [Fact]
    public void ACopyingCameraSeesAsTheMainOne()
    {
        using var app = FloorPlay.Choosing().ToARScene();
        // Starts with a field of view unlike the main camera's, so that equality at the end proves
        // copying.
        var copy = Add(new Camera { FieldOfView = 10 });
        copy.Owner.Add<CopyTransformPosition>();

        app.Look(right: 30).Step(2);

        Assert.Equal(Camera.Main!.FieldOfView, copy.FieldOfView);
        Assert.InRange(Vectors.Angle(Camera.Main.Transform.Forward, copy.Transform.Forward), 0, 0.1);
    }

    private static T Add<T>(T component)
        where T : Component => SceneObject.Create(typeof(T).Name).Add(component);
}

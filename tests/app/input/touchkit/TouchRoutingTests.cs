/*
 * Tests which object or screen handler receives a touch, and who keeps it when the finger slides,
 * the target is destroyed or the touch is given away. Start sets up the provider, the router and a
 * camera at depth -150, so a smaller depth is nearer to the viewer. The tests set the router's
 * options, place colliders under Here or Away and compare Notes or the touch counts. Router and
 * Provider are shared with the base class, so options set on Router after Start apply to the
 * running scene.
 */
using Fossaro.Engine;
using Fossaro.Tests.Platform;

namespace Fossaro.Tests;

public sealed class TouchRoutingTests : TouchKitTest
{
    [Theory]
    [InlineData(0, "solid")]
    [InlineData(5, "solid")]
    [InlineData(-5, "flat")]
    public void OfASolidAndAFlatTouchableTheNearerIsTouched(float flatDepth, string expected)
    {
        using var app = Start();
        Place(NotingTaps(new SimpleButton(), "solid"), Here);
        // The box is 2 deep, so its front face is at -1 and beats a flat collider at 0. At -5 the
        // flat one is in front.
        Place(NotingTaps(new SimpleButton(), "flat"), Here, flatDepth, isFlat: true);

        app.TapAt(Here);

        Assert.Equal([expected], Notes);
    }

    [Theory]
    [InlineData(false, false, 0)]
    [InlineData(true, false, 1)]
    [InlineData(false, true, 1)]
    public void APlainColliderBlocksUnlessItIsLeftOut(bool onlyTouchables, bool onlyCameraObjects, int taps)
    {
        using var app = Start();
        (Router.ConsiderOnlyTouchables, Router.ConsiderOnlyCameraObjects) = (onlyTouchables, onlyCameraObjects);
        // The mask leaves out Effects, the layer of the object below, so that object can be
        // ignored as one the camera does not show.
        Camera.Main!.CullingMask = Layer.Default;
        Place(NotingTaps(new SimpleButton()), Here);
        // This object has a collider but no touchable, and stands between the camera and the
        // button. It swallows the tap unless an option excludes it.
        Place(new MeshRenderer(), Here, depth: -10).Owner.Layer = Layer.Effects;

        app.TapAt(Here);

        Assert.Equal(taps, Notes.Count);
    }

    [Fact]
    public void AScreenHandlerHearsUnconsumedDownsInItsAreaAndAllUpsUntilItIsDestroyed()
    {
        using var app = Start();
        Router.ConsumeTouches = true;
        Place(new TouchableComponent(), Here);
        // The low priority places this handler behind the router, which can then consume a touch
        // first.
        var screen = new ScreenTouchManager { InputProvider = Provider, touchPriority = -1 };
        // The area is a share of the screen, here its left half, up to but not including x = 640.
        screen.TouchableArea = new Rect(0, 0, 0.5f, 1);
        screen.RegisterTouchDownListener(touch => Notes.Add($"down {touch.CurLocation.X}"));
        screen.RegisterTouchUpListener(touch => Notes.Add($"up {touch.CurLocation.X}"));
        SceneObject.Create("Screen").Add(screen);

        app.Step().TapAt(Here).TapAt(new Vector2(100)).TapAt(Screen.Center);
        screen.Owner.Destroy();
        app.Step().TapAt(new Vector2(100));

        // The down at 400 is consumed by the touchable, and the one at 640 lies outside the area,
        // but both lifts are still heard. After the destruction the last tap adds nothing.
        Assert.Equal(["up 400", "down 100", "up 100", "up 640"], Notes);
    }

    [Fact]
    public void SlidingOffAndBackIsReportedOnceEachAlsoThroughASlave()
    {
        using var app = Start();
        var parent = SceneObject.Create("Parent").With(new TouchableActionComponent
        {
            downAction = Noting("down"),
            upAction = Noting("up"),
            touchOutAction = Noting("out"),
            touchReturnedAction = Noting("back"),
        });
        // Only the slave has a collider; the parent, which holds the actions, hears of the touch
        // through it.
        Place(new TouchableSlave(), Here).Transform.SetParent(parent.Transform);

        // Three frames in each place check that "out" and "back" are not repeated while the finger
        // rests.
        app.Press(Here).MoveTo(Away).Step(3).MoveTo(Here).Step(3).Release(Here);

        Assert.Equal(["down", "out", "back", "up"], Notes);
    }

    [Fact]
    public void AnEleventhFingerAndADestroyedTouchableDoNoHarm()
    {
        using var app = Start();
        var button = Place(NotingTaps(new SimpleButton()), Here);

        // Ids run from 0 to 9, so finger 10 is ignored with a warning. The last press uses the
        // default finger and is still held when the button is destroyed.
        app.Press(Here, finger: 10).Release(Here, finger: 10).Press(Here);
        button.Owner.Destroy();
        app.Step(2).Release(Here);

        Assert.Empty(Notes);
        Assert.Contains("WARNING: Touch ID 10 is beyond maximum 9. This touch will be ignored", app.Machine.Logged());
        Assert.Throws<ArgumentException>("id", () => Router.GetTouchDataById(10));
    }

    [Theory]
    [InlineData(TouchableComponent.AllTouches, 0, 2)]
    [InlineData(1, 1, 1)]
    public void ForfeitedTouchesGoToTheRecipientAndLiftThere(int touchId, int kept, int given)
    {
        using var app = Start();
        var giver = Place(new TouchableComponent(), Here);
        var taker = Place(new TouchableComponent(), Away);

        app.Press(Here).Press(Here, finger: 1);
        giver.ForfeitTouches(taker, touchId);
        Assert.Equal((kept, given), (giver.NumTouches, taker.NumTouches));

        // Both fingers are still at Here, away from the taker. Their lifts must reach it all the
        // same, because a touch belongs to its owner and not to the object beneath.
        app.Release(Here).Release(Here, finger: 1);
        Assert.Equal((0, 0), (giver.NumTouches, taker.NumTouches));
    }

    [Fact]
    public void AMarkerFollowsTheFingerWhileItIsDown()
    {
        using var app = Start();
        Router.DisplayTouchMarker = true;
        Router.TouchMarker = new Template(new SceneObject("Marker") { Tag = "Marker" });

        app.Press(Here).MoveTo(Away);
        // The marker lies one unit in front of the camera, which is at -150.
        Near.Equal(Away.WithZ(-149), Find.Tagged("Marker")!.Transform.Position);

        app.Release(Away);
        Assert.Null(Find.Tagged("Marker"));
    }

    [Theory]
    [InlineData(false, 13.52f)]
    [InlineData(true, 2)]
    public void AFlickTurnsTheCameraOnUntilItRunsOutOrIsCaught(bool isCaught, float degreesAfterLift)
    {
        using var app = Start();
        var view = SceneObject.Create("View").Add<Camera>();
        view.Owner.Add(new ScreenTouchNavigator { camera = view });
        var end = Here + new Vector2(-32, 160);

        app.Step(2).Press(Here).MoveTo(Here with { Y = end.Y }).MoveTo(end);
        // Sixteen pixels turn the view by one degree: 160 upwards give 10 about X, and 32 to the
        // left give 2 about Y.
        Near.Equal(new Vector2(10, 2), view.Transform.EulerAngles.XY(), 0.05f);

        app.Release(end);
        // This finger is not lifted again, so it holds the view through the wait below.
        if (isCaught)
            app.Run.Input.Press(0, end);
        app.Step(frameSeconds: 0.0001f).Wait(1);
        // The drag's own 2 degrees are included, so the totals are 15.52 for a free flick and 4
        // for a caught one.
        Assert.Equal(2 + degreesAfterLift, view.Transform.EulerAngles.Y, 0.3f);
        // The difference of angles is used so that 359.99 counts as close to 0.
        Assert.Equal(0, Maths.DeltaAngle(0, view.Transform.EulerAngles.Z), 0.01f);
    }
}

/*
 * Tests the touch buttons from press to lift: which actions run, in what order, and which state or
 * look remains. Each test places a button at Here, attaches actions that write to Notes, and plays
 * fingers on it. Moving to Away takes a finger off the button without lifting it, which separates
 * what follows the finger from what follows the touch.
 */
using Fossaro.Engine;

namespace Fossaro.Tests;

public sealed class TouchButtonTests : TouchKitTest
{
    [Theory]
    [InlineData(true, true, "down tap hit up")]
    [InlineData(true, false, "down up")]
    [InlineData(false, true, "down up")]
    public void AnEnabledButtonIsHitWhenTheFingerLiftsOverIt(bool isEnabled, bool comesBack, string expected)
    {
        using var app = Start();
        var button = Place(NotingTaps(new SimpleActionButton { touchEnabled = isEnabled }), Here);
        (button.downAction, button.actionToExecute, button.upAction) = (Noting("down"), Noting("hit"), Noting("up"));
        var end = comesBack ? Here : Away;

        app.Press(Here).MoveTo(Away).MoveTo(end).Release(end);

        // Down and up are reported even when the button is disabled or the finger lifts elsewhere.
        // Tap and hit need both an enabled button and a lift over it, and come before up.
        Assert.Equal(expected, string.Join(' ', Notes));
        Assert.Equal(ButtonState.ButtonUp, button.CurrentState);
    }

    [Fact]
    public void ASecondFingerDoesNotEndThePressOfTheFirst()
    {
        using var app = Start();
        var button = Place(NotingTaps(new SimpleButton()), Here);

        // Lifting the second finger over the button must not count as a tap while the first still
        // holds it.
        app.Press(Here).Press(Here, finger: 1).Release(Here, finger: 1);
        Assert.True(button.IsTouchOnButton);
        Assert.Empty(Notes);

        app.Release(Here);
        Assert.Equal((1, 0), (Notes.Count, button.NumTouches));
    }

    [Fact]
    public void AChainPassesOnThePressAndTheHitButNotTheLift()
    {
        using var app = Start();
        var next = Place(new SimpleActionButton { actionToExecute = Noting("second"), upAction = Noting("up") }, Away);
        Place(new ActionChainButton { actionToExecute = Noting("first"), nextButton = next }, Here);

        app.TapAt(Here);

        Assert.Equal(["first", "second"], Notes);
        // The lift is not passed on, so the next button stays down and its "up" is not noted.
        Assert.Equal(ButtonState.ButtonDown, next.CurrentState);
    }

    [Theory]
    [InlineData("", "Error: Missing target scene name.")]
    [InlineData("Nowhere", "Error: Target scene name does not exist: Nowhere")]
    [InlineData("Next", "Loading next scene: Next")]
    public void ASceneButtonLoadsOnlyASceneThatExists(string target, string line)
    {
        using var app = Start();
        app.Catalogue.AddScene("Next", () => []);
        Place(new SceneButton { TargetSceneName = target }, Here);

        app.TapAt(Here);

        Assert.Contains(line, app.Machine.Logged());
        Assert.Equal(target == "Next", SceneLoader.IsLoaded("Next"));
    }

    [Fact]
    public void AMeshButtonLooksPressedWhileTheFingerIsOnItAndShrinksUntilTheLift()
    {
        using var app = Start();
        var button = Place(new SimpleMeshActionButton { UpStateMesh = new(), DownStateMesh = new() }, Here);
        button.actionToRun = Noting("hit");
        var renderer = button.Owner.With(new ShrinkObjectOnTouch()).Add<MeshRenderer>();
        (Mesh?, float) Look() => (renderer.Mesh, button.Transform.LocalScale.X);

        app.Step().Press(Here);
        Assert.Equal((button.DownStateMesh, 0.9f), Look());
        app.MoveTo(Away);
        // The mesh follows whether the finger is on the button, while the scale of 0.9 lasts as
        // long as the touch, so the two differ here.
        Assert.Equal((button.UpStateMesh, 0.9f), Look());
        app.MoveTo(Here).Step();
        Assert.Equal((button.DownStateMesh, 0.9f), Look());
        app.Release(Here);
        Assert.Equal((button.UpStateMesh, 1), Look());
        Assert.Equal(["hit"], Notes);
    }

    [Theory]
    [InlineData(18, 2)]
    [InlineData(21, 0)]
    public void EachTapWithinAThirdOfASecondOfTheLastIsADoubleTap(int framesApart, int doubleTaps)
    {
        const int FramesOfATap = 3;
        // With the clock a second on, a last tap time of zero could not turn the first tap into a
        // double one.
        using var app = Start().Wait(1);
        Place(new SimpleButton(), Here).Owner.Add<DoubleTapDetector>().AddDoubleTapHandler(_ => Notes.Add("double"));

        for (int tap = 0; tap < 3; tap++)
            app.TapAt(Here).Step(framesApart - FramesOfATap);

        // Three quick taps give two double taps, because the middle one ends the first pair and
        // begins the second.
        Assert.Equal(doubleTaps, Notes.Count);
    }
}

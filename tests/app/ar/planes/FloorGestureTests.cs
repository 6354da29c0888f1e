/*
 * Plays touches and wheel turns on a dinosaur that stands on the floor in plane mode. FloorPlay
 * places it at the screen centre. Each test then drags, taps, pinches or twists, waits out the hop
 * where one may follow, and compares the feet's pixel, the scale or the turn with the start.
 */
using Fossaro.Desktop;
using Fossaro.Engine;
using static Fossaro.Tests.FloorPlay;

namespace Fossaro.Tests;

public sealed class FloorGestureTests
{
    [Theory]
    [InlineData(Device.Android, 1)]
    [InlineData(Device.Ios, 0)]
    public void AHeldDinosaurIsOutlinedAndKeepsItsOffsetToTheFinger(Device device, int anchors)
    {
        using var app = WithDinosaur(device).Resize(1600, 700);
        var outline = app.Dinosaur!.GetInChildren<DinoOutlineController>()!;
        var (body, feet, way) = (app.Body(), app.Feet(), new Vector2(180, -120));

        app.Press(body).MoveTo(body + way).Wait(1);
        Assert.True(outline.isShowing);

        // The finger holds the body, not the feet. Both move by the same way, so the dinosaur
        // lands at its old feet plus that way and not under the finger.
        app.Release(body + way).Wait(HopSeconds).AssertStandsAt(feet + way);
        Assert.False(outline.isShowing);
        Assert.Equal(1, app.Thumps());
        // Putting it down leaves one anchor on Android and none on iOS.
        Assert.Equal(anchors, Find.All<SurfaceAnchor>().Count);
    }

    [Fact]
    public void ATapOnTheDinosaurMakesItActOnceWhereItStands()
    {
        using var app = WithDinosaur();

        app.TapAt(app.Body()).Wait(HopSeconds).AssertStandsAt(Screen.Center);

        Assert.Single(app.Machine.Logged(), line => line == "TAP");
        Assert.Equal(1, app.Thumps());
    }

    [Fact]
    public void TouchesThatAreNotMeantForItLeaveItAlone()
    {
        using var app = WithDinosaur();
        var body = app.Body();

        // A hold that is cancelled reports no end, and must not carry over to the next touch.
        app.Press(body).Run.Input.Cancel(Touch.PrimaryId, body);
        app.Step(2).Drag(OpenFloor, OpenFloor + new Vector2(100, 0));
        app.Tap("Action 1");
        app.Press(OpenFloor).Run.Input.Cancel(Touch.PrimaryId, OpenFloor);

        // Had any of these touches reached it, the dinosaur would have left the screen centre.
        app.Wait(HopSeconds).AssertStandsAt(Screen.Center);
    }

    [Fact]
    public void PinchingScalesWithinBoundsAndTwistingFollowsTheFingers()
    {
        using var app = WithDinosaur();
        float scale = app.Scale();

        Assert.Equal(scale * 1.5, app.Pinch(Screen.Center, factor: 1.5f).Scale(), tolerance: 1e-4);
        // The scale stops at 0.05 at the top and, below, at 0.001 after two pinches to a tenth.
        Assert.Equal(0.05f, app.Pinch(Screen.Center, factor: 3).Scale());
        Assert.Equal(0.001f, app.Pinch(Screen.Center, factor: 0.1f).Pinch(Screen.Center, factor: 0.1f).Scale());

        app.Pinch(Screen.Center, factor: 1, degrees: 40);
        // On the floor a twist counts one to one: 40 degrees of the fingers give 140, whereas on a
        // marker it counts one and a half times.
        Assert.Equal(180 - 40, app.Dinosaur!.Transform.EulerAngles.Y, tolerance: 0.5);
        app.Wait(HopSeconds).AssertStandsAt(Screen.Center);
    }

    [Fact]
    public void FingersThatStartOnOneSpotDoNotBlowItUp()
    {
        using var app = WithDinosaur();
        float scale = app.Scale();
        var input = app.Run.Input;

        input.Press(1, OpenFloor);
        // Both fingers start on the same pixel, so their first distance is zero and cannot serve
        // as the base of a ratio. The first spread must therefore leave the scale exactly as it
        // was.
        input.Press(2, OpenFloor);
        app.Step();
        input.Move(1, OpenFloor - new Vector2(10, 0));
        input.Move(2, OpenFloor + new Vector2(10, 0));

        Assert.Equal(scale, app.Step().Scale());
    }

    [Fact]
    public void ANotchOfTheWheelIsAVisibleStep()
    {
        using var app = WithDinosaur();
        float scale = app.Scale();

        // Each notch multiplies by 1.12, so two give about 1.254.
        Assert.Equal(1.12 * 1.12, app.Wheel(2).Wait(1).Scale() / scale, tolerance: 0.01);
        app.Wheel(2, WheelGesture.Twist).Wait(1);
        // Two notches turn it by 30 degrees. The direction is left open.
        Assert.Equal(30, MathF.Abs(app.Dinosaur!.Transform.EulerAngles.Y - 180), tolerance: 1.0);
        Assert.Equal(1.12 * 1.12, app.Scale() / scale, tolerance: 0.01);
    }
}

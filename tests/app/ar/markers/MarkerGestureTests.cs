/*
 * Plays wheel, pinch, twist and drag gestures on a dinosaur in marker mode. On a marker the
 * gestures change the dinosaur itself, while for a floating one zooming and dragging change the
 * secondary camera. MarkerPlay brings the app into either state, and each test then reads scale,
 * yaw or camera values.
 */
using Fossaro.Desktop;
using Fossaro.Engine;
using Fossaro.Tools.Harness;
using static Fossaro.Tests.MarkerPlay;

namespace Fossaro.Tests;

public sealed class MarkerGestureTests
{
    [Fact]
    public void OnAMarkerEachNotchScalesByTheSameStepWithinLimits()
    {
        using var app = OnMarker();

        // The scale starts at 0.01 and a notch is worth about 0.0011, so the readings go 0.0111,
        // 0.0122 and back to 0.0111. The long turns after that run into the limits 0.02 and
        // 0.0025.
        Assert.Equal(0.0111, app.Wheel(1).Scale(), tolerance: 0.0003);
        Assert.Equal(0.0122, app.Wheel(1).Scale(), tolerance: 0.0005);
        Assert.Equal(0.0111, app.Wheel(-1).Scale(), tolerance: 0.0003);
        Assert.Equal(0.02, app.Wheel(8).Wheel(8).Scale(), tolerance: 1e-6);
        Assert.Equal(0.0025, app.Wheel(-8).Wheel(-8).Wheel(-8).Wheel(-8).Scale(), tolerance: 1e-6);
        Assert.Equal(180, app.Yaw(), tolerance: 0.01);
    }

    [Fact]
    public void ATwistTurnsItAndLeavesItsSize()
    {
        using var app = OnMarker();

        app.Pinch(Screen.Center, factor: 1, degrees: 80);
        // A twist counts one and a half times: 80 degrees of the fingers turn the dinosaur by 120,
        // from 180 to 60.
        Assert.Equal(180 - 80 * 1.5, app.Yaw(), tolerance: 1);
        Assert.Equal(0.01f, app.Scale());

        float yaw = app.Yaw();
        Assert.InRange(MathF.Abs(Maths.DeltaAngle(yaw, app.Wheel(1, WheelGesture.Twist).Yaw())), 10, 30);
    }

    [Fact]
    public void TheFloatingDinosaurIsZoomedAndDraggedUntilItsMarkerIsBack()
    {
        using var app = Floating();
        var outline = app.Dinosaur!.GetInChildren<DinoOutlineController>()!;
        float fieldOfView = Camera.Main!.FieldOfView;

        app.Wheel(2);
        // Two notches narrow the view by about 13.2 degrees, and the dinosaur keeps its own size.
        Assert.Equal(fieldOfView - 13.2, SecondaryCamera.FieldOfView, tolerance: 2);

        app.Drag(new Vector2(300, 150), new Vector2(400, 200));
        Assert.Equal(Vector3.Zero, SecondaryCamera.Transform.LocalPosition);

        var (grip, way) = (app.Hips(), new Vector2(120, -60));
        app.Press(grip).MoveTo(grip + way);
        Assert.True(outline.isShowing);
        Assert.InRange(Vector2.Distance(app.Hips(), grip + way), 0, 10);
        app.MoveTo(Screen.Size);
        // The camera moves against the finger: going left and down makes the dinosaur appear
        // further right and up.
        Assert.Equal(new Vector3(-0.79999995f, -0.25f, 0), SecondaryCamera.Transform.LocalPosition);

        // The marker returns while the finger is still down, so the hold has to end and the
        // secondary camera has to fall back to the main one's pose and field of view.
        app.Show(Main).Release(Screen.Size);
        Assert.False(outline.isShowing);
        Assert.Equal(Camera.Main.Transform.Pose, SecondaryCamera.Transform.Pose);
        Assert.Equal(fieldOfView, SecondaryCamera.FieldOfView);
    }

    [Fact]
    public void ZoomKeepsWithinItsLimits()
    {
        using var app = Floating();

        app.Wheel(6).Wheel(6);
        Assert.Equal(10, SecondaryCamera.FieldOfView);
        app.Wheel(-4).Wheel(-4).Wheel(-4);
        Assert.Equal(70, SecondaryCamera.FieldOfView);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void GesturesSurviveAMissingCameraOrOutline(bool lacksCamera)
    {
        using var app = Floating();
        // Read before anything is removed, because Hips projects through the secondary camera.
        var grip = app.Hips();
        Component missing = lacksCamera ? SecondaryCamera : app.Dinosaur!.GetInChildren<DinoOutlineController>()!;
        missing.Remove();

        app.Step().Drag(grip, grip + new Vector2(90, 0)).Wheel(1).Wheel(1, WheelGesture.Twist);

        // A floating dinosaur starts at a yaw of 210, so any clear difference shows that the twist
        // still worked.
        Assert.NotEqual(210, app.Yaw(), tolerance: 5);
    }
}

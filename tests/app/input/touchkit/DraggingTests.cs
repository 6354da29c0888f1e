/*
 * Drives draggable and manipulatable objects with simulated fingers and compares the resulting
 * position, scale and rotation. Each test calls Start, places one object and then moves the
 * fingers in pixels, which equal world units here. Taps are collected in Notes, so a gesture that
 * counts as a drag must leave that list empty.
 */
using Fossaro.Engine;
using Fossaro.Tests.Platform;

namespace Fossaro.Tests;

public sealed class DraggingTests : TouchKitTest
{
    private static readonly Vector2 Grip = new(20, 10);

    [Theory]
    [InlineData(typeof(Draggable), false, 4.9f, 4.9f, true)]
    [InlineData(typeof(Draggable), true, 5.1f, 0, false)]
    [InlineData(typeof(Manipulatable), false, 3, 3, true)]
    [InlineData(typeof(Manipulatable), true, 4, 4, false)]
    public void OneFingerMovesAnObjectAndAShortMoveIsATap(
        Type kind, bool isFlat, float x, float y, bool taps)
    {
        using var app = Start();
        var thing = Place(NotingTaps((TouchableComponent)Activator.CreateInstance(kind)!), Here, depth: 7, isFlat);
        var move = new Vector2(x, y);

        // The finger lands off centre, so an object that jumped to it would end up wrong by Grip.
        // For a Draggable, (4.9, 4.9) is still a tap although its length is 6.9; for a
        // Manipulatable, (4, 4) with length 5.7 is not.
        app.Drag(Here + Grip, Here + Grip + move);

        Near.Equal((Here + move).WithZ(7), thing.Transform.Position);
        Assert.Equal(taps, Notes.Count == 1);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AHeldBodyIsWeightlessAndComesToTheFinger(bool usesPhysics)
    {
        using var app = Start();
        var body = Place(new SimpleDraggable { UsePhysics = usesPhysics }, Here).Owner.Add<RigidBody>();

        app.Press(Here + Grip).MoveTo(Away).Wait(2);
        // The body ends at (900, 290): centred on the finger sideways, but still 10 below it as
        // when gripped.
        Near.Equal(Away with { Y = Away.Y - Grip.Y }, body.Transform.Position.XY(), 0.05f);

        app.Release(Away);
        Assert.Equal((true, 0), (body.UsesGravity, body.Drag));
    }

    [Theory]
    [InlineData(float.MaxValue, 2)]
    [InlineData(1.5f, 1.5f)]
    public void TwoFingersScaleAndTurnAnObjectAboutTheFirst(float maximum, float scale)
    {
        using var app = Start();
        var thing = Place(NotingTaps(new Manipulatable { maximumScale = maximum }), Here);
        var first = Here - new Vector2(20, 0);
        var end = first + new Vector2(0, 80);

        app.Press(first).Press(Here + new Vector2(20, 0), finger: 1).MoveTo(end, finger: 1);
        app.Release(end, finger: 1).Step().Release(first);

        // The fingers go from 40 to 80 pixels apart, a factor of 2. The maximum of 1.5 limits
        // width and height, while depth is 2 in both rows.
        Near.Equal(new Vector3(scale, scale, 2), thing.Transform.LocalScale);
        Assert.Equal(90, thing.Transform.EulerAngles.Z, 0.01f);
        Near.Equal(first, thing.Transform.TransformPoint(new Vector3(-20, 0, 0)).XY());
        Assert.Empty(Notes);
    }

    [Fact]
    public void FingersOnOneSpotChangeNothingAndThePinchBeginsAsTheyPart()
    {
        using var app = Start();
        var thing = Place(new Manipulatable(), Here);

        app.Press(Here).Press(Here, finger: 1).MoveTo(Here + Grip, finger: 1).MoveTo(Here, finger: 1);
        Near.Equal(Vector3.One, thing.Transform.LocalScale);

        // The pinch is measured from the first distance above zero, the length of Grip, so three
        // times Grip gives a scale of 3.
        app.MoveTo(Here + Grip * 3, finger: 1);
        Near.Equal(new Vector3(3), thing.Transform.LocalScale);
    }
}

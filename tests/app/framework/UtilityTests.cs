/*
 * Checks small helpers for angles, view bounds, object placement, curves and random choice. xUnit
 * builds the class anew for each case, so a case gets its own app in the field and closes it
 * through Dispose. The tests pass plain values or freshly created objects to the helpers, and step
 * a frame where a component is involved.
 */
using CoreLib;
using Fossaro.Engine;
using Fossaro.Tests.Platform;
using Fossaro.Tools.Harness;
using Hollowmere.Utils;

namespace Fossaro.Tests;

public sealed class UtilityTests : IDisposable
{
    private readonly AppRun app = AppRun.Empty();

    public void Dispose() => app.Dispose();

    /// <summary>
    /// The result is to minus from, brought between -180 and 180 by whole turns: 270 - 0 becomes
    /// -90. A half turn keeps the sign of the plain difference, so 190 to 10 gives -180.
    /// </summary>
    [Theory]
    [InlineData(0, 270, -90)]
    [InlineData(270, 0, 90)]
    [InlineData(10, 190, 180)]
    [InlineData(190, 10, -180)]
    public void TheDifferenceOfTwoAnglesIsTheShortestTurn(float from, float to, float expected) =>
        Assert.Equal(expected, MathHelper.DifferenceBetweenAngles(from, to));

    /// <summary>
    /// Angles start at the positive x axis, and straight down is 270 rather than -90. Two equal
    /// points have no direction and give 0.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 90)]
    [InlineData(-1, 0, 180)]
    [InlineData(0, -1, 270)]
    [InlineData(0, 0, 0)]
    public void ADirectionsAngleRunsCounterClockwise(float x, float y, float expected) =>
        Assert.Equal(expected, MathUtils.Angle(Vector2.Zero, new Vector2(x, y)), 0.01f);

    [Fact]
    public void TheEdgeOfTheViewIsOnScreenAndWhatIsBehindTheCameraIsNot()
    {
        // An orthographic size is half the height of the view, so a size of 1 puts the top edge at
        // y = 1.
        var camera = SceneObject.Create("Camera").Add(new Camera { IsOrthographic = true, OrthographicSize = 1 });

        Assert.True(CameraUtils.IsOnScreen(new Vector3(0, 1, 5), camera));
        Assert.False(CameraUtils.IsOnScreen(new Vector3(0, 1.01f, 5), camera));
        Assert.False(CameraUtils.IsOnScreen(new Vector3(0, 0, -5), camera));
        // This point is in the middle of the camera's view, so the false answer comes from leaving
        // out the camera argument.
        Assert.False(CameraUtils.IsOnScreen(new Vector3(0, 0, 5)));
    }

    [Fact]
    public void InstantiatingAndContainingKeepNamesAndWorldPlacement()
    {
        var parent = SceneObject.Create("Parent").Transform;
        (parent.Position, parent.EulerAngles) = (new Vector3(5, 0, 0), new Vector3(0, 90, 0));
        var template = new Template(new SceneObject("Egg", new Transform { LocalPosition = Vectors.Up }));

        var kept = SceneUtil.InstantiatePrefabAtTransform(template, parent, doResetInstanceTransform: false);
        var reset = SceneUtil.InstantiatePrefabAtTransform(template, parent, doResetInstanceTransform: true);
        var container = SceneUtil.CreateContainer(kept)!;

        Assert.Equal(("Egg Container", parent), (container.Name, container.Transform.Parent));
        // Neither the parent's offset of 5 nor its quarter turn may move the object from (0, 1,
        // 0), and the call to CreateContainer before this must not move it either.
        Near.Equal(Vectors.Up, kept.Transform.Position);
        Near.Equal(parent.Position, reset.Transform.Position);
        // The reset rotation is zero in world space, so the parent's 90 degrees do not show,
        // whereas the position is the parent's.
        Near.Equal(Vector3.Zero, reset.Transform.EulerAngles);
        Assert.Null(SceneUtil.InstantiatePrefabAtTransform<Camera>(template, parent, doResetInstanceTransform: true));
    }

    [Fact]
    public void AFollowerOfATargetThatLooksDownComesCloser()
    {
        var target = SceneObject.Create("Target").Transform;
        // A pitch of 60 degrees leaves cos 60 = 0.5 of the forward direction in the horizontal
        // plane, so the distance of 4 becomes 2 along z.
        target.EulerAngles = new Vector3(60, 0, 0);
        var follower = SceneObject.Create("Follower")
            .Add(new StayInFrontOfObject { targetTransform = target, distance = 4, yPos = 1 });
        app.Step();

        Near.Equal(new Vector3(0, 1, 2), follower.Transform.Position);
    }

    [Fact]
    public void TheClosestObjectIsNeverTheObjectItself()
    {
        var (self, other) = (SceneObject.Create("Self"), SceneObject.Create("Other"));
        // Self is at distance 0 and first in the list, so a plain nearest search would return it.
        other.Transform.SetPositionX(3);

        Assert.Same(other, VectorUtils.FindClosest(self, [self, other]));
    }

    [Fact]
    public void RandomPickersFollowTheirWeightsAndAlwaysReturn()
    {
        var owner = SceneObject.Create("Pickers");
        // The weights add up to 4, so bucket 2 is due 500 of 1000 draws; the range below leaves 50
        // either way for chance.
        var buckets = owner.Add(new BucketsRandomizer { numBuckets = 3, normalizedProbabilities = [1, 1, 2] });
        // Normalizing maps times 2 to 4 and values 5 to 9 onto 0 to 1. More weight at the high end
        // lifts the mean to about 0.7 instead of 0.5.
        var rising = owner.Add(new RandomWithCurveDistribution { distribution = new Curve(new(2, 5), new(4, 9)) });
        // The only key has a negative weight and stays that way without normalizing, yet a value
        // from 0 to 1 must come back.
        var flat = owner.Add(
            new RandomWithCurveDistribution { distribution = new Curve(new Curve.Key(0, -1)), normalize = false });
        var bag = new ShuffledRandomizer<int>([1, 2, 3]);
        app.Step();

        Assert.InRange(Enumerable.Range(0, 1000).Count(_ => buckets.GetNext() == 2), 450, 550);
        Assert.InRange(Enumerable.Range(0, 1000).Average(_ => rising.GetNext()), 0.65f, 0.75f);
        Assert.InRange(flat.GetNext(), 0, 1);
        // Select is lazy, so the draws happen while Assert.All walks the chunks. Each round of
        // three must hold every item once, in whatever order.
        var rounds = Enumerable.Range(0, 12).Select(_ => bag.GetNextItem()).Chunk(3);
        Assert.All(rounds, round => Assert.Equal([1, 2, 3], round.Order()));
    }

    [Fact]
    public void ACurveThatCannotBeNormalizedIsLeftAsItWas()
    {
        // Both keys are at time 1, so the time span to divide by is 0. The first value must still
        // be 5 after the exception.
        var curve = new Curve(new(1, 5), new(1, 9));

        var error = Assert.Throws<ArgumentException>(() => AnimationCurveUtils.NormalizeCurve(curve));

        Assert.Equal(("Times need different values.", 5), (error.Message, curve.Keys[0].Value));
    }
}
